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

/// <summary>The player's unopened loot boxes, each on a card from which it is opened or sold.</summary>
static class BoxesPage
{
    public static void addTo(ContentLibrary content) => content.addTemplate("Boxes/Card", buildCard);

    public static Page build(Component parent, Inventory boxes, Action openStore)
    {
        Page page = null!;
        page = parent.page("Boxes page", "Boxes", close, Counters.Coins | Counters.Energy | Counters.ReadOnly);
        var grid = page.body.scrollGrid(238, 286, 16, 8);
        page.root.with(new InventoryScreen { inventory = boxes, itemGrid = grid.content.transform });

        var empty = page.body.column(18).named("Empty").sized(400, 330).at(Anchor.Center, 0, 110);
        empty.picture(Resources.load<Sprite>("Goods/crate"), 170).color = Palette.Ink.withAlpha(0.45f);
        empty.label("All opened!", TextStyle.Title);
        empty.button("Get more", Tone.Yellow, () =>
        {
            close();
            openStore();
        });
        boxes.inventoryChangedNotification += () => empty.sceneObject.setActive(boxes.Length == 0);
        empty.popping().hidden();
        return page;

        void close() => page.root.hidden();
    }

    static void buildCard(SceneObject root)
    {
        var listing = new InventoryItemListing();
        listing.sellVerification = EconomyMessages.askToSellBox(listing.sell);

        var card = root.asWidget().panel().stretched().asColumn(6, new Insets(14, 14, 14, 21));
        var stage = card.plate(new Gradient(Tone.Violet.bottom, Tone.Violet.top), 18).sized(0, 132);
        stage.box("Window").stretched(5).with(new Mask()).sunburst(130, 0.35f);
        listing.iconImage = stage.picture(null, 112);
        listing.productTitle = card.label("", TextStyle.Heading with { size = 26 });
        listing.productDescription = card.label("", TextStyle.Small with { size = 15 });

        var buttons = card.row().sized(0, 54).flexible();
        listing.sellButton = buttons.button("Sell", Tone.Blue, listing.verifySell, 76, 52).sceneObject;
        listing.openButton = buttons.button("Open", Tone.Green, () => BoxKeeper.askToOpen(listing), 124, 52).sceneObject;
        root.add(listing);
    }
}
