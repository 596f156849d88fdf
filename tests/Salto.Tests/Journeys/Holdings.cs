using Salto.Economy.Boosts;
using Salto.Economy.Currencies;
using Salto.Economy.Upgrades;
using Salto.Lab.Sessions;

namespace Salto.Tests.Journeys;

/// <summary>Everything that the player has, counted by name, so that two moments can be compared.</summary>
sealed class Holdings
{
    public const string Powerup = "powerup";

    readonly SortedDictionary<string, int> counts = [];

    public int this[string what] => counts.GetValueOrDefault(what);

    public static Holdings now()
    {
        var holdings = new Holdings();
        foreach (var commodity in Commodities.i.types)
            holdings.count(commodity._id, (int)commodity.amount);

        holdings.count("battery", (int)Purse.energy.maxAmount);
        holdings.count(Powerup, Purse.powerups.Length + Powerups.i.getActivePowerups().Count);
        foreach (var item in Purse.characters.items.Concat(Purse.boxes.items).Concat(Purse.tricks.items))
            holdings.count(item._title, 1);

        // A step counts from the moment it is paid for.
        foreach (var value in Purse.characters.items.OfType<LeveledValueItem>().SelectMany(item => item.leveledValues))
            holdings.count("upgrade", value._valueIndex + (value._runningTimer != null ? 1 : 0));

        return holdings;
    }

    public Holdings plus(params ReadOnlySpan<(string what, int amount)> changes)
    {
        var changed = new Holdings();
        foreach (var (what, amount) in counts)
            changed.count(what, amount);

        foreach (var (what, amount) in changes)
            changed.count(what, amount);

        return changed;
    }

    public override string ToString() =>
        string.Join(", ", counts.Where(entry => entry.Value != 0).Select(entry => $"{entry.Value} {entry.Key}"));

    void count(string what, int amount) => counts[what] = this[what] + amount;
}
