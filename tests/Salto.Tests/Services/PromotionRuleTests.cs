/*
 * Drives the promotion manager in a bare app, with each ad's picture or clip served by a loopback
 * server. Every test but the locale one goes through load, which returns once the manager has
 * reported as many ready placements as there are ads, and then asks for ads by placement name.
 * Showing is simulated by calling the manager or the ad directly, so the tests control the order
 * of request, show and click.
 */
using Newtonsoft.Json.Linq;
using Salto.Foundation.Downloads;
using Salto.Foundation.Preferences;
using Salto.Interface.Messages;
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Sprites;
using Salto.Services.Promotion;
using Salto.Lab.Sessions;
using Salto.Tests.Support;

namespace Salto.Tests.Services;

public sealed class PromotionRuleTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly TestApp app = new();

    static CrossPromotionManager promotions => CrossPromotionManager.i;

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    /// <summary>
    /// Each letter is one opportunity, S where an ad was served. With show 3 and max 2, the third
    /// and sixth are served and the ninth is not, as two have been shown by then. With minsession
    /// 45, those at 10 to 40 seconds get nothing and the one at 50 is the first served.
    /// </summary>
    [Theory]
    [InlineData(""" "show": 3, "max": 2 """, "..S..S...")]
    [InlineData(""" "show": -4 """, "SSSSSSSSS")]
    [InlineData(""" "minsession": 45 """, "....SSSSS")]
    [InlineData(""" "mininterval": 15 """, ".........")]
    public void opportunitiesTenSecondsApartFollowTheRules(string rules, string expected)
    {
        load($$"""{ "placement": "p", "type": "gif", {{rules}} }""");

        // The expected text also sets how many opportunities there are. Each served ad is marked
        // as shown before the next request, which the max rule needs to count it.
        Assert.Equal(expected, string.Concat(expected.Select(_ =>
        {
            app.advance(10);
            var ad = promotions.GetAdForPlacement("p");
            ad?.MarkShown();
            return ad == null ? '.' : 'S';
        })));
    }

    /// <summary>
    /// The lists are split at bare commas: "US, CA" does not admit CA because of the space. An
    /// unknown country fails a list of needed ones but passes a list of skipped ones.
    /// </summary>
    [Theory]
    [InlineData("US,CA", "", "CA", true)]
    [InlineData("US, CA", "", "CA", false)]
    [InlineData("", "DE", "DE", false)]
    [InlineData("US", "", null, false)]
    [InlineData("", "DE", null, true)]
    public void anAdStaysOnlyWhereItsListsAllow(string need, string skip, string? country, bool expected) =>
        Assert.Equal(
            expected, new CrossPromoAd { needLocales = need, skipLocales = skip }.ValidForLocale(country, "X"));

    [Fact]
    public void aLinkedMessageFollowsItsAdAndAClickOnItHidesBoth()
    {
        load(
            """{ "id": "parent", "placement": "p", "type": "gif", "hide": true }""",
            """{ "id": "child", "placement": "@parent", "type": "messagebox", "link": "https://a.example/" }""");
        // The order matters: the parent's linked ads are looked up first, then the pending box is
        // shown, and then CUSTOM1 plays the click.
        promotions.CheckLinkedPlacements(promotions.GetAdForPlacement("p")!);
        promotions.ShowPendingMessageboxAd();
        promotions.OnMessageBoxResult(MessageBox.Result.CUSTOM1);

        Assert.Equal(1, Prefs.getInt("CP_SHOWCOUNT_child"));
        Assert.Null(promotions.GetAdForPlacement("p"));
    }

    [Fact]
    public void aVideoIsPreparedFromItsCacheFileAndStartsAgainWhenItEnds()
    {
        load("""{ "id": "clip", "placement": "p", "type": "gif" }""");
        var player = new ScriptedPlayer();
        promotions.videoPlayer = player;
        var view = app.add(new CrossPromoPlacementView { placementRoot = new SceneObject() }).sceneObject;
        view.add<Widget>();
        var video = view.add(new UIVideo { image = view.add<Picture>() });
        var target = view.add(new CrossPromoVideoPlacementTarget { videoPlayer = video });
        var ad = promotions.GetAdForPlacement("p")!;

        target.PrepareAdvertisement(ad);
        target.ShowAdvertisement();
        // Stopping the player plays the clip's end. The next frame must start it again, and the
        // show count stays at 1, as a repeat is not another show.
        player.stop();
        app.run();

        Assert.Equal(("file://" + ad.CachedURL, true, 1), (player.address, player.isPlaying, ad.ShowCount));
    }

    void load(params string[] ads)
    {
        var url = server.serve("/medium", "bytes");
        var list = ads.Select(JObject.Parse).ToList();
        list.ForEach(ad => ad["url"] = url);
        app.add(new WWWCache());
        app.add(new CrossPromotionManager { enableLocationChecking = false });
        var ready = 0;
        // Attached before the load begins, so that no ready event is missed and the wait below can
        // reach its count.
        promotions.onPlacementReady += _ => ready++;
        promotions.LoadCrossPromoAdsFromPrefs(
            app.add(new PrefsBundleStatic { json = new() { ["ads"] = new JArray(list) } }));
        app.waitForWeb(() => ready == ads.Length);
    }

    sealed class ScriptedPlayer : IVideoPlayer
    {
        public event Action? prepared;

        public RenderTexture? targetTexture { get; set; }
        public string address { get; set; } = "";
        public float playbackSpeed { get; set; }
        public bool isPrepared { get; private set; }
        public bool isPlaying { get; private set; }

        public void prepare()
        {
            isPrepared = true;
            prepared?.Invoke();
        }

        public void play() => isPlaying = true;

        public void stop() => isPlaying = false;
    }
}
