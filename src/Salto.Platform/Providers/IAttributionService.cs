namespace Salto.Platform.Providers;

/// <summary>The service that ties an installation's milestones to the campaign that brought it.</summary>
public interface IAttributionService
{
    void start(string appId, bool debugLog, bool manageConsent);

    /// <summary>A sleeping service records nothing.</summary>
    void setSleeping(bool sleeping);

    void sendStandardEvent(AttributionEventType type, string name);

    void sendCustomEvent(string name);
}
