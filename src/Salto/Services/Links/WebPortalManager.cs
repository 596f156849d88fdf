using Salto.Foundation.Singletons;

namespace Salto.Services.Links;

/// <summary>
/// What a web portal that embeds the game would be told. No portal embeds this build, so nobody listens.
/// </summary>
public sealed class WebPortalManager : SingletonComponent<WebPortalManager>
{
    public bool recordNotified { get; private set; }

    public void NotifyLoadingFinished() { }

    public void NotifyStartGameplay() { }

    public void NotifyEndGameplay() { }

    public void NotifyFunEvent(bool bigFun) { }

    public void NotifyNewRecord() => recordNotified = true;

    public bool CheckAndNotifyIfAdsAllowed() => true;
}
