using Newtonsoft.Json.Linq;
using Salto.Economy.Currencies;
using Salto.Economy.Goals;
using Salto.Economy.Items;
using Salto.Economy.Tallies;
using Salto.Economy.Upgrades;
using Salto.Foundation.Documents;
using Salto.Foundation.Statistics;
using Salto.Game.Levels;

namespace Salto.Lab.Sessions;

/// <summary>What a running game holds at one moment, as facts named "document/what".</summary>
public sealed class Progress
{
    readonly SortedDictionary<string, JValue> facts = new(StringComparer.Ordinal);

    // Facts that time, or a start, may raise.
    readonly HashSet<string> rising = [];

    public static bool isReadable => LevelManager.hasInstance && LevelManager.i.FirstLevel != null;

    /// <summary>The documents that a save is made of.</summary>
    public static IEnumerable<JSONComponent> documents =>
        JSONComponent.getActiveJSONComponents().Values.Where(document => !document.readOnly);

    /// <summary>What no length of absence may take away, read from the objects that the game plays with.</summary>
    public static Progress ofPlayer()
    {
        var progress = new Progress();
        progress.add("Commodities/coins", Purse.coins.amount);
        progress.add("Commodities/XP", XP.i.amount);
        progress.add("Commodities/battery", Purse.energy.maxAmount);
        progress.add("Commodities/energy", Purse.energy.amount, mayRise: true);
        progress.add("GameplayStats/gameplays", GameplayStats.i.totalGameplays, mayRise: true);
        foreach (var inventory in documents.OfType<Inventory>())
            progress.add(inventory);
        foreach (var level in LevelManager.i.GetAllLevels().Where(level => level.State >= LevelState.OWNED))
        {
            progress.add($"LocationInventory/{level.Id}/state", (int)level.State);
            progress.add($"LocationInventory/{level.Id}/stars", level.Stars);
        }

        foreach (var mission in Missions.i.missions)
            progress.add($"ComingBack/{mission.id}", mission.getState().ToString());
        progress.add(JSONComponent.get("Records")!);
        return progress;
    }

    /// <summary>Every value of every document as it stands in memory, which holds only while no time passes.</summary>
    public static Progress ofDocuments()
    {
        var progress = new Progress();
        foreach (var document in documents.Where(document => document is not (GameplayStats or CommodityAnalytics)))
            progress.add(document);
        return progress;
    }

    /// <summary>One line for each fact that is gone or has changed, starting with its name.</summary>
    public IEnumerable<string> lostIn(Progress later) =>
        from fact in facts
        let now = later.facts.GetValueOrDefault(fact.Key)
        where !isKept(fact.Value, now, rising.Contains(fact.Key))
        select $"{fact.Key} was {fact.Value} and is {now ?? new JValue("gone")}";

    static bool isKept(JValue old, JValue? now, bool mayRise) =>
        now != null && (mayRise ? now.CompareTo(old) >= 0 : now.ToString() == old.ToString());

    void add(Inventory inventory)
    {
        foreach (var item in inventory.items)
        {
            var name = $"{inventory.storageName}/{item._id} {item.uniqueId}";
            add(name, "owned");
            foreach (var value in (item as LeveledValueItem)?.leveledValues ?? [])
                add($"{name}/{value.id}", Purse.stepsPaidFor(value));
        }

        if (inventory.defaultIds.Count > 0)
            add($"{inventory.storageName}/active", inventory._activeItem?._id);
    }

    void add(JSONComponent document)
    {
        // An inventory's text is put together from its items only when it is written.
        var json = document is Inventory inventory
            ? new JArray(inventory.items.Select(item => item.root!.json))
            : (JContainer)document.json;
        foreach (var value in json.Descendants().OfType<JValue>())
            add($"{document.storageName}/{value.Path}", value.Value);
    }

    void add(string name, object? value, bool mayRise = false)
    {
        facts[name] = new JValue(value);
        if (mayRise)
            rising.Add(name);
    }
}
