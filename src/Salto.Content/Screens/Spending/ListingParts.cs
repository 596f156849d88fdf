using Salto.Content.Theme;
using Salto.Economy.Displays;
using Salto.Economy.Selection;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Spending;

/// <summary>Kit pieces that the rows of inventory screens share.</summary>
static class ListingParts
{
    /// <summary>A tick and a word that fill a button's slot when there is nothing left to press.</summary>
    public static Panel stamp(this Component slot, string word, float fontSize = 20)
    {
        var stamp = slot.plate(Color.hex(0xD9F2C4), 16).named(word).stretched(new Insets(0, 4)).asRow(4, 6);
        stamp.icon("check-fat", fontSize, Tone.Green.bottom);
        stamp.label(word, new TextStyle(fontSize, Tone.Green.lip));
        return stamp;
    }

    /// <summary>Fills a slot with the row's price button.</summary>
    public static Button addBuyButton(this InventoryItemListing listing, Widget slot)
    {
        var buy = slot.priceButton("Buy", listing.purchase, 0, slot.extraSize.Y);
        listing.getButton = buy.button.stretched().sceneObject;
        listing.valueDisplay = buy.button.pricedBy(buy.button.face().sceneObject.add(
            new CommodityValueDisplay { iconImage = buy.icon, text = buy.amount }));
        return buy.button;
    }
}
