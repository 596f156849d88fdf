/*
 * Checks that an interstitial request ends in one answer, that requests are paced, and that a view
 * stops and restores game time. The constructor adds the manager and runs it once before each
 * case. Tests then act as the ad service: they fill its list of available ads and call the
 * manager's On methods, while the results list collects what callers are told.
 */
using Salto.Platform.Audio;
using Salto.Services.Ads.Interstitials;
using Salto.Tests.Support;

namespace Salto.Tests.Services.Ads;

public sealed class InterstitialTests : AdTest
{
    readonly InterstialAdManager manager;
    readonly List<InterstialAdManager.ViewResult> results = [];

    public InterstitialTests()
    {
        manager = app.add(new InterstialAdManager());
        app.run();
    }

    [Theory]
    [InlineData("loaded already", InterstialAdManager.ViewResult.FINISHED)]
    [InlineData("loads later", InterstialAdManager.ViewResult.FINISHED)]
    [InlineData("no fill", InterstialAdManager.ViewResult.FAILED)]
    [InlineData("no answer", InterstialAdManager.ViewResult.FAILED)]
    [InlineData("capped", InterstialAdManager.ViewResult.DISABLED)]
    public void requestAndShowAlwaysEndsInOneAnswer(string story, InterstialAdManager.ViewResult expected)
    {
        // With game time stopped, the manager's waits can end only if they run on real time.
        Clock.timeScale = 0;
        // The lock turns away unforced requests, which only the "capped" story makes.
        manager.lockUntilUsageTime(60);
        if (story == "loaded already")
            service.available.Add(Native);

        manager.requestAndShow("result", force: story != "capped", results.Add);
        // Add is true for a new id, so the ad is in stock before the manager hears of it and can
        // show it at once.
        if (story == "loads later" && service.available.Add(Native))
            manager.OnAvailable(Native);
        if (story == "no fill")
            manager.OnUnavailable(Native);
        if (service.shown.Count > 0)
            manager.OnHide(Native);
        // Long enough for "no answer" to time out as FAILED, and for a second answer to turn up if
        // there were one.
        app.runFor(16);

        Assert.Equal([expected], results);
        Assert.Equal((0, 1f), (network.blockingConnectionAmount, Mixer.listenerVolume));
        Assert.Single(Recorded.usageNames, "InterstialAddComplete");
        // The completion event is recorded for failures too, but the attribution counter rises
        // only for an ad that was shown.
        Assert.Equal(service.shown.Count, Prefs.getInt("ATTRIBUTION_AD_COMPLETES"));
    }

    [Fact]
    public void aShowThatCannotHappenTellsItsCaller()
    {
        manager.showLastLoadedInterstial(results.Add);
        manager.showInterstial("result", results.Add);

        Assert.Equal([InterstialAdManager.ViewResult.FAILED, InterstialAdManager.ViewResult.FAILED], results);
    }

    /// <summary>
    /// Frequency 3 asks at every third opportunity, 0 at each and -1 at none. In the last row time
    /// wins over the count of 10: 2 s after a showing is under the limit of 3, but 4 s is past it.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "x..x..x")]
    [InlineData(0, 0, "xxxxxxx")]
    [InlineData(-1, 0, ".......")]
    [InlineData(10, 3, "x.x.x.x")]
    public void opportunitiesTwoSecondsApartArePaced(int frequency, int maxSeconds, string expected)
    {
        var request = app.add(new InterstialAdRequest
        {
            frequency = { defaultValue = frequency },
            frequencyTime = { defaultValue = maxSeconds },
        });

        var asked = "";
        foreach (var _ in expected)
        {
            service.requested.Clear();
            request.request();
            asked += service.requested.Count > 0 ? "x" : ".";
            // Marking the ad as shown ends the pending state, which would otherwise block the next
            // opportunities.
            if (service.requested.Count > 0)
                request.markShownInterstial();
            app.runFor(2);
        }

        Assert.Equal(expected, asked);
    }

    [Fact]
    public void aPendingRequestBlocksNewOnesForTwentySeconds()
    {
        var request = app.add(new InterstialAdRequest { requestOnEnable = true });
        app.runFor(19);
        // At 19 s the request made on enabling still blocks this one; at 21 s the next goes
        // through.
        request.request();
        Assert.Single(service.requested);

        app.runFor(2);
        request.request();
        Assert.Equal(2, service.requested.Count);
    }

    [Fact]
    public void aViewShowsItsNoticeThenStopsTimeUntilTheResult()
    {
        var notice = new SceneObject("Notice");
        var view = app.add(new InterstialAdView
        {
            request = app.add(new InterstialAdRequest { placementId = "result" }),
            showInfoBeforeView = true,
            infoRoot = notice,
            stopTime = true,
        });
        // An unusual scale, so the final check proves that the old value comes back and not simply
        // 1.
        Clock.timeScale = 0.9f;
        service.available.Add(Native);

        view.view();
        // The second call comes while the notice is up and must not lead to a second ad.
        view.view();
        Assert.Empty(service.shown);
        app.runFor(1.2);
        Assert.Equal((1, 0f), (service.shown.Count, Clock.timeScale));

        manager.OnShowFailure(Native, "");
        app.runFor(0.2);
        Assert.Equal((0.9f, false), (Clock.timeScale, notice.activeSelf));
    }
}
