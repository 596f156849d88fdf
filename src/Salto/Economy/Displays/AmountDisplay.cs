using Salto.Economy.Values;
using Salto.Foundation.Formatting;
using Salto.Foundation.Singletons;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Displays;

/// <summary>An icon with an amount and, optionally, a maximum.</summary>
public class AmountDisplay : CachedComponent
{
    public Picture? iconImage;
    public Label? text;
    public Label? maxText;
    public string maxPrefix = "";
    public bool includeUnitString;

    /// <summary>A text around the amount, which fills its <c>${value}</c>; empty shows the amount alone.</summary>
    public string template = "";

    /// <summary>The price or reward last shown, for whatever styles the display by it.</summary>
    public CommodityValue? shown { get; private set; }

    public Picture? _iconImage => iconImage;
    public ref string _template => ref template;

    public virtual void updateAmount(string to) =>
        text?.text = string.IsNullOrEmpty(template) ? to : StringTemplate.fill(template, "value", to);

    public void updateMaxAmount(string to) => maxText?.text = $"{maxPrefix} {to}";

    public void updateIcon(Sprite? sprite) => iconImage?.sprite = sprite;

    public Widget? getIconRectTransform() => iconImage?.get<Widget>();

    protected void showValue(CommodityValue value)
    {
        shown = value;
        updateAmount(value.getAmountString(includeUnitString));
        if (value.target != null)
            updateIcon(value.target.getIconSprite());
    }
}
