namespace Salto.Platform.Providers.Ads;

/// <summary>Also hears whether a rewarded video was watched to its end.</summary>
public interface IRewardedAdListener : IAdListener
{
    void OnCompletion(string placementId, bool userRewarded);
}
