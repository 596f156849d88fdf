/*
 * Resolves the selected id to an item of the inventory and draws its title, icon and optional icon
 * object. Enabling the button and changing the selection both redraw through updateObjects. With
 * rememberSelection, the id is read from Prefs on enable and written back on a change. A pooled
 * icon object stays in poolReference until a redraw or disabling returns it.
 */
using Salto.Economy.Items;
using Salto.Foundation.Downloads;
using Salto.Foundation.Pooling;
using Salto.Foundation.Usage;
using Salto.Interface.Controls;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Selection;

/// <summary>A settings button that shows one item of an inventory and steps to the next when pressed.</summary>
public sealed class ItemSelectionButton : SettingsButton
{
    public Inventory fromInventory = null!;
    public string selectedItemId = "";

    /// <summary>Shown when the selected item is not owned.</summary>
    public string failbackItemId = "";

    public string failbackItemId2 = "";
    public Label? itemName;
    public Picture? itemIcon;
    public PlacementReference? itemIconObjPlacement;
    public bool usePoolForTemplates;

    SceneObject? poolReference;

    public static string getSelectedItemId(string rememberSelectionKey, string defaultValue) =>
        Prefs.getString(rememberSelectionKey, defaultValue);

    public static void setSelectedItemId(string rememberSelectionKey, string value) =>
        Prefs.setString(rememberSelectionKey, value);

    protected override void onEnable()
    {
        // The remembered id replaces whatever selectedItemId held; failbackItemId serves when none
        // is stored.
        if (rememberSelection)
            selectedItemId = getSelectedItemId(rememberSelectionKey, failbackItemId);
        updateObjects();
    }

    protected override void onDisable() => returnIconObject();

    public void updateObjects()
    {
        // The first id that the inventory resolves wins; if none does, the previous drawing stays
        // untouched.
        var item = fromInventory[selectedItemId] ?? fromInventory[failbackItemId] ?? fromInventory[failbackItemId2];
        if (item is null)
            return;

        itemName?.text = item._title;
        if (itemIcon is not null)
            SpriteTools.replaceSpriteFromResources(itemIcon, item._icon);
        returnIconObject();
        if (item.data.getString("iconObject") is not { } template)
            return;

        var placed = itemIconObjPlacement?.instantiateAndSetPlacementFor(template, usePoolForTemplates);
        // Kept only when pooled, because returnIconObject hands whatever is here to the pooler.
        poolReference = usePoolForTemplates ? placed : null;
    }

    public void changeState()
    {
        // Also keeps the remainder below from dividing by zero.
        if (fromInventory.Length == 0)
            return;

        int position = fromInventory.getItemIndex(selectedItemId);
        // Wraps at the end: with 3 items, position 2 gives 3 % 3 = 0. A single item gives its own
        // position, so nothing changes.
        int next = (position + 1) % fromInventory.Length;
        if (next != position)
            changeStateToItem(fromInventory.getItemAt(next));
        playToggleSound(next != 0);
    }

    public void changeStateToItem(Item item)
    {
        // Must be set before updateObjects, which looks the item up by this id.
        selectedItemId = item._id;
        updateObjects();
        if (rememberSelection)
            setSelectedItemId(rememberSelectionKey, selectedItemId);
        if (includeInAnalytics)
            Analytics.i?.customEvent("ItemSelectionButton", "id", rememberSelectionKey, "Value", selectedItemId);
    }

    void returnIconObject()
    {
        if (poolReference is not null)
            ObjectPooler.returnObject(poolReference);
        // Cleared so that a disable followed by a redraw does not return the same object twice.
        poolReference = null;
    }
}
