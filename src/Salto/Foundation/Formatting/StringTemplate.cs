using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Salto.Foundation.Formatting;

/// <summary>Fills the ${key} placeholders of a text; a placeholder without a value stays as written.</summary>
public static partial class StringTemplate
{
    /// <summary>The values of one filling, by key; a null value fills as empty text.</summary>
    public sealed class Replaces : Dictionary<string, string?>;

    /// <summary>Values are inserted as they are: a placeholder inside a value is not filled again.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static string? fill(string? template, Replaces replacements)
    {
        if (template == null)
            return null;

        return placeholder().Replace(
            template,
            match => replacements.TryGetValue(match.Groups[1].Value, out string? value) ? value ?? "" : match.Value);
    }

    [return: NotNullIfNotNull(nameof(template))]
    public static string? fill(string? template, string k1, string? v1) => fill(template, new Replaces { [k1] = v1 });

    [return: NotNullIfNotNull(nameof(template))]
    public static string? fill(string? template, string k1, string? v1, string k2, string? v2) =>
        fill(template, new Replaces { [k1] = v1, [k2] = v2 });

    [return: NotNullIfNotNull(nameof(template))]
    public static string? fill(string? template, string k1, string? v1, string k2, string? v2, string k3, string? v3) =>
        fill(template, new Replaces { [k1] = v1, [k2] = v2, [k3] = v3 });

    [return: NotNullIfNotNull(nameof(template))]
    public static string? fill(
        string? template, string k1, string? v1, string k2, string? v2, string k3, string? v3, string k4, string? v4) =>
        fill(template, new Replaces { [k1] = v1, [k2] = v2, [k3] = v3, [k4] = v4 });

    /// <summary>
    /// Fills one key into <paramref name="into"/> as <see cref="fill(string?, string, string?)"/> would, without
    /// allocating. False when it does not fit.
    /// </summary>
    public static bool tryFill(
        Span<char> into, ReadOnlySpan<char> template, string key, ReadOnlySpan<char> value, out int written)
    {
        written = 0;
        while (!template.IsEmpty)
        {
            // A placeholder is "${", at least one character that is not "}", and "}".
            var start = template.IndexOf("${");
            var end = start < 0 ? -1 : template[(start + 2)..].IndexOf('}') + start + 2;
            if (start < 0 || end < start + 2)
                return append(template, into, ref written);
            if (end == start + 2)
            {
                if (!append(template[..(start + 1)], into, ref written))
                    return false;
                template = template[(start + 1)..];
                continue;
            }

            var filled = template[(start + 2)..end].SequenceEqual(key) ? value : template[start..(end + 1)];
            if (!append(template[..start], into, ref written) || !append(filled, into, ref written))
                return false;
            template = template[(end + 1)..];
        }

        return true;
    }

    static bool append(ReadOnlySpan<char> text, Span<char> into, ref int written)
    {
        if (!text.TryCopyTo(into[written..]))
            return false;
        written += text.Length;
        return true;
    }

    /// <summary>Turns each backslash followed by "n", as typed in a one-line field, into a line break.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? activateLineBreaks(string? text) => text?.Replace("\\n", "\n", StringComparison.Ordinal);

    [GeneratedRegex(@"\${([^}]+)}")]
    private static partial Regex placeholder();
}
