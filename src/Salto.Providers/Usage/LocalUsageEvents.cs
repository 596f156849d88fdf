/*
 * Turns each usage event into one JSON object and appends it to a bounded file through
 * JsonLinesFile, which adds the time.
 */
using Newtonsoft.Json.Linq;
using Salto.Platform.Providers;

namespace Salto.Providers.Usage;

/// <summary>Records usage events in the data folder; they never leave the machine.</summary>
public sealed class LocalUsageEvents : IUsageEvents
{
    public const string FileName = "usage-events.jsonl";

    readonly JsonLinesFile file = new(FileName);

    public void send(string name, IReadOnlyDictionary<string, string>? parameters)
    {
        var entry = new JObject { ["name"] = name };
        // Null parameters leave the member out; an empty dictionary is written as an empty object.
        if (parameters != null)
            entry["parameters"] = new JObject(parameters.Select(pair => new JProperty(pair.Key, pair.Value)));
        file.append(entry);
    }
}
