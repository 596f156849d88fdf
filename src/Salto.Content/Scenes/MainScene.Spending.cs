/*
 * Assembles everything the player can spend on and the messages that follow. addSpending runs its
 * steps in a fixed order: the cashier and the store must exist before addBoxes, which adds a
 * message to one and links to the other. Purchases and selections in the store come back as
 * events, which start powerups or change the character. addAfterRunOffers is separate because it
 * needs the result page.
 */
using Salto.Audio.Effects;
using Salto.Content.Screens.Menu;
using Salto.Content.Screens.Spending;
using Salto.Content.Screens.Store;
using Salto.Content.Screens.Upgrades;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Economy.Boosts;
using Salto.Economy.Rewards;
using Salto.Economy.Sinks;
using Salto.Economy.Store;
using Salto.Economy.Timing;
using Salto.Economy.Upgrades;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Interface.Messages;
using Salto.Platform.Widgets;

namespace Salto.Content.Scenes;

// Where the player's coins go: the store, upgrades, loot boxes and powerups, with the counters and the claim.
public sealed partial class MainScene
{
    /// <summary>Pages that open over any screen or dialog and close back to it.</summary>
    Storefront store = null!;
    TuneScreen tuneScreen = null!;
    ClaimValueDialog claimDialog = null!;
    Cashier cashier = null!;
    Powerups powerupService = null!;

    void addSpending()
    {
        tutorials.versions = [tutorialPages.sceneObject];
        // Sheets can cover the screens, so the counters, which live in the layer over the screens,
        // are handed to a component that lifts them while a sheet is in use.
        sheets.with(new LiftsCounters { counters = overScreens.transform, screens = screens.transform });

        cashier = addManager(new Cashier { purchasedMessage = EconomyMessages.purchased() });
        tuneScreen = UpgradePage.build(sheets);
        addPowerups();
        addStore();
        addBoxes();
        addCounters();
        addClaim();

        // Created before the level-up dialog, which is built around these rewards.
        var levelRewards = addManager(new LevelRewards { xp = xp, coins = coins });

        // Behind the message box, but in front of the store, whose bundles can raise the level.
        xp.xpDialog = LevelUpDialog.build(messages, levelRewards, characters.referenceCatalog);
        xp.xpDialog.transform.siblingIndex = 0;
    }

    void addPowerups()
    {
        // The timers are stored in the progress bundle, so a running powerup is remembered with
        // the player's other progress.
        powerupService = addManager(new Powerups
        {
            timerPrefsId = new PrefsId(progress, "powerupTimers"),
            powerupCatalog = powerups.referenceCatalog,
            powerupInventory = powerups,
            powerUpEndedNotification = new() { text = "${name} has run out.", soundFxId = SoundIds.PowerupEnd },

            // The store asks instead, after the cashier's message and not before it.
            askToStartPowerupAfterReceiving = false,
        });
        // The settings are a component on the service's own object, so the service has to be added
        // first. A powerup's duration comes from its item data under "seconds", so a new powerup
        // needs that entry in the catalogue.
        powerupService.defaultActivationSettings = powerupService.sceneObject.add(new PowerupActivationSettings
        {
            setTimeFromItemDataKey = "seconds",
            timeFormatter = Durations.formatter(),
            activatedMessage = EconomyMessages.powerupStarted(),
            analyticsId = "PowerupActivated",
        });

        // Both messages, for a powerup that is idle and for one already running, send their answer
        // to the same method.
        Action<MessageBox.Result> onAnswer = powerupService.startLastReceivedPowerupMessaboxResult;
        powerupService.startPowerupImmediatelyMessage = EconomyMessages.startPowerupNow(onAnswer);
        powerupService.powerupActiveStartLaterMessage = EconomyMessages.powerupAlreadyOn(onAnswer);
        PowerupTimers.addTo(menu.screen.row(14).acrossTop(38, 74));
    }

    void addStore()
    {
        store = StorePage.build(sheets);
        // Energy is given the store as well, so this has to follow the line that builds it.
        energy.store = store;
        addManager(new Storefronts { stores = [store] });

        // Only powerups lead to a question after purchase; the test is on the catalogue, so other
        // goods pass through silently.
        store.itemPurchasedEvent += item =>
        {
            if (powerups.referenceCatalog.items.Contains(item))
                powerupService.runAskToStartPowerupAfterReceiving(item);
        };
        // Selecting a powerup the inventory holds activates it. Anything else is tried as a
        // character, looking only in the inventory and not the catalogue; the equip sound plays
        // only if that returned an item. An item that is neither does nothing.
        store.itemSelectedEvent += item =>
        {
            if (powerups.hasItemWithId(item._id))
                powerupService.defaultActivationSettings.activatePowerup(item);
            else if (characters.setActiveItemWithId(item._id, allowFromCatalog: false) != null)
                SoundFXManager.play(SoundIds.Equip);
        };

        var tab = menu.addTab(MenuTab.Store, "storefront", Tone.Yellow, store.open);
        var badge = showWhenAffordable(tab, new PowerupSinksStatusActivator { onlyOnceInSession = true }, store);
        // Closing the store counts as having seen the offer. Together with onlyOnceInSession, this
        // keeps the badge from nagging a player who has just looked.
        store.closeNotification += badge.markShown;
    }

    void addClaim()
    {
        claimDialog = ClaimDialog.build(dialogs);

        // A short run's few coins come without a dialog, so that a retry stays one key press.
        claimDialog.doubleClaimMinLimit = 10;
        claimDialog.tripleMaxLimit = 14;
        // The doubling offer is switched by a value in the tuning bundle, so the remote settings
        // can turn it on or off without a new build.
        claimDialog.remoteActiveToggle = new PrefsValueBool { bundle = tuning, key = "claimOffer" };
    }

    void addAfterRunOffers()
    {
        // The savings goal goes into the parent of the extras and the powerup offer inside them,
        // so the extras must already be placed in the result page. The powerup offer costs one ad
        // view.
        AfterRunOffers.addSavingsGoal(result.extras.sceneObject.parent!.asWidget(), characters);
        AfterRunOffers.addPowerupOffer(result.extras, new CurrencyValue(adViews, 1));
    }

    /// <summary>Lights a menu entry's badge while the player can afford something from one of the sinks.</summary>
    T showWhenAffordable<T>(MenuEntry entry, T activator, params CommoditySink[] sinks)
        where T : CommoditySinksStatusActivator
    {
        // ANY_ENOUGH means that one affordable price among the sinks is enough to light the badge.
        activator.mode = CommoditySinksStatusActivator.Mode.ANY_ENOUGH;
        activator.target = entry.badge.sceneObject;
        activator.sinks = entry.button.sceneObject.add(new CommoditySinks { targets = sinks });
        // The fingerprint is built from the three balances and the number of timers, so a coin
        // earned or a timer that ends gives a new value. It tells Repeats when the state behind
        // the badge has changed, without comparing every price.
        entry.button.with(activator).with(new Repeats
        {
            action = activator.updateStatus,
            fingerprint = () => HashCode.Combine(coins._amount, energy._amount, xp._amount, Timers.i.items.Count),
        });
        // Returned as its own type T, not the base class, so that addStore can call markShown on
        // it.
        return activator;
    }
}
