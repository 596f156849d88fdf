/*
 * Appends attribution events as JSON lines, each tagged with the app id from start. Both send
 * methods go through record, which drops events, without queueing them, before start or while
 * sleeping.
 */
using Newtonsoft.Json.Linq;
using Salto.Platform.Providers;

namespace Salto.Providers.Usage;

/// <summary>Records attribution events in the data folder, but only once started and while awake.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public const string FileName = "attribution.jsonl";

    readonly JsonLinesFile file = new(FileName);
    string? appId;
    bool debugLog;
    bool sleeping;

    public void start(string appId, bool debugLog, bool manageConsent)
    {
        this.appId = appId;
        this.debugLog = debugLog;
        // Starting again also wakes a service that was put to sleep.
        sleeping = false;
    }

    public void setSleeping(bool sleeping) => this.sleeping = sleeping;

    public void sendStandardEvent(AttributionEventType type, string name) => record(type.ToString(), name);

    public void sendCustomEvent(string name) => record("Custom", name);

    void record(string type, string name)
    {
        // A null appId is what marks the service as not started.
        if (appId == null || sleeping)
            return;

        file.append(new JObject { ["app"] = appId, ["type"] = type, ["name"] = name });
        if (debugLog)
            Log.info($"LocalAttribution: {type} {name}");
    }
}
