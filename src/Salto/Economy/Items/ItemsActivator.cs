/*
 * Picks the active item for each catalog and inventory pair in itemTypes and remembers it between
 * sessions under a preference key. Calls on the component find the matching pair and pass the
 * request on; an unmatched catalog or inventory gives null, or false from the setters. Each pair
 * caches its choice and works it out again when a read finds the cache empty or a unique copy no
 * longer owned. Only an explicit set writes the preference.
 */
namespace Salto.Economy.Items;

/// <summary>Keeps one active item for each of several catalog and inventory pairs.</summary>
public sealed class ItemsActivator : Component
{
    public ActiveItemType[] itemTypes = [];
    public bool checkOnStart = true;

    protected override void onStart()
    {
        if (!checkOnStart)
            return;

        // The results are dropped; the calls matter because resolving can grant a missing default
        // item at start instead of at the first query.
        foreach (var type in itemTypes)
            type.getActiveItem();
    }

    public Item? getActiveItemForInventory(Inventory inventory) => typeFor(inventory)?.getActiveItem();

    public Item? getActiveItemForCatalog(Catalog catalog) => typeFor(catalog)?.getActiveItem();

    public Item? getDefaultItemForInventory(Inventory inventory) => typeFor(inventory)?.getDefaultItem();

    public Item? getDefaultItemForCatalog(Catalog catalog) => typeFor(catalog)?.getDefaultItem();

    public bool setActiveItemForInventory(Inventory inventory, Item item) =>
        typeFor(inventory)?.setActiveItem(item) ?? false;

    public bool setActiveItemForCatalog(Catalog catalog, Item item) => typeFor(catalog)?.setActiveItem(item) ?? false;

    /// <summary>
    /// The first pair that accepts the id wins, so the order of itemTypes decides when several
    /// would. A pair with both requirements switched off accepts any id.
    /// </summary>
    public bool setActiveItem(Item item) =>
        Array.Find(itemTypes, type => type.checkAvailabilityFor(item._id))?.setActiveItem(item) ?? false;

    ActiveItemType? typeFor(Inventory inventory) => Array.Find(itemTypes, type => type.inventory == inventory);

    ActiveItemType? typeFor(Catalog catalog) => Array.Find(itemTypes, type => type.catalog == catalog);

    /// <summary>One pair, with the rules by which its active item is chosen and remembered.</summary>
    public sealed class ActiveItemType
    {
        public Catalog catalog = null!;
        public Inventory inventory = null!;
        public bool hasToBeInInventory = true;
        public bool hasToBeInCatalog = true;
        public bool addDefaultIfNotFound;

        /// <summary>The preference key of the remembered id; empty remembers nothing.</summary>
        public string persistenceKey = "";

        public string[] defaultIds = [];

        Item? activeItem;

        public bool checkAvailabilityFor(string id) =>
            (!hasToBeInCatalog || catalog.hasItemWithId(id)) && (!hasToBeInInventory || inventory.hasItemWithId(id));

        /// <summary>
        /// An owned copy comes before the catalog's prototype, so state kept on the copy stays
        /// reachable.
        /// </summary>
        public Item? getItemForID(string id) =>
            (hasToBeInInventory ? inventory.getItemWithId(id) : null) ?? catalog.getItemWithId(id);

        public Item? getIfAvailable(string? id) =>
            !string.IsNullOrEmpty(id) && checkAvailabilityFor(id) ? getItemForID(id) : null;

        public Item? getDefaultItem() => defaultIds.Select(getIfAvailable).FirstOrDefault(item => item != null);

        /// <summary>A copy that has left the inventory stops being the active item.</summary>
        public Item? getActiveItem()
        {
            if (activeItem == null || (activeItem._isUnique && !inventory.owns(activeItem)))
                resolveMissingItem();

            return activeItem;
        }

        public bool resolveMissingItem()
        {
            string rememberedId = persistenceKey.Length > 0 ? Prefs.getString(persistenceKey, "") : "";
            // Granting comes last because it changes the inventory. With defaultIds "a", "b",
            // ownership required and only "b" owned, "b" is chosen; with neither owned, "a" may be
            // granted.
            activeItem = getIfAvailable(rememberedId) ?? getDefaultItem() ?? grantDefaultItem();
            return activeItem != null;
        }

        public bool setActiveItem(Item to)
        {
            if (!checkAvailabilityFor(to._id))
            {
                Log.info($"FIX: Could not set {to._id} as active Item for {inventory.name} and {catalog.name}");
                return false;
            }

            // Reached only after the availability check, so a refused item leaves both the cached
            // choice and the preference as they were.
            activeItem = to;
            if (persistenceKey.Length > 0)
                Prefs.setString(persistenceKey, to._id);

            return true;
        }

        Item? grantDefaultItem()
        {
            if (!addDefaultIfNotFound || defaultIds.Length == 0)
                return null;

            // Only the first default id is ever granted, and it must exist in the catalog; later
            // ids count only when already available.
            return catalog.getItemWithId(defaultIds[0]) is { } prototype ? inventory.add(prototype) : null;
        }
    }
}
