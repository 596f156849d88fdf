/*
 * Looks up icon names in a frozen table, which is read once from a names file and then only
 * queried.
 */
using System.Collections.Frozen;

namespace Salto.Platform.Widgets.Text;

/// <summary>The names of the icon font's glyphs, such as "gear" and "map-trifold".</summary>
public static class IconNames
{
    static readonly FrozenDictionary<string, int> CodePoints = read();

    public static IEnumerable<string> all => CodePoints.Keys;

    public static int? codePointOf(string name) => CodePoints.TryGetValue(name, out int found) ? found : null;

    static FrozenDictionary<string, int> read()
    {
        using var reader = new StreamReader(Typeface.openFile("Phosphor-Fill.names"));
        // A line holds a name, one space and a hexadecimal number, so "x 1F" maps "x" to 31; a
        // line without the second field throws.
        return reader.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(' '))
            .ToFrozenDictionary(fields => fields[0], fields => Convert.ToInt32(fields[1], 16));
    }
}
