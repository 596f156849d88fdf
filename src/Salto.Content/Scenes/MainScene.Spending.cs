using Salto.Audio.Effects;
using Salto.Content.Screens.Boxes;
using Salto.Content.Screens.Menu;
using Salto.Content.Screens.Spending;
using Salto.Content.Screens.Store;
using Salto.Content.Screens.Upgrades;
using Salto.Content.Theme;
using Salto.Content.Theme.Parts;
using Salto.Economy.Boosts;
using Salto.Economy.Displays;
using Salto.Economy.Items;
using Salto.Economy.Loot;
using Salto.Economy.Rewards;
using Salto.Economy.Sinks;
using Salto.Economy.Store;
using Salto.Economy.Upgrades;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Interface.Marks;
using Salto.Interface.Messages;
using Salto.Interface.Notifications;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Content.Scenes;

// Where the player's coins go: the store, upgrades, loot boxes and powerups, with the counters and the claim.
public sealed partial class MainScene
{
    /// <summary>Pages that open over any screen or dialog and close back to it.</summary>
    Widget sheets = null!;

    Storefront store = null!;
    TuneScreen tuneScreen = null!;
    ClaimValueDialog claimDialog = null!;
    Cashier cashier = null!;
    ContainerOpener containerOpener = null!;
    Powerups powerupService = null!;

    /// <summary>The parent of the tutorial pages.</summary>
    Widget tutorialPages = null!;

    void addSpending()
    {
        tutorialPages = canvas.box("Tutorials").stretched();
        tutorialPages.transform.siblingIndex = dialogs.transform.siblingIndex;
        tutorials.versions = [tutorialPages.sceneObject];

        sheets = canvas.box("Sheets").stretched()
            .with(new LiftsCounters { counters = counters.transform.parent!, screens = screens.transform });
        sheets.transform.siblingIndex = messages.transform.siblingIndex;

        cashier = addManager(new Cashier { purchasedMessage = EconomyMessages.purchased() });
        tuneScreen = UpgradePage.build(sheets);
        addPowerups();
        addStore();
        addBoxes();
        addCounters();
        addClaim();

        // Behind the message box, but in front of the store, whose bundles can raise the level.
        xp.xpDialog = LevelUpDialog.build(messages, xp, characters.referenceCatalog);
        xp.xpDialog.transform.siblingIndex = 0;
        xp.levelAdvanceNotification += _ => SoundFXManager.play("LevelUp");
    }

    void addCounters()
    {
        var coinText = new CountingUnitText { text = counters.coins.amount, animationDefaultStepTime = 0.05f };
        var coinDisplay = new CurrencyDisplay { currency = coins, countingText = coinText };
        var energyDisplay = new EnergyDisplay { energy = energy, maxPrefix = "/" };
        var levelDisplay = new XPDisplay { xp = xp, amountSlider = counters.levelProgress };

        bind(counters.coins, coinDisplay, store.open);
        bind(counters.energy, energyDisplay, energyDisplay.openStoreButtonPress);
        bind(counters.level, levelDisplay, levelDisplay.openInfoButtonPress);
        counters.coins.root.with(coinText);
        overlay.box("Marks").with(new MarkAnimator
        {
            markProto = new Template("Mark", buildMark),
            addEasing = Easing.InOutCubic,
            decEasing = Easing.OutCubic,
            alphaEasing = Easing.InExpo,
        });

        // The amount and the maximum meet in the middle of the capsule.
        energyDisplay.text!.stretched(new Insets(42, 0, 76, 0)).alignment = Anchor.Right;
        energyDisplay.maxText = counters.energy.root.label("", TextStyle.LightSmall with { size = 17 }, Anchor.Left)
            .stretched(new Insets(72, 2, 35, 0));

        static void bind(Counter counter, AmountDisplay display, Action onMore)
        {
            (display.iconImage, display.text) = (counter.icon, counter.amount);
            counter.root.with(display);
            counter.more!.clicked += onMore;
        }
    }

    static void buildMark(SceneObject root)
    {
        var mark = root.asWidget();
        root.add(new FlyingMark
        {
            icon = mark.picture(null, 38).popping(0),
            text = mark.label("", TextStyle.Caption with { size = 20 }).at(Anchor.Left, 20),
        });
    }

    void addPowerups()
    {
        powerupService = addManager(new Powerups
        {
            timerPrefsId = new PrefsId(progress, "powerupTimers"),
            powerupCatalog = powerups.referenceCatalog,
            powerupInventory = powerups,
            powerUpEndedNotification = new NotificationContent { text = "${name} has run out.", soundFxId = "PowerupEnd" },

            // The store asks instead, after the cashier's message and not before it.
            askToStartPowerupAfterReceiving = false,
        });
        powerupService.defaultActivationSettings = powerupService.sceneObject.add(new PowerupActivationSettings
        {
            setTimeFromItemDataKey = "seconds",
            activatedMessage = EconomyMessages.powerupStarted(),
            analyticsId = "PowerupActivated",
        });

        Action<MessageBox.Result> onAnswer = powerupService.startLastReceivedPowerupMessaboxResult;
        powerupService.startPowerupImmediatelyMessage = EconomyMessages.startPowerupNow(onAnswer);
        powerupService.powerupActiveStartLaterMessage = EconomyMessages.powerupAlreadyOn(onAnswer);
        PowerupTimers.build(menu.logo.transform.parent!.sceneObject.asWidget()).at(Anchor.TopLeft, 20, -76);
    }

    void addStore()
    {
        store = StorePage.build(sheets);
        energy.store = store;
        addManager(new Storefronts { stores = [store] });

        store.itemPurchasedEvent += item =>
        {
            if (powerups.referenceCatalog.items.Contains(item))
                powerupService.runAskToStartPowerupAfterReceiving(item);
        };
        store.itemSelectedEvent += item =>
        {
            if (powerups.hasItemWithId(item._id))
                powerupService.defaultActivationSettings.activatePowerup(item);
            else
                characters.setActiveItemWithId(item._id, allowFromCatalog: false);
        };

        var tab = menu.addTab(MenuTab.Store, "storefront", Tone.Yellow, store.open);
        var badge = showWhenAffordable(tab, new PowerupSinksStatusActivator { onlyOnceInSession = true }, store);
        store.closeNotification += badge.markShown;
    }

    void addBoxes()
    {
        addContainerOpener();

        var page = BoxesPage.build(sheets, boxes, store.open).root.sceneObject;
        store.itemPurchasedEvent += item => page.setActive(item is ItemContainerItem);

        var entry = menu.addSideButton("Boxes", "package", Tone.Violet, () => page.setActive(true), onLeft: true);
        menu.screen.with(new Repeats { action = showCount });
        boxes.inventoryChangedNotification += showCount;

        void showCount()
        {
            entry.button.sceneObject.setActive(boxes.Length > 0);
            entry.badge.sceneObject.setActive(true);
            entry.badge.text = $"{boxes.Length}";
        }
    }

    void addContainerOpener()
    {
        var keeper = addManager(new BoxKeeper { boxes = boxes, opening = BoxOpening.build(messages) });
        keeper.opening.transform.siblingIndex = 0;
        keeper.contents["box_crate"] = drawingFrom(powerups);
        keeper.contents["box_chest"] = drawingFrom(tricks, powerups);

        containerOpener = addManager(new ContainerOpener
        {
            useIconObjects = false,
            hiddenContentName = "Mystery box",
            hiddenContentImage = Resources.load<Sprite>("Goods/crate"),
            openVerification = EconomyMessages.askToOpenBox(keeper.openVerificationAnswered),
            openResultInfoForItems = EconomyMessages.found(),
            openResultInfoForValues = EconomyMessages.won(),
            openDoubleResultInfoForItems = EconomyMessages.found("One more!"),
            openDoubleResultInfoForValues = EconomyMessages.won("Doubled!"),
            cannotBeGrantedInfo = EconomyMessages.nothingToWin(),
        });

        static RandomContainerSelector drawingFrom(params Inventory[] inventories) => new()
        {
            addItemsFrom =
            [
                .. inventories.Select(inventory => new RandomContainerSelector.FillItemsFrom
                {
                    addAllItemsFrom = inventory.referenceCatalog,
                    addAllCatalogItemsTo = inventory,
                }),
            ],
        };
    }

    /// <param name="price">What one more of a box's or a capsule's content costs.</param>
    /// <param name="priceText">How the button that accepts shows it.</param>
    void setLootDoublingPrice(CurrencyValue price, string priceText)
    {
        containerOpener.doublePrice = price;
        containerOpener.openResultInfoForDoubleableItems = offeringDouble(EconomyMessages.found());
        containerOpener.openResultInfoForDoubleableValues = offeringDouble(EconomyMessages.won());

        MessageBoxView offeringDouble(MessageBoxView view) =>
            view.offering($"Double {priceText}", "OK", containerOpener.doubleLastOpenedContainer);
    }

    void addClaim()
    {
        claimDialog = ClaimDialog.build(dialogs);
        claimDialog.doubleClaimMinLimit = 5;
        claimDialog.tripleMaxLimit = 9;
        claimDialog.remoteActiveToggle = new PrefsValueBool { bundle = tuning, key = "claimOffer" };
    }

    /// <summary>Lights a menu entry's badge while the player can afford something from one of the sinks.</summary>
    static T showWhenAffordable<T>(MenuEntry entry, T activator, params CommoditySink[] sinks)
        where T : CommoditySinksStatusActivator
    {
        activator.mode = CommoditySinksStatusActivator.Mode.ANY_ENOUGH;
        activator.target = entry.badge.sceneObject;
        activator.sinks = entry.button.sceneObject.add(new CommoditySinks { targets = sinks });
        entry.button.with(activator).with(new Repeats { action = activator.updateStatus });
        return activator;
    }
}
