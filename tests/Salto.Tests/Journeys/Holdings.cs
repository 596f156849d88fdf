/*
 * Takes a snapshot of the player's belongings as a sorted table of names and counts. A test can
 * take one with now(), add the changes it expects with plus() and hold the outcome against a later
 * now(). The class defines no equality of its own, so it is the text from ToString that compares
 * by value.
 */
using Salto.Economy.Boosts;
using Salto.Economy.Currencies;
using Salto.Economy.Items;
using Salto.Economy.Upgrades;
using Salto.Lab.Sessions;

namespace Salto.Tests.Journeys;

/// <summary>Everything that the player has, counted by name, so that two moments can be compared.</summary>
sealed class Holdings
{
    public const string Powerup = "powerup";

    readonly SortedDictionary<string, int> counts = [];

    /// <summary>
    /// A name that was never counted gives 0, which count relies on for its first addition.
    /// </summary>
    public int this[string what] => counts.GetValueOrDefault(what);

    public static string upgradesOf(Item item) => $"steps of {item._title}";

    public static Holdings now()
    {
        var holdings = new Holdings();
        foreach (var commodity in Commodities.i.types)
            holdings.count(commodity._id, (int)commodity.amount);

        holdings.count("battery", (int)Purse.energy.maxAmount);
        // Powerups in the purse and active ones share a name, so activating one does not change
        // the count.
        holdings.count(Powerup, Purse.powerups.Length + Powerups.i.getActivePowerups().Count);
        Inventory[] inventories = [Purse.characters, Purse.outfits, Purse.boxes, Purse.tricks];
        foreach (var item in inventories.SelectMany(inventory => inventory.items))
            holdings.count(item._title, 1);

        // A step counts from the moment it is paid for.
        foreach (var character in Purse.characters.items.Cast<LeveledValueItem>())
        {
            // Indexes of 2 and 1 with one upgrade still running give 4 steps.
            int steps = character.leveledValues.Sum(value => value._valueIndex);
            holdings.count(upgradesOf(character), steps + character.getRunningLeveledValueItemAmount());
        }

        return holdings;
    }

    /// <summary>
    /// Leaves this snapshot as it was and returns a new one. Negative amounts take away, and a name
    /// given twice is added twice.
    /// </summary>
    public Holdings plus(params ReadOnlySpan<(string what, int amount)> changes)
    {
        var changed = new Holdings();
        foreach (var (what, amount) in counts)
            changed.count(what, amount);

        foreach (var (what, amount) in changes)
            changed.count(what, amount);

        return changed;
    }

    /// <summary>
    /// Zero counts are left out, so something gained and spent again reads the same as something
    /// never held.
    /// </summary>
    public override string ToString() =>
        string.Join(", ", counts.Where(entry => entry.Value != 0).Select(entry => $"{entry.Value} {entry.Key}"));

    void count(string what, int amount) => counts[what] = this[what] + amount;
}
