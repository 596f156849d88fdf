/*
 * Builds what the player owns: currencies with their timers, six catalogs with their inventories,
 * and the tutorials. addEconomy runs the steps in order and fills the fields that the rest of the
 * scene reads, so it has to come before the collection, the counters, the Club and the lotteries.
 * Currencies live as children of the Commodities object and store their values under it, whereas
 * catalogs are read-only documents from the resources, each paired with an inventory that holds
 * the player's share.
 */
using Salto.Content.Screens.Spending;
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Economy.Currencies;
using Salto.Economy.Items;
using Salto.Economy.Modifiers;
using Salto.Economy.Tallies;
using Salto.Economy.Teaching;
using Salto.Economy.Timing;
using Salto.Foundation.Documents;
using Salto.Foundation.Preferences;
using Salto.Interface.Notifications;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Content.Scenes;

// What the player has: currencies, timers, catalogs with their inventories, and the tutorials' progress.
public sealed partial class MainScene
{
    /// <summary>
    /// Five minutes for each point of energy.
    /// </summary>
    const int SecondsPerEnergy = 300;
    /// <summary>
    /// The last level, which has no limit to leave it by; the limits therefore number one fewer.
    /// </summary>
    const int TopLevel = 30;

    Commodities commodities = null!;
    Currency coins = null!;
    Energy energy = null!;
    XP xp = null!;
    Inventory characters = null!;
    Inventory outfits = null!;
    Inventory tricks = null!;
    Inventory locations = null!;
    Inventory powerups = null!;
    Inventory boxes = null!;
    Tutorials tutorials = null!;

    /// <summary>
    /// Currencies come first, then the timers, then the inventories. First items are chosen only
    /// after the inventories exist, because the choice reads the catalog's storage name.
    /// </summary>
    void addEconomy()
    {
        addCommodities();
        addManager(new CommodityAnalytics { storageName = "CommodityAnalytics", readOnAwake = true });
        addTimers();

        characters = addInventory("Character", new Catalog(), "Catalogs/Characters");
        outfits = addInventory("Outfit", new ItemModificationCatalog(), "Catalogs/Outfits");
        tricks = addInventory("Trick", new Catalog(), "Catalogs/Tricks");
        locations = addInventory("Location", new Catalog(), "Catalogs/Locations");
        powerups = addInventory("Powerup", new Catalog(), "Catalogs/Powerups");
        boxes = addInventory("Box", new Catalog(), "Catalogs/Boxes");
        // addInventory forms plurals by adding an "s", which would give "boxs" here.
        boxes.referenceCatalog.unit.namePlural = "boxes";
        // Characters, tricks and locations start with an item; outfits, powerups and boxes are
        // given no default here.
        startWithFirstItem(characters);
        startWithFirstItem(tricks);
        startWithFirstItem(locations);

        tutorials = addManager(new Tutorials { itemTutorial = EconomyMessages.itemTutorial() });
    }

    void addCommodities()
    {
        // Must be assigned before the first addCurrency, which uses it both for the storage key
        // and as the parent object.
        commodities = addManager(new Commodities { storageName = "Commodities", readOnAwake = true });

        coins = addCurrency("Coins", new Currency(), unitOf("coin", "coins"), Pictures.Coin);
        (coins.addSoundFx, coins.decSoundFx) = (SoundIds.CoinGain, SoundIds.CoinSpend);
        coins.notEnoughtMessageNoStore = EconomyMessages.notEnoughCoins();

        energy = addCurrency("Energy", new Energy(), unitOf("energy", "energy"), Pictures.Energy);
        energy.addSoundFx = SoundIds.EnergyGain;
        energy.hasMaxLimit = true;
        energy.decSoundFx = SoundIds.Swoosh;
        // A repeating timer of 300 seconds that brings 1 energy each time, so 12 in an hour while
        // there is room.
        energy.rechargeTimer = new Timer(SecondsPerEnergy, type: Timer.Type.REPEATED);
        energy.rechargeAmount = 1;
        energy.sendEnergyFullNotification = true;
        energy.energyFullNotification = new NotificationContent
        {
            title = "Fully charged",
            text = "Your energy is back. Time for a few flips!",
        };
        energy.notEnoughtMessage = EconomyMessages.notEnoughEnergy(energy.notEnoughtDialogReady);
        energy.storageTooSmallMessage = EconomyMessages.noRoomForEnergy();
        energy.allreadyFullMessage = EconomyMessages.energyAlreadyFull();

        xp = addCurrency("XP", new XP(), unitOf("XP", "XP"), Pictures.Experience);
        xp.addSoundFx = SoundIds.XpGain;
        // Makes 29 limits, for levels 1 to 29. Level 1 takes 50 + 25 * 1 * 2 = 100, level 2 takes
        // 200, level 3 takes 350 and level 29 takes 21,800.
        xp.levelLimits = [.. Enumerable.Range(1, TopLevel - 1).Select(experienceToLeave)];
    }

    void addTimers() => addManager(new Timers
    {
        storageName = "Timers",
        readOnAwake = true,
        timeStartedSound = SoundIds.Upgrade,
        confirmTimerSkipSoundFx = SoundIds.Tick,
        timerSkipSoundFx = SoundIds.Whoosh,
        timeLeftFormatter = Durations.formatter(),
    });

    /// <summary>
    /// Fills in the settings shared by all currencies and adds the currency on a child object of
    /// its own. The name is also the storage key, so changing it would part players from their
    /// balance. Being generic, it returns Energy and XP as their own types for further setup.
    /// </summary>
    T addCurrency<T>(string name, T currency, Unit unit, Sprite icon) where T : Currency
    {
        currency.prefsId = new PrefsId(commodities, name);
        currency.unit = unit;
        currency.iconSprite = icon;
        currency.includeInCommodityAnalytics = true;
        return commodities.sceneObject.addChild(name).add(currency);
    }

    /// <summary>Adds a catalog and its inventory, named like "TrickCatalog" and "TrickInventory".</summary>
    Inventory addInventory(string kind, Catalog catalog, string dataPath)
    {
        // For "Trick" this gives the unit "trick" and "tricks".
        string noun = kind.ToLowerInvariant();
        catalog.unit = unitOf(noun, noun + "s");
        catalog.storageName = dataPath;
        catalog.localStorageType = JSONComponent.LocalStorageType.RESOURCES;
        // The catalog is content and not player data: it is read on waking, never written, and its
        // file has to exist.
        catalog.readOnAwake = catalog.readOnly = catalog.requireFile = true;

        // The catalog is registered while the inventory is being put together, so it is there
        // before the inventory that refers to it. Only the inventory's own storage name is used
        // for the player's items.
        var inventory = new Inventory
        {
            storageName = kind + "Inventory",
            readOnAwake = true,
            referenceCatalog = addManager(catalog, kind + "Catalog"),
            includeInCommodityAnalytics = true,
        };
        return addManager(inventory, inventory.storageName);
    }

    /// <summary>
    /// Makes the first entry of the catalog's document the default, so the order of items in the
    /// data file decides what a new player owns. Without a document, an item or an id, the defaults
    /// stay untouched.
    /// </summary>
    static void startWithFirstItem(Inventory inventory)
    {
        var document = JSONIO.readFromResources(inventory.referenceCatalog.storageName, false, false, false);
        if ((string?)document?.SelectToken("items[0].id") is { } id)
            inventory.defaultIds = [id];
    }

    static Unit unitOf(string name, string plural) => new()
    {
        name = name,
        namePlural = plural,
        formatter = Figures.formatter(),
    };

    // The first levels come within a few runs; each further one takes a little longer than the last.
    static float experienceToLeave(int level) => 50 + 25 * level * (level + 1);
}
