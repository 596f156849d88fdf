/*
 * Fills one fixed card with the details of the character in the middle of the carousel. build
 * creates the widgets once, and the card then takes its item by being copied from a stand.
 * updateInfo rewrites the texts, the lock note, the outfit rack and the value rows from that item.
 * The value rows are kept in values, so a refresh changes their contents and builds nothing new.
 */
using Salto.Content.Screens.Gifts;
using Salto.Content.Screens.Spending;
using Salto.Content.Screens.Upgrades;
using Salto.Content.Theme;
using Salto.Content.Theme.Looks;
using Salto.Economy.Items;
using Salto.Economy.Selection;
using Salto.Economy.Upgrades;
using Salto.Foundation.Transfer;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Characters;

/// <summary>The name, values, outfits and buttons of whichever character stands in the middle.</summary>
[JSONTransferrable]
sealed class CharacterCard : InventoryItemListing
{
    public const float PanelHeight = 306;

    static readonly string[] ValueIds = ["confidence", "balance", "jump_power", "tuck_power"];

    readonly List<(string id, Label title, Slider steps)> values = [];
    OutfitRack rack = null!;
    Label lockNote = null!;

    public static CharacterCard build(Widget body, Inventory characters, Inventory outfits)
    {
        // The card's own object is empty: copying from a stand moves it to where that stands.
        var card = body.box("Card").sceneObject.add(new CharacterCard { targetInventory = characters });
        card.hideSelectIfSelected = true;
        card.productTitle = body.label("", TextStyle.Title with { size = 44 }).named("Name").acrossTop(44, -6);

        var panel = body.panel().acrossBottom(PanelHeight, 78).asColumn(8, new Insets(12, 12, 12, 19), Anchor.Top);
        card.productDescription = panel.label("", TextStyle.Small with { size = 18 }).sized(0, 22);
        // The panel is a column, so the order of these calls is the order on screen: description,
        // values, outfits.
        card.addValues(panel.grid(238, 54));
        card.rack = OutfitRack.build(panel, outfits);
        card.addButtons(body.row(18).acrossBottom(58, 2));
        return card;
    }

    public override void updateInfo()
    {
        base.updateInfo();
        // The base has already run here. For an item of another kind the parts below keep what
        // they last showed.
        if (item is not LeveledValueItem character)
            return;

        productDescription!.text = GiftNote.describe(character);
        bool isLocked = CharacterStand.isLocked(character);
        // This can only hide the price. Whether an unlocked character shows one is left to the
        // base, so the check has to come after base.updateInfo.
        if (isLocked)
            getButton!.setActive(false);
        // The label sits inside a pill, and it is the parent pill that is switched, so no empty
        // capsule stays behind beside the buttons.
        lockNote.sceneObject.parent!.setActive(isLocked);
        lockNote.text = $"<icon:lock> Reach level {character._availableFromLevel}";
        rack.showFor(character);
        foreach (var (id, title, steps) in values)
        {
            // Each id in ValueIds must exist on each character shown here, because a missing value
            // is not handled.
            var value = character.getLeveledValue(id)!;
            title.text = (string?)value.json["title"];
            // addValues makes the row with a single pip, since the number of steps is known only
            // once there is a character.
            steps.get<Pips>()!.count = value._valueAmount;
            steps.value = value._progression;
        }
    }

    void addValues(Widget grid)
    {
        foreach (string id in ValueIds)
        {
            var (icon, tone) = UpgradeRow.lookOf(id);
            var row = grid.plate(Palette.Row, 16).asRow(8, new Insets(7, 7, 10, 7));
            row.tile(icon, tone, 40);
            var lines = row.column(4).flexible();
            var title = lines.label("", TextStyle.Body with { size = 18 }, Anchor.Left);
            values.Add((id, title, lines.pips(1, tone).sized(0, 13)));
        }
    }

    void addButtons(Widget row)
    {
        tuneButton = row.button("UPGRADE", Tone.Blue, tune, 220, 58).sceneObject;
        selectButton = row.button("SELECT", Tone.Yellow, select, 220, 58).onKey(Key.Space).sceneObject;

        var selected = row.pill(58).named("Selected").sized(220, 58);
        selected.icon("check-fat", 26, Palette.Lime);
        selected.label("SELECTED", TextStyle.Light with { size = 28 });
        selectedMark = selected.sceneObject;

        var slot = row.box("Price").sized(260, 58);
        // The buy button is put inside a box of its own, and getButton is that box, so hiding it
        // takes away whatever the slot holds.
        this.addBuyButton(slot);
        getButton = slot.sceneObject;
        lockNote = row.pill(58).label("", TextStyle.Light with { size = 28 });
    }
}
