using Salto.Foundation.Formatting;

namespace Salto.Content.Theme;

/// <summary>How the game writes a wait that a player reads: in its two largest units ("23h 54m", "4m 5s").</summary>
public static class Durations
{
    /// <summary>A new formatter in the house style, for the timers or a display to hold.</summary>
    /// <remarks>The forms without units read alike, so that no display writes a wait as a clock instead.</remarks>
    public static TimespanFormatter formatter() => new()
    {
        underMinuteFormat = "{0:d}s",
        underFewMinutesFormat = "{0:d}m {1:d}s",
        underHourFormat = "{0:d}m {1:d}s",
        evenMinuteFormat = "{0:d}m",
        underDayFormat = "{0:d}h {1:d}m",
        overDayFormat = "{0:d}d {1:d}h",
        withoutUnitUnderHourFormat = "{0:d}m {1:d}s",
        withoutUnitUnderDayFormat = "{0:d}h {1:d}m",
        withoutUnitOverDayFormat = "{0:d}d {1:d}h",
    };
}
