namespace Salto.Economy.Items;

// The selected character, trick or location, remembered in the preference store.
public partial class Inventory
{
    /// <summary>Ids that may stand in for a missing active item, in order of preference.</summary>
    public List<string> defaultIds = [];

    /// <summary>Grants the first default item when no active item can be resolved.</summary>
    public bool addDefaultItemIfNotFound = true;

    public ItemEvent? onActiveItemChanged;

    Item? activeItem;
    Template? activePrototype;

    public Item? _activeItem => activeItem != null || resolveMissingActiveItem() ? activeItem : null;

    /// <summary>The template that the active item's "Prototype" names.</summary>
    public Template? _activePrototype =>
        activePrototype != null || resolveMissingActivePrototype() ? activePrototype : null;

    public string getActiveItemPersistenceKey() => name + "_SELECTION";

    public Item? getDefaultItem() => defaultIds.Select(getItemWithId).FirstOrDefault(copy => copy != null);

    /// <summary>Finds the active item without storing a selection or raising an event.</summary>
    public bool resolveMissingActiveItem()
    {
        string selectedId = Prefs.getString(getActiveItemPersistenceKey(), "");
        cacheActiveItem(getItemWithId(selectedId) ?? getDefaultItem() ?? grantDefaultItem());
        return activeItem != null;
    }

    public bool resolveMissingActivePrototype()
    {
        if (_activeItem is not { } item)
        {
            Log.info($"Item could not be resolved for prototype: {name}");
            return false;
        }

        string path = item.data.getString("Prototype") ?? "";
        activePrototype = path.Length > 0 ? Resources.load<Template>(path) : null;
        if (activePrototype == null)
            Log.info($"Could not find Prototype for item: {item._id}{path}");

        return activePrototype != null;
    }

    public void setActiveItem(Item to)
    {
        setActiveItemWithoutCallback(to);
        onActiveItemChanged?.Invoke(to);
    }

    public void setActiveItemWithoutCallback(Item to)
    {
        cacheActiveItem(to);
        Prefs.setString(getActiveItemPersistenceKey(), to._id);
        Prefs.flush();
    }

    /// <summary>Selects the owned copy with the id, granting one first if allowed; answers it, or null.</summary>
    public Item? setActiveItemWithId(string id, bool allowFromCatalog)
    {
        var copy = getItemWithId(id) ?? (allowFromCatalog ? grantFromCatalog(id) : null);
        if (copy != null)
            setActiveItem(copy);

        return copy;
    }

    Item? grantDefaultItem() =>
        addDefaultItemIfNotFound && defaultIds.Count > 0 ? grantFromCatalog(defaultIds[0]) : null;

    Item? grantFromCatalog(string id) =>
        referenceCatalog.getItemWithId(id) is { } prototype ? add(prototype) : null;

    void cacheActiveItem(Item? item)
    {
        activeItem = item;
        activePrototype = null;
    }
}
