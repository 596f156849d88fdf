/*
 * Checks that formatted numbers follow the signs of the current culture, but only with characters
 * the font can draw and without breaking across lines. Each row builds a culture, makes it current
 * and formats the same three numbers through the formatters and again through a label. The text
 * layout then serves as the judge of what is drawn and where lines break. The former culture is
 * put back even when an assertion fails.
 */
using System.Globalization;
using Salto.Content.Theme;
using Salto.Foundation.Formatting;
using Salto.Platform.Widgets.Text;

namespace Salto.Tests.Foundation.Formatting;

public sealed class CultureNumberTests
{
    const string Nbsp = "\u00A0";

    // Each culture's signs as its data gives them, built by hand, since a machine need not have any culture data.
    [Theory]
    [InlineData("en", ",", ".", "-", "12,345", "2.5", "-3")]
    [InlineData("de", ".", ",", "-", "12.345", "2,5", "-3")]
    [InlineData("de-CH", "\u2019", ".", "-", "12\u2019345", "2.5", "-3")]
    [InlineData("ru", Nbsp, ",", "-", "12" + Nbsp + "345", "2,5", "-3")]
    [InlineData("pl", Nbsp, ",", "-", "12" + Nbsp + "345", "2,5", "-3")]
    [InlineData("sv", Nbsp, ",", "\u2212", "12" + Nbsp + "345", "2,5", "\u22123")]
    [InlineData("fr", "\u202F", ",", "-", "12" + Nbsp + "345", "2,5", "-3")]
    [InlineData("ar", "\u066C", "\u066B", "\u061C-", "12,345", "2.5", "-3")]
    [InlineData("fa", "\u066C", "\u066B", "\u200E\u2212", "12,345", "2.5", "\u22123")]
    [InlineData("he", ",", ".", "\u200E-", "12,345", "2.5", "-3")]
    public void numbersShowInTheCulturesSignsThatTheFontCanDrawAndNeverBreak(
        string name, string group, string point, string minus, string whole, string half, string negative)
    {
        // The invariant culture is read-only, so a clone is needed before its signs can be
        // changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberGroupSeparator, culture.NumberFormat.NumberDecimalSeparator) = (group, point);
        culture.NumberFormat.NegativeSign = minus;
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            var halves = new NumberFormatter { decimalAmount = 1 };
            var house = Figures.formatter();
            string[] shown = [house.getString(12_345), halves.getString(2.5f), house.getString(-3)];
            // A sign is replaced where the font lacks it: the narrow space of fr becomes an
            // ordinary no-break space, and the Arabic separators become a comma and a point. The
            // invisible direction marks before a minus are dropped.
            Assert.Equal([whole, half, negative], shown);
            // A question mark in the drawn text stands for a character without a glyph, and none
            // of the expected texts contains one itself.
            Assert.All(shown, text => Assert.False(drawn(text).Contains('?'), $"{name} draws {text} as {drawn(text)}"));
            // The room fits the number but not the letter before it, so the line must break
            // between them. Were the number itself broken at its group sign, the widest line would
            // be narrower than the whole number. The extra 0.01 absorbs rounding.
            Assert.Equal(widthOf(whole), widthOf($"a {whole}", widthOf(whole) + 0.01f), 3);

            // A label that composes its text in place writes its numbers the same way.
            var label = new Label();
            label.write($"{12_345:N0} {2.5f} {-3}");
            Assert.Equal($"{whole} {half} {negative}", label.text);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    static string drawn(string text)
    {
        var layout = new TextLayout();
        layout.setText(text);
        return layout.shownCharacters();
    }

    // The widest line of a text laid out in the given room, in units of its size.
    static float widthOf(string text, float room = float.PositiveInfinity)
    {
        var layout = new TextLayout();
        layout.setText(text);
        layout.flow(1, room);
        return layout.extent.X;
    }
}
