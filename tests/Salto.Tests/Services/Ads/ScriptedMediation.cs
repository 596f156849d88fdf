/*
 * Stands in for the ad network and only keeps records, so a test decides what is in stock and when
 * an answer comes. Managers ask it for ads, and tests read the lists and then call the managers'
 * listener methods directly.
 */
using Salto.Platform.Providers.Ads;

namespace Salto.Tests.Services.Ads;

/// <summary>An ad service that does only what the test tells it, such as answering twice or never.</summary>
sealed class ScriptedMediation : IAdMediation, IAdSource
{
    /// <summary>
    /// Tests fill this by hand; a request alone never adds to it.
    /// </summary>
    public readonly HashSet<string> available = [];
    public readonly List<string> requested = [];
    public readonly List<string> shown = [];
    public int testSuitesShown;

    /// <summary>
    /// Both kinds share one source, so their stock and records are not kept apart.
    /// </summary>
    public IAdSource rewarded => this;

    public IAdSource interstitial => this;

    public bool isAvailable(string placementId) => available.Contains(placementId);

    public void request(string placementId) => requested.Add(placementId);

    public void show(string placementId)
    {
        // Showing uses the ad up, so a second view needs the id added again.
        available.Remove(placementId);
        shown.Add(placementId);
    }

    public void showTestSuite() => testSuitesShown++;

    public void configure(string appId, bool automaticRequesting, bool logs) { }

    public void start() => throw new InvalidOperationException("a service that fails at start must not stop the game");

    public void setUserId(string userId) { }

    public void setGDPRConsent(bool consent) { }

    public void setUSPrivacyString(string privacyString) { }

    /// <summary>
    /// The listener is dropped, so no event reaches a manager unless the test raises it.
    /// </summary>
    public void setRewardedListener(IRewardedAdListener listener) { }

    public void setInterstitialListener(IAdListener listener) { }
}
