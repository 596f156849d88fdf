using System.Globalization;
using System.Text.RegularExpressions;

namespace Salto.Foundation.Formatting;

/// <summary>Makes texts fit for places that cannot show every character.</summary>
public static partial class EmojiTools
{
    /// <summary>Removes every character outside the basic multilingual plane.</summary>
    public static string removeEmojis(string inputString) => surrogate().Replace(inputString, "");

    public static string encodeNonAsciiCharacters(string value) =>
        nonAscii().Replace(value, match => "\\u" + ((int)match.Value[0]).ToString("x4", CultureInfo.InvariantCulture));

    /// <summary>An escape whose four digits are not hexadecimal stays as written.</summary>
    public static string decodeEncodedNonAsciiCharacters(string value) => escape().Replace(
        value,
        match => char.ToString((char)Convert.ToUInt16(match.Groups[1].Value, fromBase: 16)));

    [GeneratedRegex(@"\p{Cs}")]
    private static partial Regex surrogate();

    [GeneratedRegex(@"[^\x00-\x7F]")]
    private static partial Regex nonAscii();

    [GeneratedRegex(@"\\u([0-9a-fA-F]{4})")]
    private static partial Regex escape();
}
