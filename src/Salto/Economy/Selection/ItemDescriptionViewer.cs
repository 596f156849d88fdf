/*
 * Copies an item's title, description, help text and icon into one message box before opening it,
 * then reports the item's id to analytics if there is an instance to report to.
 */
using Salto.Economy.Items;
using Salto.Foundation.Usage;
using Salto.Interface.Messages;

namespace Salto.Economy.Selection;

/// <summary>Opens a message that describes an item.</summary>
public sealed class ItemDescriptionViewer : Component
{
    /// <summary>Fills "title", "description" and "help".</summary>
    public MessageBoxView descriptionView = new();

    public void showDescriptionForItem(Item item)
    {
        descriptionView.fillTemplates(
            "title", item._title, "description", item._description, "help", item.data.getString("help"));
        descriptionView.setImage(item._icon);
        descriptionView.open();
        Analytics.i?.customEvent("ViewItemDescription", "item", item._id);
    }
}
