using System.Globalization;
using System.Runtime.CompilerServices;
using Salto.Lab.Journeys;

namespace Salto.Lab.Playtests;

/// <summary>For each location, timings with which the starting character beats it.</summary>
/// <remarks>After a change to a location or to the figure, <c>playtest --record</c> writes them anew.</remarks>
public static class WinningScripts
{
    const string FileName = "WinningScripts.txt";

    static readonly Dictionary<string, List<JumpTiming>> Shipped = parse(readEmbedded());

    /// <summary>Empty for a location that has none yet.</summary>
    public static IReadOnlyList<JumpTiming> of(string locationId) => Shipped.GetValueOrDefault(locationId, []);

    /// <summary>Replaces these locations' lines in the source file; they take effect with the next build.</summary>
    public static void record(IEnumerable<LocationReport> reports)
    {
        var scripts = parse(File.ReadAllText(sourcePath()));
        foreach (var report in reports)
            scripts[report.id] = report.script;

        File.WriteAllLines(sourcePath(), Visits.locationIds.Where(scripts.ContainsKey).Select(id =>
            string.Join(' ', scripts[id].Select(timing => $"{timing.hold}/{timing.tuck}").Prepend(id))));
    }

    static string sourcePath([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, FileName);

    static string readEmbedded()
    {
        using var reader = new StreamReader(typeof(WinningScripts).Assembly.GetManifestResourceStream(FileName)!);
        return reader.ReadToEnd();
    }

    // One line for each location: its id, then hold/tuck for each jump.
    static Dictionary<string, List<JumpTiming>> parse(string text) => text
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(line => line.Split(' '))
        .ToDictionary(words => words[0], words => words[1..].Select(parseTiming).ToList());

    static JumpTiming parseTiming(string word)
    {
        var steps = Array.ConvertAll(word.Split('/'), number => int.Parse(number, CultureInfo.InvariantCulture));
        return new JumpTiming(steps[0], steps[1]);
    }
}
