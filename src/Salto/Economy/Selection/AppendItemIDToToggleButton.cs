using Salto.Interface.Controls;

namespace Salto.Economy.Selection;

/// <summary>Completes a toggle's preference key with its row's item id, so each item keeps its own value.</summary>
public sealed class AppendItemIDToToggleButton : Component
{
    public InventoryItemListing listing = null!;
    public ToggleButton toggleButton = null!;
    public string separator = "_";
    public bool appendOnStart = true;

    protected override void onStart()
    {
        if (appendOnStart)
            append();
    }

    public void append()
    {
        toggleButton.rememberSelectionKey += separator + listing.item?._id;
        toggleButton.refreshState();
    }
}
