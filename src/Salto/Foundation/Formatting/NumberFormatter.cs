using System.Globalization;
using System.Numerics;
using Salto.Platform.Widgets.Text;

namespace Salto.Foundation.Formatting;

/// <summary>Writes a number in the player's culture, as the font can draw it, abbreviated from 10,000 up.</summary>
[Cloned]
public sealed class NumberFormatter
{
    /// <summary>Whether the number is shown plain or as an amount of money.</summary>
    public enum ValueType
    {
        NUMBER = 0,
        CURRENCY = 1,
    }

    public ValueType valueType;
    public int decimalAmount;
    public bool showOnlyNonzeroDecimals;

    /// <summary>When set, numbers are written in full and never abbreviated.</summary>
    public bool useLongNumberAbbreviations;

    /// <summary>Derived from the fields above at the first use and kept.</summary>
    public string formatString = "";

    public string getString(float to)
    {
        if (formatString.Length == 0 || showOnlyNonzeroDecimals)
            makeFormatString(to);
        return formatNumber(to);
    }

    /// <summary>Writes what <see cref="getString(float)"/> answers, allocating nothing; false when it does not fit.</summary>
    public bool tryWrite(Span<char> into, float to, out int written)
    {
        if (formatString.Length == 0 || showOnlyNonzeroDecimals)
            makeFormatString(to);
        var (shown, format) = abbreviated(to);
        return shown.TryFormat(into, out written, format, ShownNumbers.current);
    }

    /// <summary>Like <see cref="getString(float)"/>, but every whole number that is written in full is exact.</summary>
    /// <remarks>
    /// Not through a float, which holds whole numbers exactly only up to 16,777,216; an abbreviation is worked out in
    /// doubles, which hold every int.
    /// </remarks>
    public string getString(int to)
    {
        if (formatString.Length == 0)
            makeFormatString(to);
        if (useLongNumberAbbreviations || to < 10_000)
            return to.ToString(formatString, ShownNumbers.current);

        var (shown, format) = abbreviated((double)to);
        return shown.ToString(format, ShownNumbers.current);
    }

    public void makeFormatString(float value)
    {
        var fraction = value - MathF.Truncate(value);
        var looksWhole = showOnlyNonzeroDecimals && fraction < 1 / MathF.Pow(10, decimalAmount);
        var decimals = looksWhole ? 0 : decimalAmount;
        var kind = valueType == ValueType.CURRENCY ? 'C' : 'N';

        // Asked for again at every number, so the text is made anew only when it changes.
        var made = formatString.AsSpan();
        if (made.Length < 2 || made[0] != kind
            || !int.TryParse(made[1..], NumberStyles.None, CultureInfo.InvariantCulture, out var madeDecimals)
            || madeDecimals != decimals)
        {
            formatString = kind + decimals.ToString(CultureInfo.InvariantCulture);
        }
    }

    public string formatNumber(float n)
    {
        var (shown, format) = abbreviated(n);
        return shown.ToString(format, ShownNumbers.current);
    }

    // Half a unit of the last shown digit is taken off first, so that nobody is shown more than they have.
    (T shown, string format) abbreviated<T>(T n) where T : IFloatingPoint<T> => double.CreateTruncating(n) switch
    {
        _ when useLongNumberAbbreviations => (n, formatString),
        < 10_000 => (n, formatString),
        < 100_000 => (of(n, 50, 1_000), "0.#K"),
        < 1_000_000 => (of(n, 500, 1_000), "0K"),
        < 10_000_000 => (of(n, 5_000, 1_000_000), "0.##M"),
        < 100_000_000 => (of(n, 50_000, 1_000_000), "0.#M"),
        < 1_000_000_000 => (of(n, 500_000, 1_000_000), "0M"),
        _ => (of(n, 5_000_000, 1_000_000_000), "0.##B"),
    };

    static T of<T>(T n, int half, int unit) where T : IFloatingPoint<T> =>
        (n - T.CreateTruncating(half)) / T.CreateTruncating(unit);
}
