using Salto.Economy.Currencies;
using Salto.Economy.Items;
using Salto.Economy.Modifiers;
using Salto.Economy.Timing;
using Salto.Foundation.Documents;
using Salto.Foundation.Downloads;
using Salto.Foundation.Usage;
using Salto.Game.Levels;

namespace Salto.Game.Boot;

/// <summary>Gives a new player the starting amounts and items, and can take everything back to that point.</summary>
/// <remarks>It must be created after the documents, commodities and inventories that it writes to.</remarks>
public sealed class GameInitializer : Component
{
    public const string INITIALIZED_KEY = "GAME_INITIALIZED";

    public CommodityInitializer[] commodityInitializers = [];
    public ItemInitializer[] initialItems = [];
    public ItemInitializer[] initialItemModifiers = [];

    /// <summary>Grants missing initial items again at every later start.</summary>
    public bool alwaysRecheckItems = true;

    protected override void onCreate()
    {
        if (Prefs.getInt(INITIALIZED_KEY, 0) != 1)
            setUpFirstRun();
        else if (alwaysRecheckItems)
            grantItems();

        foreach (var commodity in commodityInitializers)
            commodity.restoreLostMaximum();
    }

    public void forceInitEverything()
    {
        JSONComponent.clearAll(true);
        Prefs.deleteAll();
        Prefs.flush();
        Timers.i.clearAll();
        if (WWWCache.hasInstance)
            WWWCache.i.PurgeAll();
    }

    /// <summary>The full reset: forgets all progress and boots the game again.</summary>
    public void forceInitAndReload()
    {
        forceInitEverything();
        Analytics.i?.customEvent("InitializeGame");
        LevelManager.i.UnloadLevel(null);
        SceneLoader.load(SceneLoader.scenePaths.First());
    }

    void setUpFirstRun()
    {
        foreach (var commodity in commodityInitializers)
            commodity.init();
        grantItems();
        JSONComponent.setAllAsChanged();
        Prefs.setInt(INITIALIZED_KEY, 1);
    }

    void grantItems()
    {
        foreach (var item in initialItems.Concat(initialItemModifiers))
            item.init();
    }

    /// <summary>Tops a commodity up to its starting amount.</summary>
    public sealed class CommodityInitializer
    {
        public Commodity target = null!;

        /// <summary>0 leaves the maximum as it is.</summary>
        public float maxAmount;

        public float amount;

        public void init()
        {
            if (maxAmount > 0)
                target.setMaxAmount(maxAmount);
            if (target.amount < amount)
                target.add(amount - target.amount, triggerDialogs: false, cropAmountToMax: false);
        }

        /// <summary>With its stored maximum lost to damage, a limited commodity could never be had again.</summary>
        public void restoreLostMaximum()
        {
            if (maxAmount > 0 && target.maxAmount <= 0)
                target.setMaxAmount(maxAmount);
        }
    }

    /// <summary>Makes an inventory hold at least so many copies of a catalog item.</summary>
    public class ItemInitializer
    {
        public Inventory targetInventory = null!;
        public string id = "";
        public int amount = 1;

        public virtual void init() => addItemIfNeeded();

        void addItemIfNeeded()
        {
            var catalog = targetInventory.referenceCatalog;
            if (catalog.getItemWithId(id) is not { } prototype)
            {
                Log.error($"Item with ID '{id}' from {catalog.name} was not found!");
                return;
            }

            for (var held = targetInventory.getAmountOfItemsWithId(id); held < amount; held++)
            {
                if (targetInventory.add(prototype) is ItemModifier modifier
                    && modifier.getTargetItem() is not null
                    && !modifier.isAppliedToTargetItem())
                {
                    modifier.applyToTargetItem();
                }
            }
        }
    }
}
