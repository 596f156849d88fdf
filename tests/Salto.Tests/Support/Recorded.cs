using System.Threading.Tasks;
using Newtonsoft.Json.Linq;
using Salto.Providers.Usage;

namespace Salto.Tests.Support;

/// <summary>Reads back what the local providers have written into the running app's data folder.</summary>
public static class Recorded
{
    public static List<JObject> usageEvents => linesOf(LocalUsageEvents.FileName);

    public static List<string> usageNames => namesOf(usageEvents);

    public static List<string> attributionNames => namesOf(linesOf(LocalAttribution.FileName));

    // Lines are appended off the app's thread, and read back once every one asked for is there.
    static List<JObject> linesOf(string file)
    {
        Assert.True(App.current.writes.waitForAll(Task.Delay(TimeSpan.FromMinutes(1))), "the lines were not written");
        return [.. (DataFiles.readText(file) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(JObject.Parse)];
    }

    static List<string> namesOf(List<JObject> entries) => [.. entries.Select(entry => (string)entry["name"]!)];
}
