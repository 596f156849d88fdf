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

    // A price is shown again whenever its row refreshes, and a countdown every second: both are written in place.
    char[] amountText = new char[16];
    char[] filled = [];

    public virtual void updateAmount(string to) =>
        text?.text = string.IsNullOrEmpty(template) ? to : StringTemplate.fill(template, "value", to);

    /// <summary>Like <see cref="updateAmount(string)"/>, for a text that changes while it is shown.</summary>
    /// <remarks>Allocates nothing once the display has shown a text as long.</remarks>
    public void updateAmount(ReadOnlySpan<char> to)
    {
        if (text == null)
            return;

        text.write(string.IsNullOrEmpty(template)
            ? to
            : TextBuffer.write(ref filled, new Filling(template, to), static (into, filling, out written) =>
                StringTemplate.tryFill(into, filling.template, "value", filling.value, out written)));
    }

    public void updateMaxAmount(string to) => maxText?.text = $"{maxPrefix} {to}";

    public void updateIcon(Sprite? sprite) => iconImage?.sprite = sprite;

    public Widget? getIconRectTransform() => iconImage?.get<Widget>();

    protected void showValue(CommodityValue value)
    {
        shown = value;
        updateAmount(TextBuffer.write(ref amountText, (value, includeUnitString), static (into, amount, out written) =>
            amount.value.tryWriteAmount(into, amount.includeUnitString, out written)));
        if (value.target != null)
            updateIcon(value.target.getIconSprite());
    }

    /// <summary>A template and the amount that fills it.</summary>
    readonly ref struct Filling(string template, ReadOnlySpan<char> value)
    {
        public string template { get; } = template;

        public ReadOnlySpan<char> value { get; } = value;
    }
}
