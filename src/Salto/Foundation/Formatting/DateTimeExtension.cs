namespace Salto.Foundation.Formatting;

/// <summary>English day numbers and week starts.</summary>
public static class DateTimeExtension
{
    public static string getSuffixedDay(this DateTime dt) => $"{dt.Day}" + dt.Day switch
    {
        1 or 21 or 31 => "st",
        2 or 22 => "nd",
        3 or 23 => "rd",
        _ => "th",
    };

    /// <summary>The latest <paramref name="weekStartDay"/> that is not after the date.</summary>
    public static DateTime FirstDateInWeek(this DateTime dt, DayOfWeek weekStartDay) =>
        dt.AddDays(-((dt.DayOfWeek - weekStartDay + 7) % 7));
}
