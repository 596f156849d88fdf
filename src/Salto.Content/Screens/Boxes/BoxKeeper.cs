using Salto.Economy.Items;
using Salto.Economy.Loot;
using Salto.Economy.Selection;
using Salto.Foundation.Downloads;
using Salto.Interface.Messages;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Content.Screens.Boxes;

/// <summary>Draws what each new loot box holds, and takes a box away as its content is given.</summary>
public sealed class BoxKeeper : Component
{
    public Inventory boxes = null!;
    public BoxOpening opening = null!;

    /// <summary>What each kind of box can hold, by its id.</summary>
    public Dictionary<string, RandomContainerSelector> contents = [];

    protected override void onCreate() => boxes.callOnItemAdded += fill;

    /// <summary>Asks whether to open a box's row, naming and showing that box: what it holds stays a secret.</summary>
    public static void askToOpen(InventoryItemListing row)
    {
        if (row.item is { } box)
            row.open(box._title, SpriteTools.getSpriteFromResources(box._icon));
    }

    public void openVerificationAnswered(MessageBox.Result result)
    {
        var asked = ContainerOpener.i.lastContainer;
        var box = boxes.items.OfType<ItemContainerItem>().FirstOrDefault(owned => owned.container == asked);
        if (box != null && result == MessageBox.Result.CUSTOM1)
            opening.show(box, () => open(box));
        else
            ContainerOpener.i.declineToOpen();
    }

    void open(ItemContainerItem box)
    {
        // The player may have come by the trick in some other way since it was drawn.
        if (!box.container!.canGrantContent(false))
            fill(box);

        // The row would remove its box only once the doubling offer is answered; a crash before that keeps both.
        if (ContainerOpener.i.openImmediately(box.container!, "OpenedLootBox", canBeDoubled: true))
            boxes.remove(box);
    }

    void fill(Item item)
    {
        if (item is not ItemContainerItem box)
            return;

        // Such a box can be sold but not opened; the content test keeps the shipped ones from it.
        if (!contents.TryGetValue(box._id, out var selector))
        {
            Log.error($"Nothing says what a box \"{box._id}\" holds, so it stays empty.");
            return;
        }

        if (selector.getRandomContainer(true) is not ItemContainer drawn)
            return;

        drawn.setContentHidden(true);
        drawn.close();
        box.setContainer(drawn);
    }
}
