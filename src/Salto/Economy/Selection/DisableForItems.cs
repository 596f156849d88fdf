/*
 * Compares the row's item id with disableIds, on start or on a later call, and switches its own
 * object off on a match; nothing here switches it on again.
 */
namespace Salto.Economy.Selection;

/// <summary>Hides its object in the rows of certain items.</summary>
public sealed class DisableForItems : Component
{
    public InventoryItemListing listing = null!;
    public bool disableOnStart = true;
    public List<string> disableIds = [];

    protected override void onStart()
    {
        if (disableOnStart)
            disableIfNeeded();
    }

    public void disableIfNeeded()
    {
        if (hasDisabledItem())
            sceneObject.setActive(false);
    }

    public bool hasDisabledItem() => listing.item is { } item && disableIds.Contains(item._id);
}
