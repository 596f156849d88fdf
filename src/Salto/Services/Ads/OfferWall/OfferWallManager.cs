/*
 * Maps the game's placement names to offer-wall ids and pays out awards by currency name.
 * startLoadingOfferwall checks the connection, looks the id up and keeps it in requestPlacementId.
 * An award enters through giveEarnedCurrency, which finds the currency, has giveEarnedValue credit
 * and announce it, and then records the event.
 */
using Salto.Economy.Currencies;
using Salto.Economy.Values;
using Salto.Foundation.Connectivity;
using Salto.Foundation.Singletons;
using Salto.Foundation.Usage;
using Salto.Foundation.Versions;
using Salto.Interface.Messages;

namespace Salto.Services.Ads.OfferWall;

/// <summary>Looks up offer-wall placements and grants an offer wall's awards; the game ships no offer wall.</summary>
public sealed class OfferWallManager : SingletonComponent<OfferWallManager>
{
    public OfferwallSettings androidSettings = new();
    public PlacementSettings[] androidPlacementSettings = [];
    public Currency[] awardCurrencies = [];
    public MessageBoxView currencyAwardMessage = new();
    public MessageBoxView currencyAwardErrorMessage = new();
    public MessageBoxView connectionErrorMessage = new();

    /// <summary>The builds that use the debug ids.</summary>
    public VersionMask testVersionMask = new();
    public bool useNativeAwardDialog;
    public bool debug;

    readonly AdMute audio = new();

    public string? requestPlacementId { get; private set; }

    public OfferwallSettings getSettings() => androidSettings;

    public string? getPlacementId(string placement)
    {
        // The last entry with the name wins, so a later duplicate overrides an earlier one. A
        // missing entry and an entry whose id for this build is null both give null.
        var entry = androidPlacementSettings.LastOrDefault(candidate => candidate.name == placement);
        var id = entry?.getPlacementId(testVersionMask.isActive());
        if (id == null)
            trace("OfferWallManager: Placement not found!:" + placement);
        return id;
    }

    public void startLoadingOfferwall(string placement)
    {
        // Without a connection the method ends before the lookup, and requestPlacementId keeps its
        // previous value.
        if (!NetworkConnections.i.isNetAvailable(true))
            return;

        requestPlacementId = getPlacementId(placement);
        if (requestPlacementId == null)
            connectionErrorMessage.open();
        else
            trace("OfferWallManager: Requested " + requestPlacementId);
    }

    /// <summary>Where an offer wall would be asked for awards earned while the game was closed.</summary>
    public void checkRewards()
    {
    }

    /// <summary>For an offer wall to call with an award.</summary>
    public void giveEarnedCurrency(string currencyName, int amount)
    {
        // An unknown name credits nothing and records no event; the player sees the error message
        // instead.
        if (getAwardCurrency(currencyName) is not { } currency)
        {
            trace($"OfferWallManager: Currency named {currencyName} was not found");
            currencyAwardErrorMessage.open();
            return;
        }

        var award = new CurrencyValue(currency, amount);
        giveEarnedValue(award);
        Analytics.i.offerwallRewardEvent(award.getAmountString(true));
    }

    /// <summary>
    /// Compares without regard to case, so "coin" and "COINS" both find a currency whose unit is
    /// coin, plural coins. When several currencies match, the first in awardCurrencies wins.
    /// </summary>
    public Currency? getAwardCurrency(string currencyName) => awardCurrencies.FirstOrDefault(currency =>
        new[] { currency.name, currency.unit.name, currency.unit.namePlural }
            .Contains(currencyName, StringComparer.OrdinalIgnoreCase));

    public void giveEarnedValue(CurrencyValue value)
    {
        // Credited before the dialog setting is checked, so useNativeAwardDialog suppresses the
        // game's message but not the award.
        value.addToTarget(true);
        if (useNativeAwardDialog)
            return;

        currencyAwardMessage.setValueDisplay(value);
        currencyAwardMessage.fillTemplates("amount", value.getAmountString(true));
        currencyAwardMessage.open();
    }

    public void muteAudio() => audio.mute();

    public void unMuteAudio() => audio.unMute();

    void trace(string line)
    {
        if (debug)
            Log.info(line);
    }

    /// <summary>The game's account with an offer wall.</summary>
    public sealed record OfferwallSettings(string SDKKey = "", string debugSDKKey = "")
    {
        public string getSDKKey(bool debug) => debug ? debugSDKKey : SDKKey;
    }

    /// <summary>One of the game's placements with the offer wall's ids for it.</summary>
    public sealed record PlacementSettings(string name, string? id, string? debugId)
    {
        /// <summary>
        /// The manager's lookup passes the state of testVersionMask here, not its own debug field,
        /// which only switches tracing on.
        /// </summary>
        public string? getPlacementId(bool debug) => debug ? debugId : id;
    }
}
