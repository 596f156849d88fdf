using System.Globalization;
using System.Runtime.CompilerServices;

namespace Salto.Platform.Widgets.Text;

/// <summary>
/// The player's culture's way of writing numbers, with each sign that the game's font cannot draw put in a form that
/// it can: a separator that is a space becomes a no-break space, so that no line ever splits a number, another that
/// cannot be drawn becomes ",", a decimal separator ".", and a minus "-". Only for what a player reads; stored numbers
/// are written in the invariant culture.
/// </summary>
public static class ShownNumbers
{
    const string NoBreakSpace = "\u00A0";

    // Derived, never-changing data of each culture's format, shared by every app of the process like the fonts.
    static readonly ConditionalWeakTable<NumberFormatInfo, NumberFormatInfo> made = new();
    static readonly ConditionalWeakTable<NumberFormatInfo, NumberFormatInfo>.CreateValueCallback make = drawable;

    /// <summary>For the current culture of this thread.</summary>
    public static NumberFormatInfo current => of(CultureInfo.CurrentCulture.NumberFormat);

    public static NumberFormatInfo of(NumberFormatInfo culture) => made.GetValue(culture, make);

    static NumberFormatInfo drawable(NumberFormatInfo culture)
    {
        var shown = (NumberFormatInfo)culture.Clone();
        shown.NegativeSign = sign(culture.NegativeSign, "-");
        shown.PositiveSign = sign(culture.PositiveSign, "+");
        shown.PercentSymbol = sign(culture.PercentSymbol, "%");
        shown.NumberDecimalSeparator = sign(culture.NumberDecimalSeparator, ".");
        shown.NumberGroupSeparator = separator(culture.NumberGroupSeparator, shown.NumberDecimalSeparator);
        shown.CurrencyDecimalSeparator = sign(culture.CurrencyDecimalSeparator, ".");
        shown.CurrencyGroupSeparator = separator(culture.CurrencyGroupSeparator, shown.CurrencyDecimalSeparator);
        shown.PercentDecimalSeparator = sign(culture.PercentDecimalSeparator, ".");
        shown.PercentGroupSeparator = separator(culture.PercentGroupSeparator, shown.PercentDecimalSeparator);
        return NumberFormatInfo.ReadOnly(shown);
    }

    static string separator(string culture, string decimalSeparator)
    {
        var visible = withoutMarks(culture);
        if (visible.Length > 0 && visible.All(char.IsWhiteSpace))
            return NoBreakSpace;
        if (visible.Length > 0 && Typeface.Standard.canShow(visible) && visible != decimalSeparator)
            return visible;
        return decimalSeparator == "," ? NoBreakSpace : ",";
    }

    static string sign(string culture, string fallback)
    {
        var visible = withoutMarks(culture);
        return visible.Length > 0 && !visible.Any(char.IsWhiteSpace) && Typeface.Standard.canShow(visible)
            ? visible
            : fallback;
    }

    // The marks that set the direction of a right-to-left text have no glyph, and a label draws them as "?".
    static string withoutMarks(string text) =>
        string.Concat(text.Where(character => char.GetUnicodeCategory(character) != UnicodeCategory.Format));
}
