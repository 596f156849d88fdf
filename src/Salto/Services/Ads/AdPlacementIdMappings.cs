using Salto.Foundation.Singletons;

namespace Salto.Services.Ads;

/// <summary>Turns the game's placement ids into the mediation service's own; the last matching entry wins.</summary>
public sealed class AdPlacementIdMappings : SingletonComponent<AdPlacementIdMappings>
{
    public NativePlacementID defaultInterstitialNativeId = new();
    public PlacementIDMapping[] interstitialMappings = [];
    public NativePlacementID defaultRewardedVideoNativeId = new();
    public PlacementIDMapping[] rewardedVideoMappings = [];
    public NativePlacementID defaultBannerNativeId = new();
    public PlacementIDMapping[] bannerMappings = [];

    public string getInterstitialNativeId(string? placementId) =>
        getMapping(interstitialMappings, placementId, defaultInterstitialNativeId);

    public string getRewardedVideoNativeId(string? placementId) =>
        getMapping(rewardedVideoMappings, placementId, defaultRewardedVideoNativeId);

    public string getBannerNativeId(string? placementId) =>
        getMapping(bannerMappings, placementId, defaultBannerNativeId);

    static string getMapping(PlacementIDMapping[] list, string? placementId, NativePlacementID fallback) =>
        (list.LastOrDefault(entry => entry.placementId == placementId)?.nativeId ?? fallback).getForThisPlatform();

    /// <summary>A placement's id in the mediation service, for each platform.</summary>
    public sealed record NativePlacementID(string nativeIdAndroid = "", string nativeIdiOs = "")
    {
        public string getForThisPlatform() => nativeIdAndroid;
    }

    /// <summary>One of the game's placements with its native id.</summary>
    public sealed record PlacementIDMapping(string placementId, NativePlacementID nativeId);
}
