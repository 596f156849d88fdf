/*
 * Writes the tallies' debug report to the log, followed by one line for each configured value with
 * its total and session estimates in minutes. It can run at start, on enabling or through a direct
 * call to report, and keeps no state between runs.
 */
using System.Globalization;
using Salto.Economy.Values;

namespace Salto.Economy.Tallies;

/// <summary>Logs the commodity tallies, and how many minutes earning or spending chosen values takes.</summary>
public sealed class CommodityAnalyticsReporter : Component
{
    public bool reportOnStart;
    public bool reportOnEnable;
    public CommodityValue[] howLongToGetReports = [];
    public CommodityValue[] howLongToUseReports = [];

    protected override void onStart()
    {
        if (reportOnStart)
            report();
    }

    protected override void onEnable()
    {
        if (reportOnEnable)
            report();
    }

    /// <summary>Seconds as minutes with two decimals, or "-" for no estimate.</summary>
    public static string getReportValue(float secs) =>
        secs < 0 ? "-" : (MathF.Round(secs * 100 / 60) / 100).ToString(CultureInfo.InvariantCulture);

    public void report()
    {
        // The CommodityAnalytics instance must exist by now, which matters when reporting on start
        // or enable.
        var tallies = CommodityAnalytics.i;
        tallies.printDebugReport();

        var getting = howLongToGetReports.Select(value => line(
            $"Mins needed to get {value.getAmountString(true)} T: ",
            tallies.estimateTimeNeededToGenerate(value),
            tallies.estimateSessionTimeNeededToGenerate(value)));
        var spending = howLongToUseReports.Select(value => line(
            $"Using {value.getAmountString(true)} in Mins T: ",
            tallies.estimateTimeNeededToUse(value),
            tallies.estimateSessionTimeNeededToUse(value)));
        // The lines are only computed here, those for getting before those for using. With both
        // arrays empty nothing more is logged.
        string estimates = string.Concat(getting.Concat(spending));
        if (estimates.Length > 0)
            Log.info(estimates);
    }

    /// <summary>
    /// A total of 90 seconds and a session without any rate end the line in "1.5  S: -".
    /// </summary>
    static string line(string opening, float totalSecs, float sessionSecs) =>
        $"{opening}{getReportValue(totalSecs)}  S: {getReportValue(sessionSecs)}\n";
}
