using Salto.Platform.Providers.Ads;

namespace Salto.Providers.Ads;

/// <summary>Serves the game's own cards as rewarded videos and interstitials; it sends nothing anywhere.</summary>
public sealed class HouseAdMediation : IAdMediation
{
    readonly HouseAdSource videos = new(5, "Watch to the end for your reward", "Reward earned!");
    readonly HouseAdSource breaks = new(3, "A short break", "Back to the game");

    bool logs;

    public IAdSource rewarded => videos;

    public IAdSource interstitial => breaks;

    /// <summary>Null until the game has said.</summary>
    public bool? gdprConsent { get; private set; }

    public string? usPrivacyString { get; private set; }

    public void configure(string appId, bool automaticRequesting, bool logs) => this.logs = logs;

    public void start()
    {
        videos.started = breaks.started = true;
        if (logs)
            Log.info("HouseAdMediation: started. " + consentSummary);
    }

    /// <summary>House ads are the same for everyone, so the id is not kept.</summary>
    public void setUserId(string userId)
    {
    }

    public void setGDPRConsent(bool consent) => gdprConsent = consent;

    public void setUSPrivacyString(string privacyString) => usPrivacyString = privacyString;

    public void setRewardedListener(IRewardedAdListener listener) => videos.listener = listener;

    public void setInterstitialListener(IAdListener listener) => breaks.listener = listener;

    public void showTestSuite() => HouseAds.showCard(0, new HouseCard { finishedNote = "Test: " + consentSummary });

    string consentSummary => $"GDPR {gdprConsent}, US {usPrivacyString}";
}
