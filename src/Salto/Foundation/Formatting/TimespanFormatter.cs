using System.Runtime.CompilerServices;
using System.Text;
using Salto.Platform.Widgets.Text;

namespace Salto.Foundation.Formatting;

/// <summary>Writes a duration with its two largest units ("5h 7min") or as a clock reading ("12:34").</summary>
[Cloned]
public sealed class TimespanFormatter
{
    public string underMinuteFormat = "{0:d} sec";
    public string underFewMinutesFormat = "{0:d} min {1:d} sec";
    public string underHourFormat = "{0:d} min {1:d} sec";
    public string evenMinuteFormat = "{0:d} min";
    public string underDayFormat = "{0:d}h {1:d}min";
    public string overDayFormat = "{0:d}days {1:d}h";
    public string withoutUnitUnderHourFormat = "{0:d}:{1:d}";
    public string withoutUnitUnderDayFormat = "{0:d}:{1:d}:{2:d}";
    public string withoutUnitOverDayFormat = "{0:d}:{1:d}:{2:d}:{3:d}";
    public int fewMinutesIs = 5;

    // Each format text is parsed at its first use by this formatter, which may be shared between apps.
    readonly ConditionalWeakTable<string, CompositeFormat> parsed = [];

    public string getStringFromSecs(double forSecs, bool includeUnit = true) =>
        getStringFromTicks(ticksOf(forSecs), includeUnit);

    public string getStringFromTicks(long forTicks, bool includeUnit = true) =>
        pick(TimeSpan.FromTicks(forTicks), includeUnit).ToString(parsed);

    public string formatUnderHour(TimeSpan span, string format) => underHour(span, format).ToString(parsed);

    /// <summary>
    /// Writes what <see cref="getStringFromSecs"/> answers into <paramref name="into"/>, and allocates nothing unless
    /// the format is new or has four numbers. False when it does not fit.
    /// </summary>
    public bool tryWrite(Span<char> into, double forSecs, bool includeUnit, out int written) =>
        pick(TimeSpan.FromTicks(ticksOf(forSecs)), includeUnit).tryWrite(parsed, into, out written);

    static long ticksOf(double secs) => (long)(secs * TimeSpan.TicksPerSecond);

    Filling underHour(TimeSpan span, string format) =>
        span.Seconds != 0 ? new(format, 2, span.Minutes, span.Seconds) : new(evenMinuteFormat, 1, span.Minutes);

    Filling pick(TimeSpan span, bool includeUnit) => includeUnit ? withUnits(span) : withoutUnits(span);

    Filling withUnits(TimeSpan span) => span.Ticks switch
    {
        < TimeSpan.TicksPerMinute + TimeSpan.TicksPerSecond => new(underMinuteFormat, 1, (int)span.TotalSeconds),
        < TimeSpan.TicksPerHour =>
            underHour(span, span.TotalMinutes <= fewMinutesIs ? underFewMinutesFormat : underHourFormat),
        < TimeSpan.TicksPerDay => new(underDayFormat, 2, span.Hours, span.Minutes),
        _ => new(overDayFormat, 2, span.Days, span.Hours),
    };

    Filling withoutUnits(TimeSpan span) => span.Ticks switch
    {
        < TimeSpan.TicksPerHour => new(withoutUnitUnderHourFormat, 2, span.Minutes, span.Seconds),
        < TimeSpan.TicksPerDay => new(withoutUnitUnderDayFormat, 3, span.Hours, span.Minutes, span.Seconds),
        _ => new(withoutUnitOverDayFormat, 4, span.Days, span.Hours, span.Minutes, span.Seconds),
    };

    /// <summary>A format and the numbers that fill it, in the player's culture.</summary>
    readonly record struct Filling(string format, int count, int first, int second = 0, int third = 0, int fourth = 0)
    {
        public string ToString(ConditionalWeakTable<string, CompositeFormat> parsed) =>
            string.Format(ShownNumbers.current, parsed.GetValue(format, CompositeFormat.Parse), numbers());

        public bool tryWrite(ConditionalWeakTable<string, CompositeFormat> parsed, Span<char> into, out int written)
        {
            var (culture, composite) = (ShownNumbers.current, parsed.GetValue(format, CompositeFormat.Parse));
            switch (count)
            {
                case 1: return into.TryWrite(culture, composite, out written, first);
                case 2: return into.TryWrite(culture, composite, out written, first, second);
                case 3: return into.TryWrite(culture, composite, out written, first, second, third);
                default: return into.TryWrite(culture, composite, out written, numbers());
            }
        }

        object?[] numbers() => count switch
        {
            1 => [first],
            2 => [first, second],
            3 => [first, second, third],
            _ => [first, second, third, fourth],
        };
    }
}
