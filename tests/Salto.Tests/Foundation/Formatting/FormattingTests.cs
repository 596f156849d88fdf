/*
 * Covers the text formatters for templates, numbers, durations, dates, escapes and title lists.
 * Several of them come in two forms, one returning a string and one writing into a caller's
 * buffer, and the tests hold both to the same expected text. The buffer form reports failure when
 * the text doesn't fit, which the helper at the end uses to grow its buffer until it does. One
 * test also requires that form to allocate nothing once warmed up.
 */
using System.Globalization;
using Salto.Economy.Items;
using Salto.Foundation.Formatting;
using Salto.Lab.Benchmarks;

namespace Salto.Tests.Foundation.Formatting;

public sealed class FormattingTests
{
    /// <summary>
    /// xUnit creates an instance for each test case, so every case starts in the invariant culture,
    /// whose comma and point the expected texts use.
    /// </summary>
    public FormattingTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// The inserted value is not searched again, so an amount that itself reads ${amount} stays as
    /// it is. A null amount inserts nothing, and unknown, malformed or unclosed keys are left
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData("Collect ${amount} ${unit}", "5", "Collect 5 ${unit}")]
    [InlineData("[${amount}] ${} ${ amount}", null, "[] ${} ${ amount}")]
    [InlineData("${amount}", "${amount} $1", "${amount} $1")]
    [InlineData("${amount}${${amount}} $${amount}}", "5", "5${${amount}} $5}")]
    [InlineData("${amount", "5", "${amount")]
    [InlineData(null, "5", null)]
    public void templatesFillOnlyKnownKeysAndOnlyOnce(string? template, string? amount, string? expected)
    {
        Assert.Equal(expected, StringTemplate.fill(template, "amount", amount));
        // The two forms differ for a null template: fill returns null, while tryFill succeeds with
        // an empty text.
        Assert.Equal(expected ?? "", written((into, out length) =>
            StringTemplate.tryFill(into, template, "amount", amount, out length)));
    }

    /// <summary>
    /// From 10,000 on, at most three digits are shown and the rest is cut off, so 19,999 gives
    /// 19.9K and not 20K. A player is thus never shown more than there is.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9,999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_345, "12.3K")]
    [InlineData(19_999, "19.9K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(99_990_000, "99.9M")]
    [InlineData(2_000_000_000, "2B")]
    public void abbreviationsNeverRoundUp(int number, string expected)
    {
        var formatter = new NumberFormatter();
        Assert.Equal(expected, formatter.getString(number));
        Assert.Equal(expected, written((into, out length) => formatter.tryWrite(into, number, out length)));
    }

    /// <summary>
    /// 16,777,217 is 2^24 + 1, the first whole number a float can't hold; a detour through float
    /// would show 16,777,216.
    /// </summary>
    [Theory]
    [InlineData(16_777_217, "16,777,217")]
    [InlineData(-16_777_217, "-16,777,217")]
    [InlineData(int.MaxValue, "2,147,483,647")]
    public void wholeNumbersWrittenInFullAreExact(int number, string expected) =>
        Assert.Equal(expected, new NumberFormatter { useLongNumberAbbreviations = true }.getString(number));

    /// <summary>
    /// One formatter handles all three values, so the decimals of 3.25 must not carry over to the
    /// next. 3.001 has only zeros within two decimals and shows as 3.
    /// </summary>
    [Fact]
    public void decimalsAreChosenAnewForEachValue()
    {
        var formatter = new NumberFormatter { decimalAmount = 2, showOnlyNonzeroDecimals = true };
        float[] values = [3, 3.25f, 3.001f];
        Assert.Equal(["3", "3.25", "3"], values.Select(formatter.getString));
        Assert.Equal(["3", "3.25", "3"], values.Select(value =>
            written((into, out length) => formatter.tryWrite(into, value, out length))));
    }

    /// <summary>
    /// With units, at most two are shown: 183,661 seconds are 2 days, 3 hours, 1 minute and 1
    /// second, and the last two are dropped. Without units all remain, unpadded. Exactly 60 seconds
    /// still reads as seconds; minutes start at 61.
    /// </summary>
    [Theory]
    [InlineData(60, "60 sec", "1:0")]
    [InlineData(61, "1 min 1 sec", "1:1")]
    [InlineData(300, "5 min", "5:0")]
    [InlineData(3599, "59 min 59 sec", "59:59")]
    [InlineData(3600, "1h 0min", "1:0:0")]
    [InlineData(86_400, "1days 0h", "1:0:0:0")]
    [InlineData(183_661, "2days 3h", "2:3:1:1")]
    public void durationsReadInTheLargestUnitTheyFill(double seconds, string withUnit, string withoutUnit)
    {
        var formatter = new TimespanFormatter();
        Assert.Equal(withUnit, formatter.getStringFromSecs(seconds, includeUnit: true));
        Assert.Equal(withoutUnit, formatter.getStringFromSecs(seconds, includeUnit: false));
        Assert.Equal(withUnit, written((into, out length) => formatter.tryWrite(into, seconds, true, out length)));
        Assert.Equal(withoutUnit, written((into, out length) => formatter.tryWrite(into, seconds, false, out length)));
    }

    /// <summary>
    /// 13 takes th although 2 and 31 follow their last digit. Hours and minutes are not padded,
    /// hence 7:5.
    /// </summary>
    [Theory]
    [InlineData(2, "Sat 2nd Mar 2030, 7:5")]
    [InlineData(13, "Wed 13th Mar 2030, 7:5")]
    [InlineData(31, "Sun 31st Mar 2030, 7:5")]
    public void datesCarryEnglishSuffixes(int day, string expected)
    {
        var formatter =
            new DateTimeFormatter { formatDateTimeString = "${dayOfWeek} ${day} ${month} ${year}, ${hour}:${minute}" };
        Assert.Equal(expected, formatter.getDateTimeString(new DateTime(2030, 3, day, 7, 5, 0)));
    }

    /// <summary>
    /// A character outside the basic plane becomes two escapes, one for each half of its surrogate
    /// pair, and decoding must join them again. An escape without hex digits is kept as text.
    /// </summary>
    [Fact]
    public void escapedCharactersComeBackAndBadEscapesStay()
    {
        const string Text = "Olé 🤸";
        Assert.Equal(@"Ol\u00e9 \ud83e\udd38", EmojiTools.encodeNonAsciiCharacters(Text));
        Assert.Equal(Text + @"\uzzzz", EmojiTools.decodeEncodedNonAsciiCharacters(@"Ol\u00e9 \ud83e\udd38\uzzzz"));
    }

    [Fact]
    public void writingInPlaceAllocatesNothingOnceTheFormatIsKnown()
    {
        var (formatter, numbers, into) = (new TimespanFormatter(), new NumberFormatter(), new char[64]);
        void write()
        {
            // The range crosses 3600, so both the minute and the hour formats are used. The odd
            // step alternates even and odd seconds, and with them the forms with and without
            // units.
            for (var seconds = 3500; seconds < 3700; seconds += 7)
            {
                formatter.tryWrite(into, seconds, seconds % 2 == 0, out var length);
                numbers.tryWrite(into, seconds * 10.5f, out length);
                StringTemplate.tryFill(into, "Next in ${value}", "value", into.AsSpan(0, length), out length);
            }
        }

        // The first run may allocate while formats are prepared, so it stays outside the
        // measurement. Only allocation is checked here, not the text.
        write();
        Assert.Equal(0, Measure.bytesPerRun(3, write));
    }

    /// <summary>What a writer wrote into a buffer that it has to grow into from nothing.</summary>
    static string written(Writer writer)
    {
        // The sizes run 0, 1, 3, 7, 15 and so on, so any non-empty text also tests that a writer
        // refuses a buffer that is too small.
        var into = new char[0];
        int length;
        while (!writer(into, out length))
            into = new char[into.Length * 2 + 1];
        return new string(into, 0, length);
    }

    /// <summary>
    /// Returns false when the text doesn't fit; the length is used only after true. A delegate of
    /// its own is needed because Func can't express an out parameter.
    /// </summary>
    delegate bool Writer(Span<char> into, out int length);

    /// <summary>
    /// Each letter becomes one item with that title, so an empty string means an empty list, which
    /// gives an empty phrase.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("A", "A")]
    [InlineData("ABC", "A ,B and C")]
    public void titlesAreJoinedIntoAPhrase(string titles, string expected) => Assert.Equal(
        expected, TextTools.getTitleStrings(titles.Select(title => new Item(new() { ["title"] = $"{title}" }))));
}
