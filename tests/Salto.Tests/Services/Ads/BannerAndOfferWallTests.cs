/*
 * Checks when banners are requested, how a loaded banner is used up, and which currency an offer
 * wall award goes to. The scripted service has no banner source, so the tests raise the load event
 * and the view result on BannerAdManager themselves.
 */
using Salto.Economy.Currencies;
using Salto.Foundation.Preferences;
using Salto.Services.Ads.Banners;
using Salto.Services.Ads.OfferWall;
using Salto.Tests.Support;

namespace Salto.Tests.Services.Ads;

public sealed class BannerAndOfferWallTests : AdTest
{
    /// <summary>
    /// The first row is a first session and the second is too early, so neither asks. The third
    /// meets both conditions, and seven gameplays at a frequency of 3 hold two full rounds, hence
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(0, 31, 0)]
    [InlineData(1, 29, 0)]
    [InlineData(1, 31, 2)]
    public void bannersAreCountedEveryThirdGameplayOfALaterSessionPastItsThirtiethSecond(
        int sessions, int seconds, int expected)
    {
        app.add(new BannerAdManager());
        var request = app.add(new BannerAdRequest { frequency = { defaultValue = 3 } });
        stats.totalSessions = sessions;
        app.runFor(seconds);

        for (var gameplay = 0; gameplay < 7; gameplay++)
        {
            // The request goes by the count in the statistics, so the gameplay has to end first.
            stats.gameplayEnded();
            request.request();
        }

        Assert.Equal(expected, Recorded.usageNames.Count(name => name == "BannerAddRequest"));
    }

    [Fact]
    public void aViewUsesUpTheLoadedBanner()
    {
        var banners = app.add(new BannerAdManager { showBannersAlways = true });
        banners.requestBanner("menu");
        banners.onBannerLoadedEvent(Native);
        Assert.True(banners.isBannerLoaded());

        // The view shows as soon as it is enabled, so adding it is enough to consume the banner.
        app.add(new BannerAdView { viewOnEnable = true });

        Assert.False(banners.isBannerLoaded());
    }

    [Fact]
    public void aBannerThatLoadsIsShownAndItsResultClosesTheWait()
    {
        var results = new List<BannerAdManager.ViewResult>();
        var banners = app.add(new BannerAdManager { showBannersAlways = true });
        // Nothing is loaded yet, so this reports FAILED, the first of the two results.
        banners.showBanner("menu", results.Add);

        banners.requestAndShow("menu", results.Add);
        banners.onBannerLoadedEvent(Native);
        // Stands for the end of the view; only then may the blocking connection be closed.
        banners.sendResult(BannerAdManager.ViewResult.FINISHED);
        app.runFor(0.2);

        Assert.Equal([BannerAdManager.ViewResult.FAILED, BannerAdManager.ViewResult.FINISHED], results);
        Assert.Equal((false, 0), (banners.isBannerLoaded(), network.blockingConnectionAmount));
    }

    /// <summary>
    /// "GEMS" matches the unit's plural name whatever its case, while "gold" matches no listed
    /// currency and the amount stays 0.
    /// </summary>
    [Theory]
    [InlineData("GEMS", 5)]
    [InlineData("gold", 0)]
    public void anAwardIsGrantedOnlyInACurrencyThatItNames(string currencyName, float expected)
    {
        var wallet = app.add(new PrefsBundle { storageName = "Wallet", readOnAwake = true });
        var unit = new Unit { name = "gem", namePlural = "gems" };
        var gems = app.add(new Currency { prefsId = new(wallet, "gems"), unit = unit });

        app.add(new OfferWallManager { awardCurrencies = [gems] }).giveEarnedCurrency(currencyName, 5);

        Assert.Equal(expected, gems.amount);
    }
}
