/*
 * Checks the life of a rewarded video view in VideoAdManager: one result for each view, sound and
 * session events restored, and waits closed. The view helper puts an ad in stock and starts a
 * view, then a test raises completion or failure on the manager and lets a short time pass, since
 * the result is delivered later. Placement mappings, the network condition and the test suite are
 * checked at the end.
 */
using Salto.Foundation.Usage;
using Salto.Platform.Audio;
using Salto.Platform.Providers;
using Salto.Platform.Web;
using Salto.Services.Ads;
using Salto.Services.Ads.Video;

namespace Salto.Tests.Services.Ads;

public sealed class VideoAdTests : AdTest
{
    readonly VideoAdManager videos;
    readonly List<VideoAdManager.ViewResult> results = [];

    public VideoAdTests() => videos = app.add(new VideoAdManager());

    (int, float, bool) waitsVolumeAndSessions =>
        (network.blockingConnectionAmount, Mixer.listenerVolume, Analytics.i.sendSessionEvents);

    [Fact]
    public void aViewYieldsOneResultOnRealTimeAndClosesOnlyItsOwnWait()
    {
        // This wait belongs to someone else, so the count is 2 during the view and must return to
        // 1, not 0.
        network.openConnection(true);
        (Clock.timeScale, Mixer.listenerVolume) = (0, 0.6f);

        view();
        Assert.Equal((2, 0f, false), waitsVolumeAndSessions);
        videos.OnCompletion(Native, true);
        // The failure comes after the completion but before delivery, and the first answer stands.
        videos.OnShowFailure(Native, "");
        app.runFor(0.2);
        // A late completion, a return of focus and a refused view with no callback must neither
        // add a result nor close the foreign wait.
        videos.OnCompletion(Native, true);
        videos.onFocusReturnAfterVideo();
        videos.viewVideoAd("not loaded", null);
        app.runFor(0.2);

        Assert.Equal([VideoAdManager.ViewResult.FINISHED], results);
        Assert.Equal((1, 0.6f, true), waitsVolumeAndSessions);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void aResultHeldBackDuringPlayComesOnceWithThePurgeUnlessANewViewDropsIt(bool newView, int expected)
    {
        view();
        videos.preventSendingViewResult();
        videos.OnCompletion(Native, true);
        app.runFor(0.2);
        // Sending is allowed again, but without the purge the held result is not handed over.
        videos.allowSendingViewResult(purge: false);
        Assert.Empty(results);

        if (newView)
            view();
        videos.allowSendingViewResult(purge: true);
        // The second purge finds nothing left, which keeps the count at 1. After a new view the
        // old result is gone and the new one has none yet.
        videos.allowSendingViewResult(purge: true);

        Assert.Equal(expected, results.Count);
    }

    [Fact]
    public void aSecondViewIsRefusedWithoutTakingTheFirstOnesResult()
    {
        VideoAdManager.ViewResult? second = null;
        view();
        // Stocked again, so the refusal can come only from the view that is already open.
        service.available.Add(Native);
        videos.viewVideoAd("other", result => second = result);
        videos.OnCompletion(Native, true);
        app.runFor(0.2);

        Assert.Equal(VideoAdManager.ViewResult.FAILED, second);
        Assert.Equal([VideoAdManager.ViewResult.FINISHED], results);
    }

    [Fact]
    public void aViewThatTheServiceNeverAnswersFailsAfterAWhileAndLetsTheNextOneShow()
    {
        view();
        // The view gives up somewhere between 290 and 310 s. The completion that arrives after
        // that must not change the FAILED result.
        app.advance(290);
        Assert.True(videos.viewingAd);

        app.advance(20);
        app.runFor(0.2);
        videos.OnCompletion(Native, true);
        app.runFor(0.2);
        Assert.Equal((false, 0), (videos.viewingAd, network.blockingConnectionAmount));

        view();
        videos.OnCompletion(Native, true);
        app.runFor(0.2);
        Assert.Equal([VideoAdManager.ViewResult.FAILED, VideoAdManager.ViewResult.FINISHED], results);
    }

    [Fact]
    public void aRequestUsesTheLastMappingAndNeedsANetwork()
    {
        // The later of two equal names wins, giving "new". Names are case sensitive, so "Coins"
        // falls back to the default id.
        AdPlacementIdMappings.i.rewardedVideoMappings = [new("coins", new("old")), new("coins", new("new"))];
        videos.requestVideo("coins", null);
        videos.requestVideo("Coins", null);

        VideoAdManager.RequestResult? answer = null;
        // From here on the network is unreachable, so the third request is answered by the manager
        // and never gets to the service.
        app.app.provide<INetworkState>(new Offline());
        videos.requestVideo("coins", result => answer = result);

        Assert.Equal(["new", Native], service.requested);
        Assert.Equal(VideoAdManager.RequestResult.NOT_AVAILABLE, answer);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void theTestSuiteOpensByItselfOnlyInTestMode(bool debugMode, int expected)
    {
        app.add(new AdSystemManager { debugMode = debugMode });
        app.runFor(2);

        Assert.Equal(expected, service.testSuitesShown);
    }

    void view()
    {
        // The ad has to be in stock before the call, because each show removes it.
        service.available.Add(Native);
        videos.viewVideoAd("coins", results.Add);
    }

    sealed class Offline : INetworkState
    {
        public Reachability reachability => Reachability.NotReachable;
    }
}
