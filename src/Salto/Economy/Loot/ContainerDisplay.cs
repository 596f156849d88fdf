/*
 * Fills one listing from a container, choosing between a secret box, an item and a commodity
 * amount. Other content, such as a bundle, leaves the listing as it was.
 */
using Salto.Economy.Displays;
using Salto.Economy.Values;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Loot;

/// <summary>A listing that shows what a container holds, or that it is a secret.</summary>
public sealed class ContainerDisplay : ItemListing
{
    public CommodityValueDisplay? valueDisplay;

    public void setTo(CommonContainer container)
    {
        // Tested first, so hidden content never reaches the title or icon.
        if (container.isContentHidden())
        {
            title = "Mystery Box";
            valueDisplay?.sceneObject.setActive(false);
        }
        else if (container is ItemContainer { _item: { } item })
        {
            valueDisplay?.sceneObject.setActive(false);
            // Copies the item's JSON data onto this listing's own fields.
            JSONTransfer.JSONToObject(item.data.json, this);
        }
        else if (container.getContentObject() is CommodityValue value)
        {
            valueDisplay?.setTo(value);
            title = value.getAmountString(true);
            iconImage?.sceneObject.setActive(false);
        }
    }
}
