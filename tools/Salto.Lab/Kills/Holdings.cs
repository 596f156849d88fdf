using Salto.Economy.Currencies;
using Salto.Economy.Items;
using Salto.Economy.Upgrades;
using Salto.Lab.Sessions;

namespace Salto.Lab.Kills;

/// <summary>The two sides of every purchase: the coins, and all that they can buy.</summary>
readonly record struct Holdings(int coins, string goods)
{
    public static Holdings now
    {
        get
        {
            var items = Progress.documents.OfType<Inventory>().SelectMany(inventory => inventory.items).ToList();
            var upgrades = items.OfType<LeveledValueItem>().SelectMany(item => item.leveledValues);
            var counts = items.CountBy(item => item._id).Select(pair => $"{pair.Key}*{pair.Value}");
            var goods = string.Join(' ', counts.Order(StringComparer.Ordinal));
            goods += $" upgrades*{upgrades.Sum(Purse.stepsPaidFor)} xp*{XP.i.amount} battery*{Purse.energy.maxAmount}";
            return new Holdings((int)Purse.coins.amount, goods);
        }
    }

    /// <summary>Whether the price is paid with nothing to show for it, or the goods came for nothing.</summary>
    public bool isHalfWayFrom(Holdings before, int price) =>
        goods == before.goods ? coins == before.coins - price : coins == before.coins;

    public override string ToString() => $"coins*{coins} {goods}";
}
