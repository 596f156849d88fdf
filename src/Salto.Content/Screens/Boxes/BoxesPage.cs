/*
 * Builds the page that lists the unopened boxes, with a note in the middle that offers the store
 * when none are left. An InventoryScreen receives the inventory and the list's content as its
 * grid, while addTo registers buildCard as the template for a row. Within a row the buttons act
 * through its InventoryItemListing: selling goes by way of its verification, and opening by way of
 * BoxKeeper.askToOpen.
 */
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Economy.Items;
using Salto.Economy.Selection;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Content.Screens.Boxes;

/// <summary>The player's unopened loot boxes, each on a row from which it is opened or sold.</summary>
static class BoxesPage
{
    const float RowHeight = 88;

    public static void addTo(ContentLibrary content) => content.addTemplate("Boxes/Card", buildCard);

    public static Page build(Component parent, Inventory boxes, Action openStore)
    {
        // Assigned twice because close captures the variable and is itself an argument of the call
        // that creates the page. It is read only when close runs, by which time the page is there.
        Page page = null!;
        page = parent.page("Boxes page", "Boxes", close, Counters.Coins | Counters.Energy | Counters.ReadOnly);
        var card = page.body.panel().stretched();
        var list = card.box("Window").stretched(new Insets(0, 4, 0, 11)).scrollList(8, new Insets(12, 6, 12, 12));
        page.root.with(new InventoryScreen { inventory = boxes, itemGrid = list.content.transform });

        var empty = card.column(18).named("Empty").sized(400, 330).at(Anchor.Center);
        empty.picture(Resources.load<Sprite>("Goods/crate"), 170).color = Palette.Ink.withAlpha(0.45f);
        empty.label("All opened!", TextStyle.Title);
        empty.button("Get more", Tone.Yellow, () =>
        {
            close();
            openStore();
        });
        // The note starts hidden and then follows the inventory's notifications: a length of 0
        // shows it, and one box or more hides it again.
        boxes.inventoryChangedNotification += () => empty.sceneObject.setActive(boxes.Length == 0);
        empty.popping().hidden();
        return page;

        void close() => page.root.hidden();
    }

    // A row like the store's, so that the page reads as a list and not as a card lost at the top of the screen.
    static void buildCard(SceneObject root)
    {
        // Created before the widgets because the buttons' actions need it, but added to the root
        // last, when its icon, labels and buttons are all set.
        var listing = new InventoryItemListing();
        // The question is given the real sale as its action, while the Sell button calls only
        // verifySell, so a tap alone does not sell the box.
        listing.sellVerification = EconomyMessages.askToSellBox(listing.sell);

        var row = root.asWidget().sceneObject.add(new Panel { color = Palette.Row, radius = 18 })
            .sized(0, RowHeight).asRow(10, new Insets(9, 0), Anchor.Left);
        var tile = row.plate(new Gradient(Tone.Violet.bottom, Tone.Violet.top), 18).named("Tile").sized(70, 70);
        // The mask cuts the rays off at a window 3 inside the tile, which leaves the tile's edge
        // clear. The icon is a child of the tile itself and so is not clipped.
        tile.box("Window").stretched(3).with(new Mask()).sunburst(70, 0.35f);
        listing.iconImage = tile.picture(null, 62);

        // The flexible column takes the width that the tile and the buttons leave over, which
        // keeps the buttons at the right end whatever the length of the title.
        var texts = row.column(1, default, Anchor.Left).flexible();
        listing.productTitle = texts.label("", TextStyle.Body with { size = 23 }, Anchor.Left).named("Title");
        listing.productDescription = texts.paragraph("", TextStyle.Small with { size = 16 }, Anchor.Left);

        var buttons = row.row(6, default, Anchor.Right).named("Actions");
        listing.sellButton = buttons.button("Sell", Tone.Blue, listing.verifySell, 72, 52).sceneObject;
        listing.openButton = buttons.button("Open", Tone.Green, () => BoxKeeper.askToOpen(listing), 96, 52).sceneObject;
        root.add(listing);
    }
}
