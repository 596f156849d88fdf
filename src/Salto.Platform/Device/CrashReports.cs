using Newtonsoft.Json;

namespace Salto.Platform.Device;

/// <summary>The most recent exceptions that escaped a callback, kept in the data folder across runs.</summary>
public static class CrashReports
{
    const string FileName = "crash-reports.json";
    const int MostReports = 50;
    const int LongestText = 4000;

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<CrashReport> all => App.slot<State>().reports;

    /// <summary>Logs and keeps an exception that was caught so that the frame could go on.</summary>
    public static void record(Exception exception, string place)
    {
        var text = $"Exception in {place}: {exception}";
        Log.error(text);

        // A callback that throws on every frame is one crash, and must not write a file on every frame.
        var state = App.slot<State>();
        if (state.seen.Count >= MostReports || !state.seen.Add(text))
            return;

        state.reports.Add(new CrashReport(Clock.utcNow, text[..Math.Min(text.Length, LongestText)]));
        state.reports.RemoveRange(0, Math.Max(0, state.reports.Count - MostReports));
        DataFiles.writeText(FileName, JsonConvert.SerializeObject(state.reports, Formatting.Indented));
    }

    /// <inheritdoc cref="record(Exception, string)"/>
    public static void record(Exception exception, Component culprit) =>
        record(exception, $"{culprit.GetType().Name} of {culprit.sceneObject.path}");

    public static void removeAll()
    {
        App.slot<State>().reports.Clear();
        DataFiles.delete(FileName);
    }

    sealed class State
    {
        public readonly HashSet<string> seen = [];
        public readonly List<CrashReport> reports = load();

        static List<CrashReport> load()
        {
            try
            {
                var stored = JsonConvert.DeserializeObject<List<CrashReport?>>(DataFiles.readText(FileName) ?? "");
                return stored?.OfType<CrashReport>().ToList() ?? [];
            }
            catch (JsonException)
            {
                Log.warning("The stored crash reports cannot be read and are dropped.");
                return [];
            }
        }
    }
}
