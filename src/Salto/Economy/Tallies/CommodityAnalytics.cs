/*
 * Keeps four tallies by commodity id: generated and used, each in total and for the session. Every
 * count goes into a total and a session tally together. readFromLocalStorage restores the totals,
 * and save writes them back when the app pauses or quits; the session tallies are not stored. The
 * moment of the last received item is measured on the total use clock and travels with the
 * object's transferrable members. Call readFromLocalStorage before counting, since restoring
 * replaces a total instead of adding to it.
 */
using Newtonsoft.Json.Linq;
using Salto.Economy.Currencies;
using Salto.Economy.Items;
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Foundation.Statistics;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Tallies;

/// <summary>Tallies what the player earns and spends of each counted commodity, in total and in this session.</summary>
public sealed partial class CommodityAnalytics : SingletonJSONComponent<CommodityAnalytics>
{
    public const string analyticsKey = "analytics";
    public const string objectKey = "object";

    const string TotalUsedKey = "totalUseAmount";
    const string TotalGeneratedKey = "totalGenerateAmount";
    /// <summary>
    /// Marks that no item was received yet. It is assigned and compared as the same exact value, so
    /// the float comparison holds.
    /// </summary>
    const float Never = -1;

    readonly Dictionary<string, float> useAmounts = [];
    readonly Dictionary<string, float> generateAmounts = [];
    readonly Dictionary<string, float> sessionUseAmounts = [];
    readonly Dictionary<string, float> sessionGenerateAmounts = [];

    [JSONTransferrable] float lastItemReceiveTime = Never;

    static float totalTime => GameplayStats.i._totalUseTime;
    static float sessionTime => GameplayStats.i._sessionTime;

    /// <summary>
    /// Searches the scene again at each enumeration, inactive objects included, so it reflects
    /// commodities added or removed since. Only flagged ones are restored, saved and reported,
    /// though counting itself doesn't check the flag.
    /// </summary>
    IEnumerable<Commodity> commodities => sceneObject.scene.roots
        .SelectMany(root => root.getAllInChildren<Commodity>(includeInactive: true))
        .Where(commodity => commodity.includeInCommodityAnalytics);

    /// <summary>
    /// Saving on pause as well keeps the totals if the app is ended in the background without a
    /// quit call.
    /// </summary>
    protected override void onAppPause(bool paused)
    {
        if (paused)
            save();
    }

    protected override void onAppQuit() => save();

    public void generatedCommodity(Commodity c, float amount) =>
        count(c, amount, generateAmounts, sessionGenerateAmounts);

    public void usedCommodity(Commodity c, float amount) => count(c, amount, useAmounts, sessionUseAmounts);

    /// <summary>
    /// Uses the total clock, not the session's, so the time since the item still makes sense after
    /// a restart.
    /// </summary>
    public void receivedItem(Item item) => lastItemReceiveTime = totalTime;

    /// <summary>Seconds of use since the last item, or -1 before the first.</summary>
    public float getTimeSinceReceivedItem() => lastItemReceiveTime == Never ? Never : totalTime - lastItemReceiveTime;

    public float getTotalUsedAmountFor(Commodity? commodity) => getAmountFrom(useAmounts, commodity);

    public float getTotalGeneratedAmountFor(Commodity? commodity) => getAmountFrom(generateAmounts, commodity);

    public float getSessionUsedAmountFor(Commodity? commodity) => getAmountFrom(sessionUseAmounts, commodity);

    public float getSessionGeneratedAmountFor(Commodity? commodity) => getAmountFrom(sessionGenerateAmounts, commodity);

    public override void readFromLocalStorage()
    {
        // The base call comes first because the entries below are read from json.
        base.readFromLocalStorage();
        foreach (var commodity in commodities)
        {
            // A commodity without a stored entry keeps its current tally, which reads as 0 if
            // nothing was counted.
            if ((json[analyticsKey] as JObject)?[commodity._id] is not JObject entry)
                continue;

            var totals = new JSONParamizerStatic(entry);
            useAmounts[commodity._id] = totals.getFloat(TotalUsedKey);
            generateAmounts[commodity._id] = totals.getFloat(TotalGeneratedKey);
        }

        if (json[objectKey] is JObject members)
            JSONTransfer.JSONToObject(members, this);
    }

    /// <summary>Forgets the tallies too, or the next save would bring them back.</summary>
    public override void clear(bool immediately)
    {
        foreach (var tally in new[] { useAmounts, generateAmounts, sessionUseAmounts, sessionGenerateAmounts })
            tally.Clear();

        lastItemReceiveTime = Never;
        base.clear(immediately);
    }

    public void save()
    {
        var totals = new JObject();
        foreach (var commodity in commodities)
        {
            totals[commodity._id] = new JObject
            {
                [TotalUsedKey] = getTotalUsedAmountFor(commodity),
                [TotalGeneratedKey] = getTotalGeneratedAmountFor(commodity),
            };
        }

        json[analyticsKey] = totals;
        // Stores lastItemReceiveTime, which the dictionaries' entries don't cover;
        // readFromLocalStorage transfers it back from the same key.
        json[objectKey] = JSONTransfer.objectToJSON(this);
        writeToLocalStorage();
    }

    /// <summary>
    /// An id that was never counted, or a null commodity, gives 0, so callers need no check of
    /// their own.
    /// </summary>
    static float getAmountFrom(Dictionary<string, float> tally, Commodity? commodity) =>
        commodity != null ? tally.GetValueOrDefault(commodity._id) : 0;

    /// <summary>
    /// Adds the same amount to each given tally: with 5 in the total, none in the session and an
    /// amount of 3, they become 8 and 3.
    /// </summary>
    static void count(Commodity commodity, float amount, params ReadOnlySpan<Dictionary<string, float>> tallies)
    {
        foreach (var tally in tallies)
            tally[commodity._id] = getAmountFrom(tally, commodity) + amount;
    }
}
