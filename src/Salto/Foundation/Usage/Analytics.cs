/*
 * Collects an event's parameters in one table and hands them to the IUsageEvents provider. Events
 * with parameters call fill, or the public building methods, and then send; simple ones go
 * straight to send. It applies the deactivate switch, the debug log and the provider lookup in one
 * place. Because the table is shared, an event must be built and sent before the next one begins.
 */
using System.Globalization;
using Salto.Foundation.Singletons;
using Salto.Platform.Providers;

namespace Salto.Foundation.Usage;

/// <summary>The one door through which usage events leave the game; values are sent as their texts.</summary>
public sealed partial class Analytics : SingletonComponent<Analytics>
{
    const string DesignEvent = "Analytics Design Event: ";

    public bool debug;
    public bool deactivate;

    /// <summary>Cleared while a video ad shows, so that leaving the app for it does not count as a session.</summary>
    public bool sendSessionEvents = true;

    /// <summary>
    /// Passed to the provider as it is and cleared for the next event, so a provider that needs it
    /// after the call has to copy it.
    /// </summary>
    readonly Dictionary<string, string> attributes = [];

    public bool _sendingSessionEvents => sendSessionEvents;

    public void preventSendingSessionEvents() => sendSessionEvents = false;

    public void dontPreventSendingSessionEvents() => sendSessionEvents = true;

    public void customEvent(string name) => send(name, DesignEvent + name);

    public void customEvent(string name, string key, object? value)
    {
        fill((key, value));
        sendReadyCustomEvent(name);
    }

    public void customEvent(string name, string key, object? value, string key2, object? value2)
    {
        fill((key, value), (key2, value2));
        send(name, DesignEvent + name + describeAttributes(" "), attributes);
    }

    public void customEvent(
        string name, string key, object? value, string key2, object? value2, string key3, object? value3)
    {
        fill((key, value), (key2, value2), (key3, value3));
        sendReadyCustomEvent(name);
    }

    /// <summary>No other event may be sent until <see cref="sendReadyCustomEvent"/>: all share one table.</summary>
    public void startBuildingCustomEvent() => attributes.Clear();

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on every device. Null becomes empty text, and a
    /// repeated key keeps the last value.
    /// </summary>
    public void addParameterForCustomEvent(string key, object? value) =>
        attributes[key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// The table is not emptied afterwards, so a new event needs startBuildingCustomEvent first.
    /// </summary>
    public void sendReadyCustomEvent(string name) =>
        send(name, DesignEvent + name + describeAttributes("="), attributes);

    public void errorEventInfo(string message) => errorEvent("Error_Info", "Analytics Error Info Event: ", message);

    public void errorEventWarning(string message) =>
        errorEvent("Error_Warning", "Analytics Error Warning Event: ", message);

    public void errorEventCritical(string message) =>
        errorEvent("Error_Critical", "Analytics Error Critical Event: ", message);

    void errorEvent(string name, string logPrefix, string message)
    {
        // Checks deactivate itself because this line is logged before send is reached.
        if (debug && !deactivate)
            Log.info(logPrefix + message);
        // This refills the table, so an error reported while another event is being built discards
        // that event's parameters.
        customEvent(name, "message", message);
    }

    void fill(params ReadOnlySpan<(string key, object? value)> pairs)
    {
        startBuildingCustomEvent();
        foreach (var (key, value) in pairs)
            addParameterForCustomEvent(key, value);
    }

    /// <summary>
    /// Callers evaluate this before send runs, so the debug test avoids building unused text. With
    /// "=" the result looks like " level=3 score=10".
    /// </summary>
    string describeAttributes(string separator) =>
        debug ? string.Concat(attributes.Select(pair => $" {pair.Key}{separator}{pair.Value}")) : "";

    void send(string name, string logLine, Dictionary<string, string>? parameters = null)
    {
        if (deactivate)
            return;

        if (debug)
            Log.info(logLine);
        // Without a provider the event is dropped silently. An empty table is passed as null.
        App.provider<IUsageEvents>()?.send(name, parameters is { Count: > 0 } ? parameters : null);
    }
}
