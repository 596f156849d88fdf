using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Economy.Displays;
using Salto.Platform.Widgets.Controls;

namespace Salto.Content.Screens.Spending;

/// <summary>Kit pieces that show prices and rewards.</summary>
public static class Prices
{
    /// <summary>Makes a price button show a price, grey while the player is short of it.</summary>
    public static CurrencyValueDisplay showingPrice(this PriceButton button) =>
        button.button.pricedBy(button.button.sceneObject.add(
            new CurrencyValueDisplay { iconImage = button.icon, text = button.amount }));

    /// <summary>
    /// Says that a button pays the price on a display: every such button is grey while the player is short of its
    /// price, so that a price looks alike wherever it is asked.
    /// </summary>
    public static T pricedBy<T>(this Button button, T price) where T : AmountDisplay
    {
        button.with(new GreysWhenShort { price = price });
        return price;
    }

    /// <summary>Fills a row with a commodity's icon and an amount, the icon a little larger than the letters.</summary>
    public static CommodityValueDisplay showingValue(this Component row, TextStyle style, string template = "") =>
        row.sceneObject.add(new CommodityValueDisplay
        {
            iconImage = row.picture(Pictures.Coin, style.size * 1.15f),
            text = row.label("0", style).named("Amount"),
            template = template,
        });
}
