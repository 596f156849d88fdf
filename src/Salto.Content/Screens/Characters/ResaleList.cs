/*
 * Offers the contents of several inventories for sale in one dialog. buildDialog makes one list
 * per inventory, each in its own column and each acting as its own filter. A row halves its price
 * as it is filled, asks before selling, and leaves the sale to the listing. When an outfit leaves
 * its inventory, it is also taken off its wearer.
 */
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Economy.Filters;
using Salto.Economy.Items;
using Salto.Economy.Modifiers;
using Salto.Economy.Selection;
using Salto.Economy.Values;
using Salto.Interface.Messages;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Characters;

/// <summary>Lists what the player owns of one kind for selling, at half of what it costs.</summary>
sealed class ResaleList : InventoryScreen, ItemFilter
{
    const string TemplateKey = "sellTemplate";
    const float PriceShare = 0.5f;

    /// <returns>The dialog, and whether it has a row to show.</returns>
    public static (Dialog dialog, Func<bool> hasRows) buildDialog(Component parent, params Inventory[] inventories)
    {
        // Kept alive by the returned hasRows function, which asks these lists anew at each call.
        var lists = new List<ResaleList>();
        var dialog = parent.dialog("Resale", "Sell", Tone.Rose, 460);
        dialog.body.label("Characters and outfits fetch half their price.", TextStyle.Small);
        var (view, rows) = dialog.body.scrollList();
        view.growsUpTo = 420;
        // With no rows the view would have no height of its own to hold the stretched "Nothing to
        // sell yet." label.
        view.get<LayoutElement>()!.minHeight = 77;
        view.label("Nothing to sell yet.", TextStyle.Muted).stretched().with(new WhileEmpty());
        foreach (var inventory in inventories)
        {
            var column = rows.column();
            var list = new ResaleList { inventory = inventory, itemGrid = column.transform };
            list.templateKey = TemplateKey;
            list.customItemFilters.add(list);
            column.with(list);
            lists.Add(list);
            // Tied to the inventory and not to the sell button, so an outfit removed in any other
            // way is taken off too. Characters pass through without effect.
            inventory.callOnItemRemoved += sold =>
            {
                if (sold is ItemModifier outfit)
                    OutfitRack.undress(outfit);
            };
        }

        dialog.body.closeButton(dialog.hide);
        return (dialog, () => lists.Exists(list => list.wouldListAny()));
    }

    public static void buildRow(SceneObject root)
    {
        var row = root.asListRow();
        var listing = root.add<InventoryItemListing>();
        listing.iconImage = row.picture(null, 51);
        listing.productTitle = row.label("", TextStyle.Body, Anchor.Left).flexible();
        // The button only asks. The sale itself is the message's callback, which is limited to a
        // yes by callbackOnlyOnOK.
        listing.sellButton = row.button("Sell", Tone.Rose, listing.verifySell, 150, 52).sceneObject;
        listing.sellVerification = new MessageBoxView
        {
            type = MessageBox.Type.YES_NO,
            title = "Sell ${name}?",
            content = "You get ${price}.",
            smallContent = "A character's upgrades go with it.",
            callbackOnlyOnOK = true,
            readyCallback = listing.sell,
        };
    }

    /// <summary>The character that every player starts with is not for sale.</summary>
    public bool passItem(Item item) => !inventory!.defaultIds.Contains(item._id);

    public override void forEachInventoryItemListing(InventoryItemListing listing, Item item, bool hasOne)
    {
        // Half the price, rounded down: 25 gives 12, and 1 gives 0. A new value is made instead of
        // changing the amount in the old one. This comes before the caption and the base call, so
        // both see the reduced price, and the listing must already have a price.
        listing.price = new CurrencyValue(listing.price!.target, MathF.Floor(listing.price.amount * PriceShare));
        listing.sellButton!.get<Button>()!.recaption($"Sell <icon:coin>{listing.price.getAmountString(false)}");
        base.forEachInventoryItemListing(listing, item, hasOne);
    }

    /// <summary>Shows its label only while no row stands beside it.</summary>
    sealed class WhileEmpty : Component
    {
        /// <summary>
        /// Switches off the label and not its object, so this check goes on running and can bring
        /// the words back after the last row is gone.
        /// </summary>
        protected override void onLateFrame() =>
            get<Label>()!.enabled = sceneObject.parent!.getInChildren<InventoryItemListing>() is null;
    }
}
