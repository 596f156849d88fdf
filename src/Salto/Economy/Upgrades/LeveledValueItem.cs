/*
 * Binds the leveled values of an item to the state of the copy that owns them. Both constructors
 * end in initLeveledValues, once the base constructor has taken the JSON. createPrototype builds
 * from the data alone, while createUnique pairs a copy's root with the data of this item. Release,
 * discard and replacement are passed on to the values or to their timers.
 */
using Newtonsoft.Json.Linq;
using Salto.Economy.Exchange;
using Salto.Economy.Items;
using Salto.Economy.Timing;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Upgrades;

/// <summary>An item with upgradeable values, such as a character; an owned copy's state holds their levels.</summary>
public class LeveledValueItem : Item, CommodityValueHolder
{
    /// <summary>
    /// Field initializers run before the base constructor, so this empty array cannot wipe values
    /// that the base sets.
    /// </summary>
    [JSONTransferrable] public LeveledValue[] leveledValues = [];

    public LeveledValueItem(JObject data) : base(data) => initLeveledValues();

    public LeveledValueItem(JObject root, JObject data) : base(root, data) => initLeveledValues();

    public int _leveledValueAmount => leveledValues.Length;

    public static new LeveledValueItem createPrototype(JObject data) => new(data);

    public override Item createUnique(JObject root) => new LeveledValueItem(root, data.json);

    public override void release()
    {
        foreach (var value in leveledValues)
            value.release();
    }

    // Left running, a step's timer would announce the upgrade of an item that is gone.
    public override void discard()
    {
        foreach (var timer in leveledValues.Select(value => value._runningTimer).OfType<Timer>())
            Timers.i.remove(timer);
    }

    public virtual void replaceValues(CommodityValueReplacers replacers)
    {
        foreach (var value in leveledValues)
            value.replaceValues(replacers);
    }

    public LeveledValue getLeveledValue(int index) => leveledValues[index];

    /// <summary>
    /// The first match wins; null when no value has the id.
    /// </summary>
    public LeveledValue? getLeveledValue(string id) => Array.Find(leveledValues, value => value.id == id);

    public bool hasLeveledValue(string id) => getLeveledValue(id) != null;

    public int getRunningLeveledValueItemAmount() => leveledValues.Count(value => value._runningTimer != null);

    public bool hasRunningLeveledValues() => getRunningLeveledValueItemAmount() > 0;

    void initLeveledValues()
    {
        foreach (var value in leveledValues)
            value.setStorage(state);

        // Announced last, so that whoever handles the new holder meets values that already have
        // their storage.
        if (_hasState)
            CommodityValueHolders.holderCreated(this);
    }
}
