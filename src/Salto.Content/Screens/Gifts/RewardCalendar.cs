using Salto.Economy.Bonuses;
using Salto.Economy.Currencies;
using Salto.Economy.Items;
using Salto.Economy.Loot;
using Salto.Economy.Values;

namespace Salto.Content.Screens.Gifts;

/// <summary>Chooses the daily gift by the day of a repeating week: more coins each day, then a character.</summary>
sealed class RewardCalendar(TimedUnlocker unlocker, Commodity coins, Inventory characters) : RandomContainerSelector
{
    /// <summary>The last amount is for a player who owns every character.</summary>
    public static readonly IReadOnlyList<int> CoinsByDay = [30, 40, 60, 80, 100, 150, 400];

    public static int LastDay => CoinsByDay.Count - 1;

    /// <summary>The day whose gift comes next, counted from 0.</summary>
    public int today => unlocker.numRewardsClaimed % CoinsByDay.Count;

    /// <summary>The first character that the player lacks, or null.</summary>
    public Item? nextCharacter =>
        characters.referenceCatalog.items.FirstOrDefault(one => !characters.hasItemWithId(one._id));

    public override CommonContainer getWinningContainer(
        List<CommonContainer> containers, bool includeAlwaysContainers) =>
        today == LastDay && nextCharacter is { } character
            ? new ItemContainer().setContent(character._id, characters.referenceCatalog, characters)
            : new CommodityValueContainer(new CommodityValue(coins, CoinsByDay[today]));
}
