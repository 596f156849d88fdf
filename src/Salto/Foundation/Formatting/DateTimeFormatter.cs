/*
 * Fills three templates, set through public fields, from a DateTime. Each get method starts a
 * fresh set of values, and the one for date and time passes the same set through both helpers. A
 * key that was not supplied, such as ${hour} in the date template, stays as written.
 */
using System.Globalization;

namespace Salto.Foundation.Formatting;

/// <summary>
/// Writes dates and times through templates with the keys hour, minute, second, dayOfWeek, day, month and year.
/// </summary>
/// <remarks>Names of days and months are always abbreviated, whatever a caller asks for.</remarks>
[Cloned]
public sealed class DateTimeFormatter
{
    public string formatTimeString = "";
    public string formatDateString = "";
    public string formatDateTimeString = "";

    public string getTimeString(DateTime from, bool abbreviated = false) =>
        StringTemplate.fill(formatTimeString, addTimeValues([], from));

    public string getDateString(DateTime from, bool abbreviated = false) =>
        StringTemplate.fill(formatDateString, addDateValues([], from));

    public string getDateTimeString(DateTime from, bool abbreviated = false) =>
        StringTemplate.fill(formatDateTimeString, addTimeValues(addDateValues([], from), from));

    static StringTemplate.Replaces addTimeValues(StringTemplate.Replaces values, DateTime from)
    {
        // Numbers are not padded: 9:05 gives hour 9 and minute 5. Hours run from 0 to 23.
        values["hour"] = from.Hour.ToString(CultureInfo.InvariantCulture);
        values["minute"] = from.Minute.ToString(CultureInfo.InvariantCulture);
        values["second"] = from.Second.ToString(CultureInfo.InvariantCulture);
        return values;
    }

    static StringTemplate.Replaces addDateValues(StringTemplate.Replaces values, DateTime from)
    {
        // Read at each call, so names follow the current culture, while the day keeps its English
        // suffix, as in 21st.
        var names = CultureInfo.CurrentCulture.DateTimeFormat;
        values["dayOfWeek"] = names.GetAbbreviatedDayName(from.DayOfWeek);
        values["day"] = from.getSuffixedDay();
        values["month"] = names.GetAbbreviatedMonthName(from.Month);
        values["year"] = from.Year.ToString(CultureInfo.InvariantCulture);
        return values;
    }
}
