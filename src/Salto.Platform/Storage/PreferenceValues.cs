/*
 * Holds the entries of a preference store in memory and turns them to and from indented JSON.
 * Writing sorts each entry by its type into one of four sections, with the system entries in a
 * fifth; reading takes the type back from the section, since every value is stored as a JSON
 * string. PreferenceStore changes the live dictionaries and hands a snapshot to the write lane,
 * where toBytes runs.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Salto.Platform.Storage;

/// <summary>The whole content of a preference store, and its form on disk.</summary>
sealed class PreferenceValues
{
    const string Integers = "integers";
    const string Floats = "floats";
    const string Texts = "texts";

    // A long text stored in parts may be cut inside a surrogate pair, which JSON readers do not give back unharmed.
    const string RawTexts = "utf16Texts";
    const string SystemTexts = "system";

    /// <summary>The game's entries: each an int, a float or a string.</summary>
    public Dictionary<string, object> entries { get; private init; } = [];

    /// <summary>The platform's own entries, which the game can neither see nor delete.</summary>
    public Dictionary<string, string> system { get; private init; } = [];

    /// <summary>
    /// New dictionaries suffice, as the ints, floats and strings in them cannot change: the game
    /// can go on setting entries while the copy is written.
    /// </summary>
    public PreferenceValues snapshot() => new() { entries = new(entries), system = new(system) };

    /// <summary>Null when the bytes are not a whole store.</summary>
    public static PreferenceValues? parse(byte[] bytes)
    {
        // A missing section throws just as a malformed number does, so a new section would make
        // parse refuse stores saved without it.
        try
        {
            using var document = JsonDocument.Parse(bytes.AsMemory(StoredFile.markLength(bytes)));
            var values = new PreferenceValues();
            read(Integers, text => int.Parse(text, CultureInfo.InvariantCulture));
            read(Floats, text => float.Parse(text, CultureInfo.InvariantCulture));
            read(Texts, text => text);
            read(RawTexts, text => new string(MemoryMarshal.Cast<byte, char>(Convert.FromBase64String(text))));
            foreach (var entry in document.RootElement.GetProperty(SystemTexts).EnumerateObject())
                values.system[entry.Name] = entry.Value.ToString();
            return values;

            void read(string section, Func<string, object> convert)
            {
                foreach (var entry in document.RootElement.GetProperty(section).EnumerateObject())
                    values.entries[entry.Name] = convert(entry.Value.ToString());
            }
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or FormatException
                                              or OverflowException or InvalidOperationException)
        {
            // Entries read before the fault are dropped too; PreferenceFile then sets the file
            // aside and may turn to the previous copy.
            return null;
        }
    }

    public byte[] toBytes()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            var sections = entries
                .Select(entry => (entry.Key, stored: encode(entry.Value)))
                .ToLookup(entry => entry.stored.section, entry => KeyValuePair.Create(entry.Key, entry.stored.text));
            json.WriteStartObject();
            // A section without entries is still written, as an empty object, because parse
            // requires it.
            foreach (var section in (string[])[Integers, Floats, Texts, RawTexts])
                write(json, section, sections[section]);
            write(json, SystemTexts, system);
            json.WriteEndObject();
        }

        // The writer buffers, so it must be disposed before the bytes are taken.
        return bytes.ToArray();
    }

    static (string section, string text) encode(object value) => value switch
    {
        int number => (Integers, number.ToString(CultureInfo.InvariantCulture)),
        float number => (Floats, number.ToString(CultureInfo.InvariantCulture)),
        string text when !text.EnumerateRunes().Contains(Rune.ReplacementChar) => (Texts, text),
        _ => (RawTexts, Convert.ToBase64String(MemoryMarshal.AsBytes(((string)value).AsSpan()))),
    };

    static void write(Utf8JsonWriter json, string section, IEnumerable<KeyValuePair<string, string>> texts)
    {
        json.WriteStartObject(section);
        // Sorting makes the output independent of the dictionary's order.
        foreach (var (key, text) in texts.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            json.WriteString(key, text);
        json.WriteEndObject();
    }
}
