namespace Salto.Platform.Providers;

/// <summary>Texts by key that can be changed from outside after the game has shipped.</summary>
public interface IRemoteSettings
{
    /// <summary>The values were replaced by an answer from the server.</summary>
    event Action? updated;

    /// <summary>
    /// An update ended, well or not: whether the server answered, whether values changed, and its status.
    /// </summary>
    event Action<bool, bool, int>? completed;

    bool wasLastUpdatedFromServer { get; }

    /// <summary>Completes in a later frame.</summary>
    void forceUpdate();

    string? getString(string key);
}
