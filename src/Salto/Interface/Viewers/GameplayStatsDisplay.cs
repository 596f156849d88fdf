/*
 * Writes one usage statistic into a label through a template. Enabling and a change of the store
 * take the same path: the type picks the number, textOf formats it, and the result replaces the
 * placeholder. The template itself is never overwritten, so it can be filled again each time.
 */
using System.Globalization;
using Salto.Economy.Displays;
using Salto.Foundation.Formatting;
using Salto.Foundation.Statistics;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Viewers;

/// <summary>Shows one usage statistic inside a text, and follows it while its screen is up.</summary>
public sealed class GameplayStatsDisplay : Component, IStoredStateView
{
    public enum DisplayType { GAMEPLAYS, USE_TIME, GAMEPLAY_TIME, SINCE_FIRSTRUN, CUSTOM_NUMBER, CUSTOM_TIME }

    public DisplayType type = DisplayType.USE_TIME;
    /// <summary>
    /// Read for the two custom types only.
    /// </summary>
    public string customKey = "";
    public Label target = null!;
    /// <summary>
    /// Needed by every type but GAMEPLAYS, which is written as plain digits.
    /// </summary>
    public ValueFormatter formatter = null!;
    public string template = "${stat}";

    protected override void onEnable() => showStoredState();

    public void showStoredState() => target.text = StringTemplate.fill(template, "stat", textOf(GameplayStats.i));

    string textOf(GameplayStats stats) => type switch
    {
        DisplayType.GAMEPLAYS => stats.totalGameplays.ToString(CultureInfo.InvariantCulture),
        DisplayType.USE_TIME => duration(stats._totalUseTime),
        DisplayType.GAMEPLAY_TIME => duration(stats.totalGameplayTime),
        DisplayType.SINCE_FIRSTRUN => duration(stats._realtimeSinceFirstRun),
        DisplayType.CUSTOM_NUMBER => formatter.numberFormat.getString(stats.GetCustomStat(customKey)),
        _ => duration(stats.GetCustomStat(customKey)),
    };

    /// <summary>
    /// Takes seconds, so a custom statistic shown as CUSTOM_TIME must be counted in seconds too.
    /// </summary>
    string duration(double seconds) => formatter.timespanFormat.getStringFromSecs(seconds, true);
}
