/*
 * Derives rates and time estimates from the tallies kept by the other half of the class. Each rate
 * divides a tally by the matching clock, total or session, and each estimate divides a wanted
 * amount by such a rate. Nothing is cached, so results follow the tallies and clocks at the moment
 * of the call.
 */
using System.Globalization;
using System.Text;
using Salto.Economy.Currencies;
using Salto.Economy.Values;

namespace Salto.Economy.Tallies;

// Rates are amounts per second of use. Estimates are seconds, and -1 while the rate is 0.
public sealed partial class CommodityAnalytics
{
    public float getUseRateFor(Commodity? commodity) => rate(getTotalUsedAmountFor(commodity), totalTime);

    public float getGenerateRateFor(Commodity? commodity) => rate(getTotalGeneratedAmountFor(commodity), totalTime);

    public float getSessionUseRateFor(Commodity? commodity) => rate(getSessionUsedAmountFor(commodity), sessionTime);

    public float getSessionGenerateRateFor(Commodity? commodity) =>
        rate(getSessionGeneratedAmountFor(commodity), sessionTime);

    public float estimateTimeNeededToGenerate(CommodityValue value) => estimate(value, getGenerateRateFor);

    public float estimateSessionTimeNeededToGenerate(CommodityValue value) =>
        estimate(value, getSessionGenerateRateFor);

    public float estimateTimeNeededToUse(CommodityValue value) => estimate(value, getUseRateFor);

    public float estimateSessionTimeNeededToUse(CommodityValue value) => estimate(value, getSessionUseRateFor);

    public void printDebugReport()
    {
        // TG and SG are total and session amounts generated, TU and SU amounts used; the labels
        // ending in R are the matching rates, shown per minute.
        var report = new StringBuilder("Commodity Analytics Report:\n");
        foreach (var commodity in commodities)
        {
            report.Append(commodity._id);
            append("\t\tTG: ", getTotalGeneratedAmountFor(commodity));
            append("   SG: ", getSessionGeneratedAmountFor(commodity));
            append("   TU: ", getTotalUsedAmountFor(commodity));
            append("   SU: ", getSessionUsedAmountFor(commodity));
            append("   TGR: ", perMinute(getGenerateRateFor(commodity)));
            append("   SGR: ", perMinute(getSessionGenerateRateFor(commodity)));
            append("   TUR: ", perMinute(getUseRateFor(commodity)));
            append("   SUR: ", perMinute(getSessionUseRateFor(commodity)));
            report.Append('\n');
        }

        report.Append("(Generate values per minute)\n\n");
        append("Time since receiving item: ", getTimeSinceReceivedItem());
        Log.info(report.Append('\n').ToString());

        // The invariant culture keeps the decimal point the same whatever the device's language.
        void append(string label, float number) => report.Append(CultureInfo.InvariantCulture, $"{label}{number}");
    }

    /// <summary>
    /// Before any time has passed the rate is 0 rather than a division by zero. 30 units in 120
    /// seconds give 0.25.
    /// </summary>
    static float rate(float amount, float secs) => secs > 0 ? amount / secs : 0;

    /// <summary>
    /// Rounds to two decimals: 10 units in 180 seconds are about 0.0556 per second, which becomes
    /// 333.3, then 333, then 3.33.
    /// </summary>
    static float perMinute(float perSecond) => MathF.Round(perSecond * 60 * 100) / 100;

    /// <summary>
    /// 50 units at 0.25 per second take 200 seconds. A rate of 0 would never get there, hence -1.
    /// </summary>
    static float estimate(CommodityValue value, Func<Commodity?, float> rateOf) =>
        rateOf(value.target) is not 0 and var perSecond ? value.amount / perSecond : -1;
}
