/*
 * Brings up the mediation service and the in-game ad service in a fixed order, and later forwards
 * changes of consent to both. On start, or when called by hand, init submits the stored consents,
 * lets the ad managers prepare, and only then starts the services. Either service may be missing,
 * in which case the calls to it are skipped. Both are looked up anew at each use, so no reference
 * is kept here.
 */
using Salto.Foundation.Singletons;
using Salto.Platform.Providers.Ads;
using Salto.Services.Ads.InGame;
using Salto.Services.Ads.Interstitials;
using Salto.Services.Ads.Video;
using Salto.Services.Privacy;

namespace Salto.Services.Ads;

/// <summary>Starts the ad services and passes the player's privacy choices on to them.</summary>
public sealed class AdSystemManager : SingletonComponent<AdSystemManager>
{
    const float TestSuiteDelay = 1;

    public AccountSettings androidSettings = new();
    public bool initOnStart = true;
    public bool autoShowIntegrationTestInTestMode = true;
    public bool debugMode;
    public bool verbose;

    /// <summary>
    /// Logging alone counts as test mode: verbose also turns on the mediation logs and, by default,
    /// the test suite.
    /// </summary>
    public bool isInTestMode => verbose || debugMode;

    /// <summary>Whether a rewarded video or an interstitial covers the screen, whichever service shows it.</summary>
    public static bool isFullScreenAdUp() =>
        (VideoAdManager.hasInstance && VideoAdManager.i.viewingAd)
        || (InterstialAdManager.hasInstance && InterstialAdManager.i.showing);

    static IAdMediation? mediation => App.provider<IAdMediation>();

    static IInGameAds? inGameAds => App.provider<IInGameAds>();

    protected override void onStart()
    {
        if (initOnStart)
            init();
    }

    /// <summary>
    /// Has to be called by hand when initOnStart is off.
    /// </summary>
    public void init()
    {
        if (PrivacyManager.hasInstance)
            PrivacyManager.i.submitAllCurrentConsents();
        if (VideoAdManager.hasInstance)
            VideoAdManager.i.onBeforeInit();
        if (InterstialAdManager.hasInstance)
            InterstialAdManager.i.onBeforeInit();
        // The manager subscribes to the in-game service here, so this must stay ahead of
        // initialise or early session events could be missed.
        if (InGameAdManager.hasInstance)
            InGameAdManager.i.onBeforeInit();

        startMediation();
        inGameAds?.initialise(AdUserData.Unknown, androidSettings.inGameAdGameKey, mobile: true);
        // Sets the starting restriction from the stored choices; later changes arrive through
        // restrictUserData.
        inGameAds?.setUserDataRestriction(PrivacyManager.hasInstance && PrivacyManager.i.isConsentWithheld());
        trace("AdSystemManager: Init complete");

        // Needs both the switch and test mode, so the suite does not open by itself in a normal
        // run.
        if (autoShowIntegrationTestInTestMode && isInTestMode)
            callAfter(TestSuiteDelay, showIntegrationTest);
    }

    public void setGDPRUserConsent(bool to)
    {
        mediation?.setGDPRConsent(to);
        if (PrivacyManager.hasInstance)
            restrictUserData(PrivacyManager.i.gdprConsentHandler, to);
        trace("AdSystemManager: Set user GDPR consent to: " + to);
    }

    public void setCCPAUserConsent(bool to, string privacyString)
    {
        mediation?.setUSPrivacyString(privacyString);
        if (PrivacyManager.hasInstance)
            restrictUserData(PrivacyManager.i.ccpaConsentHandler, to);
        trace($"AdSystemManager: Set user CCPA consent to: {to} {privacyString}");
    }

    public void showIntegrationTest() => mediation?.showTestSuite();

    void startMediation()
    {
        // An exception skips the rest of this block only; init still goes on to the in-game ads.
        try
        {
            mediation?.configure(androidSettings.mediationAppId, automaticRequesting: false, logs: isInTestMode);
            mediation?.start();
            mediation?.setUserId(DeviceInfo.uniqueIdentifier);
        }
        catch (Exception error)
        {
            // The game is playable without ads, whatever went wrong inside the service.
            trace($"AdSystemManager: ad mediation did not start: {error.GetType().Name} {error.Message}");
        }
    }

    void restrictUserData(ConsentHandler law, bool consent)
    {
        // A law that does not apply where the player is must not change the restriction, whatever
        // its consent says.
        if (!law.neededInCurrentLocation)
            return;

        // Consent and restriction are opposites: consent false gives restriction true.
        inGameAds?.setUserDataRestriction(!consent);
        trace("AdSystemManager: User data restriction: " + !consent);
    }

    void trace(string line)
    {
        if (verbose)
            Log.info(line);
    }

    /// <summary>The game's accounts with the two ad services.</summary>
    public sealed class AccountSettings
    {
        public string mediationAppId = "";
        public string inGameAdGameKey = "";
    }
}
