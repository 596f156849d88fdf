using Salto.Economy.Items;
using Salto.Economy.Selection;
using Salto.Interface.Messages;

namespace Salto.Economy.Modifiers;

/// <summary>Applies one modification to an owned item from a button, perhaps with a text that was typed.</summary>
public sealed class ItemModifierComponent : Component
{
    public ItemModifier.Modification modification = new();

    /// <summary>An input message; bind its confirmation to <see cref="userInputtedValue"/>.</summary>
    public MessageBoxView valueAskingView = new();

    /// <summary>The row whose item is edited, unless <see cref="item"/> is an owned copy already.</summary>
    public InventoryItemListing? applyToListing;

    public Item? item;

    protected override void onStart() => refreshItem();

    public void refreshItem()
    {
        if (item is not { _isUnique: true } && applyToListing != null)
            item = applyToListing._item;
    }

    public void apply()
    {
        if (item is { _isUnique: true })
            modification.applyTo(item);

        applyToListing?.refreshViewers();
        applyToListing?._targetInventory?.setAsChanged();
    }

    public void askForValue() => valueAskingView.open();

    public void userInputtedValue(MessageBox.Result result)
    {
        refreshItem();
        string typed = MessageBox.i.getLastInputText();
        if (item == null || string.IsNullOrEmpty(typed))
            return;

        modification.value = typed;
        apply();
    }
}
