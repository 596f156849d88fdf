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

    public string getStringFromSecs(double forSecs, bool includeUnit = true) =>
        getStringFromTicks((long)(forSecs * TimeSpan.TicksPerSecond), includeUnit);

    public string getStringFromTicks(long forTicks, bool includeUnit = true)
    {
        var span = TimeSpan.FromTicks(forTicks);
        return includeUnit ? withUnits(span) : withoutUnits(span);
    }

    public string formatUnderHour(TimeSpan span, string format) =>
        span.Seconds != 0 ? fill(format, span.Minutes, span.Seconds) : fill(evenMinuteFormat, span.Minutes);

    string withUnits(TimeSpan span) => span.Ticks switch
    {
        < TimeSpan.TicksPerMinute + TimeSpan.TicksPerSecond => fill(underMinuteFormat, (int)span.TotalSeconds),
        < TimeSpan.TicksPerHour =>
            formatUnderHour(span, span.TotalMinutes <= fewMinutesIs ? underFewMinutesFormat : underHourFormat),
        < TimeSpan.TicksPerDay => fill(underDayFormat, span.Hours, span.Minutes),
        _ => fill(overDayFormat, span.Days, span.Hours),
    };

    string withoutUnits(TimeSpan span) => span.Ticks switch
    {
        < TimeSpan.TicksPerHour => fill(withoutUnitUnderHourFormat, span.Minutes, span.Seconds),
        < TimeSpan.TicksPerDay => fill(withoutUnitUnderDayFormat, span.Hours, span.Minutes, span.Seconds),
        _ => fill(withoutUnitOverDayFormat, span.Days, span.Hours, span.Minutes, span.Seconds),
    };

    static string fill(string format, params ReadOnlySpan<object?> parts) =>
        string.Format(ShownNumbers.current, format, parts);
}
