namespace Salto.Platform.Providers;

/// <summary>The service that collects what players do.</summary>
public interface IUsageEvents
{
    /// <summary>The caller reuses <paramref name="parameters"/>, so it must not be kept.</summary>
    void send(string name, IReadOnlyDictionary<string, string>? parameters);
}
