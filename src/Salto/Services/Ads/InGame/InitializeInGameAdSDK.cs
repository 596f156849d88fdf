using Salto.Platform.Providers.Ads;

namespace Salto.Services.Ads.InGame;

/// <summary>Starts the in-game ad service in a scene that has no ad system to do it.</summary>
public sealed class InitializeInGameAdSDK : Component
{
    protected override void onStart() => App.provider<IInGameAds>()?.initialise(AdUserData.Unknown);
}
