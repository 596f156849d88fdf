using Salto.Content.Ads;
using Salto.Content.Screens.Play;
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Economy.Gates;
using Salto.Economy.Lottery;
using Salto.Economy.Sinks;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Statistics;
using Salto.Interface.Messages;
using Salto.Platform.Widgets.Layout;
using Salto.Services.Ads;
using Salto.Services.Ads.Banners;
using Salto.Services.Ads.InGame;
using Salto.Services.Ads.Interstitials;
using Salto.Services.Ads.OfferWall;
using Salto.Services.Ads.Video;

namespace Salto.Content.Scenes;

// The ad services, ad views as a price, and the two ads of the menu.
public sealed partial class MainScene
{
    const float QuietSecondsAfterAnAd = 300;
    const float FreeCoinsPeriodSeconds = 4 * 3600;
    const float ResultReadingSeconds = 1.5f;
    const float BreakNoticeSeconds = 1.5f;

    /// <summary>Any price in this currency is paid by watching.</summary>
    AdCurrency adViews = null!;

    VideoAdManager videos = null!;

    void addAds()
    {
        addManager(new AdSystemManager { androidSettings = { mediationAppId = "salto", inGameAdGameKey = "salto" } });

        // All placements of a kind share one native id, so whichever asks first loads an ad for the others too.
        addManager(new AdPlacementIdMappings
        {
            defaultRewardedVideoNativeId = new("rewarded"),
            defaultInterstitialNativeId = new("interstitial"),
            defaultBannerNativeId = new("banner"),
        });
        videos = addManager(new VideoAdManager
        {
            errorMessage = AdMessages.noVideo(),
            viewDisablesInterstitials = true,
            viewDisablesInterstitialsTime = tuned("quietSecondsAfterVideo", QuietSecondsAfterAnAd),
        });
        addManager(new InGameAdManager
        {
            useInGameAdsDynamic = new PrefsValueBool { bundle = tuning, key = "inGameAds" },
            noFillDisablesObjects = new PrefsValueBool { bundle = tuning, key = "hideUnfilledAds" },
        });
        addInterstitials();
        addManager(new BannerAdManager());
        addManager(new OfferWallManager { awardCurrencies = [coins] });

        addAdPrices();
        addFreeCoins();
        MenuAdUnit.build(menu.leftSide);
    }

    void addInterstitials()
    {
        var interstitials = addManager(new InterstialAdManager
        {
            // An ad is requested as a gameplay starts, so the first one follows the eleventh.
            totalGameplaysBeforeInterstials = tuned("gameplaysBeforeInterstitials", 10),

            // The lock below is forgotten at a restart; this keeps the five minutes across one.
            sessionUseTimeBeforeInterstials = tuned("sessionSecondsBeforeInterstitials", QuietSecondsAfterAnAd),
        });
        interstitials.onAfterInterstitialShown = () => interstitials.lockUntilUsageTime(QuietSecondsAfterAnAd);
    }

    /// <summary>
    /// The interstitial loads during a run, and covers the result screen once that has been in plain view for a while,
    /// with a notice meanwhile; a player who leaves the result sooner gets it as the result goes, before what comes next.
    /// </summary>
    void addBreakBeforeResult()
    {
        var request = game.gameplayUIScreen!.sceneObject.add(new InterstialAdRequest
        {
            placementId = "placement_result",
            frequency = tuned("runsBetweenInterstitials", 3),
            requestOnEnable = true,
        });
        var view = result.screen.sceneObject.add(new InterstialAdView
        {
            request = request,
            stopTime = true,
            showInfoBeforeView = true,
            infoRoot = result.breakNotice.sceneObject,
            infoDuration = BreakNoticeSeconds,
        });
        result.screen.sceneObject.add(new BreakAfterReading { ad = view, readingSeconds = ResultReadingSeconds });
    }

    void addAdPrices()
    {
        adViews = addCurrency("AdViews", new AdCurrency(), unitOf("ad", "ads"), Pictures.Ad);
        adViews.viewCountMessage = AdMessages.viewsLeft();

        claimDialog.doubleClaimPrice = new CommodityValue(adViews, 1);
        setLootDoublingPrice(new CurrencyValue(adViews, 1), "<icon:ad>");
    }

    /// <summary>The daily capsule's prizes once more, paid in a view, at most once an hour.</summary>
    DailyGachaDisplay capsuleForAnAd(DailyGachaDisplay daily) => new()
    {
        access = addGate("CapsuleForAnAd", Hour),
        prices = stepped(new PrefsId(comingBack, "capsulesForAds"), (adViews, 1)),
        fillItems = daily.fillItems,
        winValues = daily.winValues,
        priceCanBeDoubled = false,
    };

    void hurryByAd(TimedAccess gate)
    {
        const string Placement = "placement_hurry";
        videos.viewVideoAd(Placement, result =>
        {
            videos.requestVideo(Placement, null);
            gate.viewComplete(result);
        });
    }

    void addFreeCoins()
    {
        var placement = menu.screen.sceneObject.add(new VideoAdPlacement
        {
            actionId = "FreeCoins",
            placementId = "placement_freecoins",
            reward = new AutoCommodityValue(coins, 15) { autoAdjust = false },
            againViewRewardMultiply = 2,
            viewAgainButton = MessageBox.Result.CUSTOM1,
            notAgainRewardInfoContent = "That is the whole series. Spend it well!",
            maxUseTimes = tuned("freeCoinViews", 6),
            useTimes = new PrefsId(progress, "freeCoinViews"),
            maxUseTimesLimit = new GameplayStatLimitter
            {
                limitId = "freeCoins",
                limitType = GameplayStatLimitter.LimitType.SINCE_FIRSTRUN,
                againLimit = FreeCoinsPeriodSeconds,
            },
        });
        placement.rewardInfoView = AdMessages.coinsEarned(placement.rewardDialogResult);
        videos.precachePlacements = [placement];

        var entry = menu.addSideButton("Free coins", "monitor-play", Tone.Violet, placement.viewAd, onLeft: true);
        placement.enableObjectIfReady = entry.button.sceneObject;
        placement.rewardDisplay = entry.button.plate(Palette.Ink, 12).named("Reward").sized(0, 24)
            .centeredAt(Anchor.Top, 0, 2).asRow(2, new Insets(5, 0, 8, 0)).fitted(height: false)
            .showingValue(TextStyle.Light with { size = 16 }, "+${value}");
    }
}
