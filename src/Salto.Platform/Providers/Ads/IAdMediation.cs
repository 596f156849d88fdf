namespace Salto.Platform.Providers.Ads;

/// <summary>The service that supplies full-screen ads; placements are named by its own native ids.</summary>
public interface IAdMediation
{
    IAdSource rewarded { get; }

    IAdSource interstitial { get; }

    void configure(string appId, bool automaticRequesting, bool logs);

    /// <summary>Listeners and consents are set before this.</summary>
    void start();

    void setUserId(string userId);

    void setGDPRConsent(bool consent);

    void setUSPrivacyString(string privacyString);

    void setRewardedListener(IRewardedAdListener listener);

    void setInterstitialListener(IAdListener listener);

    /// <summary>Opens the service's overlay for developers.</summary>
    void showTestSuite();
}
