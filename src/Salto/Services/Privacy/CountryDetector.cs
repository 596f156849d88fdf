/*
 * Finds the device's country and region with one web request and reports the outcome through
 * callbacks. startDetection opens the connection and starts the reading, and jsonLoaded closes it
 * and reports either a country code or a failure. checkIfLocaleInAreaList needs no instance and
 * matches such an answer against a list of areas.
 */
using Newtonsoft.Json.Linq;
using Salto.Foundation.Connectivity;
using Salto.Foundation.Documents;
using Salto.Foundation.Preferences;

namespace Salto.Services.Privacy;

/// <summary>Asks a geolocation service where the device is.</summary>
public sealed class CountryDetector : Component
{
    /// <summary>With no address, detection fails at once and nothing is sent.</summary>
    public string? detectionServiceURL;
    public float timeout = 10;
    public bool blockingConnection;
    public bool startDetectionOnAwake;

    /// <summary>Gets the country code and the region's full name, which may be empty.</summary>
    public Action<string, string>? countryDetectionCallback;
    public Action? countryDetectionFailedCallback;
    public bool debug;

    /// <summary>An area is a prefix of "code/region": "US" is the whole country, "US/California" one state.</summary>
    public static bool checkIfLocaleInAreaList(string code, string? region, string[] activeAreas)
    {
        // Without a region, "US" does not match the area "US/California", because the location is
        // then shorter than the prefix.
        var location = string.IsNullOrEmpty(region) ? code : code + "/" + region;
        return activeAreas.Any(area => location.StartsWith(area, StringComparison.Ordinal));
    }

    protected override void onCreate()
    {
        if (startDetectionOnAwake)
            startDetection();
    }

    public void startDetection()
    {
        trace("CountryDetector: Country detection started");
        // This failure is reported before startDetection returns, so the callbacks must be set
        // before the call, or before onCreate when startDetectionOnAwake is on.
        if (string.IsNullOrEmpty(detectionServiceURL) || !NetworkConnections.i.isNetAvailable(false))
        {
            detectionFailed();
            return;
        }

        NetworkConnections.i.openConnection(blockingConnection);
        startRoutine(JSONIO.readFromWebWithTimeoutTask(detectionServiceURL, jsonLoaded, timeout, false, true, debug));
    }

    void jsonLoaded(JObject? json, bool _)
    {
        // Comes before the result is examined, so a failed request closes its connection too, with
        // the same flag that opened it.
        NetworkConnections.i.closeConnection(blockingConnection);
        if (json != null)
            trace("CountryDetector: Country JSON: " + json);

        // A null document becomes an empty one, so it fails in the same way as an answer with a
        // missing or empty code.
        var answer = new JSONParamizerStatic(json ?? []);
        if (answer.getString("countryCode") is { Length: > 0 } code)
            countryCodeReceived(code, answer.getString("regionName", ""));
        else
            detectionFailed();
    }

    void countryCodeReceived(string code, string region)
    {
        countryDetectionCallback?.Invoke(code, region);
        trace($"CountryDetector: Country code received: {code} / {region}");
    }

    void detectionFailed()
    {
        trace("CountryDetector: Country detection failed");
        countryDetectionFailedCallback?.Invoke();
    }

    void trace(string line)
    {
        if (debug)
            Log.info(line);
    }
}
