/*
 * Serves text settings from a dictionary that is loaded on first use and replaced whole by a good
 * server answer. forceUpdate only starts a request; completeUpdate, registered for the Pointer
 * phase, picks up the finished one. It then swaps the values, saves the text if they changed, and
 * raises updated before completed.
 */
using System.Text.Json;
using Salto.Platform.Providers;
using Salto.Platform.Web;

namespace Salto.Providers.Online;

/// <summary>Remote settings as one JSON object on any web server. The last good answer outlives the run.</summary>
/// <remarks>A member that is no text, such as a whole document, is read as its JSON.</remarks>
public sealed class WebRemoteSettings : IRemoteSettings, IDisposable
{
    public const string AddressSetting = "remoteSettingsUrl";

    /// <summary>The resource whose values hold until a server has answered.</summary>
    public const string Defaults = "Remote/Defaults";

    const string LastAnswerFile = "remote-settings.json";
    const int MostBytes = 1 << 20;
    const float TimeoutSeconds = 15;

    Dictionary<string, string>? values;
    HttpGet? request;
    bool isUpdating;

    public WebRemoteSettings(App app) => app.on(FramePhase.Pointer, completeUpdate);

    public event Action? updated;

    public event Action<bool, bool, int>? completed;

    public bool wasLastUpdatedFromServer { get; private set; }

    static string? address => LocalSettings.getString(AddressSetting);

    /// <summary>
    /// The first source that parses wins and is kept: the saved answer, then the defaults, then an
    /// empty set. With no address configured, the saved answer is passed over.
    /// </summary>
    Dictionary<string, string> current => values ??=
        (address == null ? null : parse(DataFiles.readText(LastAnswerFile)))
        ?? parse(Resources.loadText(Defaults))
        ?? [];

    public string? getString(string key) => current.GetValueOrDefault(key);

    public void forceUpdate()
    {
        if (isUpdating)
            return;

        isUpdating = true;
        // Without an address the request stays null, yet the update counts as running, so
        // completeUpdate still raises completed, with status 0.
        request = address is { } url ? new HttpGet(url) { timeout = TimeoutSeconds, maxBytes = MostBytes } : null;
        request?.send();
    }

    public void Dispose()
    {
        request?.Dispose();
        request = null;
    }

    void completeUpdate()
    {
        if (!isUpdating || request is { isDone: false })
            return;

        // The answer is taken before Dispose drops the request, and isUpdating is cleared before
        // the events, so a handler may call forceUpdate again.
        var answer = request?.response;
        Dispose();
        isUpdating = false;

        var fresh = answer is { error: null } ? parse(answer.text) : null;
        // Must come before values is replaced, since current would then return the fresh set
        // itself.
        var changed = fresh != null && !fresh.SequenceEqual(current);
        wasLastUpdatedFromServer = fresh != null;
        if (fresh != null)
        {
            values = fresh;
            if (changed)
                DataFiles.writeText(LastAnswerFile, answer!.text);
            // Raised for every good answer, even one that changed nothing.
            updated?.Invoke();
        }
        else if (answer != null)
        {
            Log.warning($"No remote settings from {WebAddress.forLog(address)}: {answer.error ?? "not a JSON object"}");
        }

        completed?.Invoke(wasLastUpdatedFromServer, changed, answer?.statusCode ?? 0);
    }

    static Dictionary<string, string>? parse(string? text)
    {
        try
        {
            // Malformed text throws JsonException here, and a root that is no object throws
            // InvalidOperationException below; both end as null. Of members with the same name,
            // the last one wins.
            using var document = JsonDocument.Parse(text ?? "");
            var found = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
                found[member.Name] = member.Value.ToString();
            return found;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
