using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Salto.Foundation.Documents;

public static partial class JSONIO
{
    // Walking a tree recurses, so outside text may not choose its depth.
    const int MaxDepth = 64;

    public static string serialize(JObject json)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture) { NewLine = "\n" };
        using var writer = new JsonTextWriter(text);
        writer.Formatting = Newtonsoft.Json.Formatting.Indented;

        // Cutting the text into preference parts could otherwise tear a surrogate pair apart.
        writer.StringEscapeHandling = StringEscapeHandling.EscapeNonAscii;
        json.WriteTo(writer);
        return text.ToString();
    }

    public static JObject? parseJsonStr(string? jsonStr, bool encrypt, bool allowUnencryptRead, bool printErrors)
    {
        if (!encrypt)
            return parseJsonWithoutExceptions(jsonStr, printErrors);
        if (allowUnencryptRead && parseJsonWithoutExceptions(jsonStr, false) is { } plain)
            return plain;
        return encrypter.decrypt(jsonStr) is { } text ? parseJsonWithoutExceptions(text, printErrors) : null;
    }

    /// <summary>A parse that logs nothing, not even a text that cannot be decrypted: for trying what a text may be.</summary>
    internal static JObject? parseQuietly(string text, bool encrypt, bool allowUnencryptRead)
    {
        var plain = !encrypt || allowUnencryptRead ? parseJsonWithoutExceptions(text, false) : null;
        if (plain != null || !encrypt)
            return plain;
        return encrypter.decrypt(text, printError: false) is { } decrypted
            ? parseJsonWithoutExceptions(decrypted, false)
            : null;
    }

    public static JObject? parseJsonWithoutExceptions(string? json, bool printError)
    {
        if (json == null)
            return missing("Error parsing JSON: there is no text", printError);

        var text = json.Trim();
        if (text is not (['{', .., '}'] or ['[', .., ']']))
            return missing("Not Valid JSON", printError);

        try
        {
            return parseObject(text);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            return missing("Error parsing JSON: " + error.Message, printError);
        }
    }

    static JObject parseObject(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text));
        reader.DateParseHandling = DateParseHandling.None;
        reader.MaxDepth = MaxDepth;

        var document = JObject.Load(reader);
        while (reader.Read())
        {
            // The reader itself rejects anything but comments after the object.
        }

        return document;
    }
}
