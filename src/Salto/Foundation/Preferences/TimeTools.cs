/*
 * Measures dates as ticks from centuryBegin and derives seconds from them; the way back goes from
 * seconds through ticks to a date. No time zone is kept, so a reader must know which clock the
 * writer used.
 */
namespace Salto.Foundation.Preferences;

/// <summary>Converts between dates and their stored form: wall-clock seconds since the start of 2001.</summary>
public static class TimeTools
{
    public const long SECOND = TimeSpan.TicksPerSecond;
    public const long MINUTE = TimeSpan.TicksPerMinute;
    public const long HOUR = TimeSpan.TicksPerHour;
    public const long DAY = TimeSpan.TicksPerDay;
    public const long WEEK = 7 * DAY;

    public static readonly DateTime centuryBegin = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    public static double getNowSecs() => getSecs(Clock.now, false);

    public static long getNowTicks() => getTicks(Clock.now, false);

    public static double getNowSecsUnbiased() => getSecs(Clock.unbiasedNow, false);

    public static double getNowTicksUnbiased() => getTicks(Clock.unbiasedNow, false);

    public static double getSecs(DateTime date, bool universal) => (double)getTicks(date, universal) / SECOND;

    /// <summary>
    /// Negative for dates before 2001. With universal set, a date of unspecified kind is taken as
    /// local time and shifted.
    /// </summary>
    public static long getTicks(DateTime date, bool universal) =>
        (universal ? date.ToUniversalTime() : date).Ticks - centuryBegin.Ticks;

    /// <summary>Rounded to the millisecond; a number beyond the calendar gives its first or last date.</summary>
    public static DateTime getDateTimeFromSecs(double secs)
    {
        // Clamping in milliseconds first keeps the multiplication by ticks within long. For
        // example, 0.0625 seconds is 62.5 ms and rounds to 63.
        var milliseconds = Math.Round(secs * 1000, MidpointRounding.AwayFromZero);
        var limit = DateTime.MaxValue.Ticks / TimeSpan.TicksPerMillisecond;
        return getDateTimeFromTics((long)Math.Clamp(milliseconds, -limit, limit) * TimeSpan.TicksPerMillisecond);
    }

    /// <summary>
    /// Limits the offset so that AddTicks cannot leave the DateTime range and throw.
    /// </summary>
    public static DateTime getDateTimeFromTics(long tics) =>
        centuryBegin.AddTicks(Math.Clamp(tics, -centuryBegin.Ticks, DateTime.MaxValue.Ticks - centuryBegin.Ticks));
}
