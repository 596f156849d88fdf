using Salto.Economy.Items;
using Salto.Economy.Modifiers;

namespace Salto.Economy.Loot;

/// <summary>Draws one container by rarity, optionally from the lowest order tier that still has something.</summary>
[Cloned]
public class RandomContainerSelector
{
    public const int MAX_ORDER_NUMBER = 101;

    const int FallbackTier = -1;
    const int NoTier = -2;

    public ItemContainer[] addItems = [];
    public AutoCommodityValueContainer[] addAutoValues = [];
    public FillItemsFrom[] addItemsFrom = [];
    public bool useOrders;

    /// <summary>False for a modifier that cannot be applied and for an item that is owned to its maximum.</summary>
    public static bool canUserGet(CommonContainer container) =>
        container is ItemModifierContainer modifier ? modifier.canBeApplied() : !isAtMaximum(container);

    /// <summary>The lowest gettable order from 0 up; else -1 if that order is gettable; else -2.</summary>
    public static int getLowestOrderNumberFromContainers(IEnumerable<CommonContainer> containers)
    {
        var orders = containers.Where(canUserGet).Select(container => container.getOrder()).ToList();
        return orders
            .Where(order => order is >= 0 and <= MAX_ORDER_NUMBER)
            .DefaultIfEmpty(orders.Contains(FallbackTier) ? FallbackTier : NoTier)
            .Min();
    }

    /// <summary>Appends a free container for each item of a catalog.</summary>
    public static void fillItemsFrom(FillItemsFrom from, List<CommonContainer> containers)
    {
        foreach (var item in from.addAllItemsFrom.items.Where(item => !from.shouldBeExcluded(item)))
            containers.Add(item is ItemModifier modifier ? containerFor(modifier) : containerFor(item, from));
    }

    /// <summary>Null when there is nothing to win.</summary>
    public CommonContainer? getRandomContainer(bool includeAlwaysContainers)
    {
        var containers = new List<CommonContainer>();
        foreach (var source in addItemsFrom)
            fillItemsFrom(source, containers);

        containers.AddRange(addItems);
        foreach (var container in addAutoValues)
        {
            container.content?.adjust();
            containers.Add(container);
        }

        return getWinningContainer(containers, includeAlwaysContainers);
    }

    /// <summary>The "always" containers are those of negative order, which may join any tier.</summary>
    public virtual CommonContainer? getWinningContainer(List<CommonContainer> containers, bool includeAlwaysContainers)
    {
        if (useOrders)
            return drawFromLowestTier(containers, includeAlwaysContainers);

        var candidates = containers.FindAll(container => !isAtMaximum(container));
        return draw(candidates, rarityOf(candidates), candidate => candidate.getRarity());
    }

    // The tier carries the weight of all tiers, so that the "always" containers keep their odds as tiers run out.
    static CommonContainer? drawFromLowestTier(List<CommonContainer> containers, bool includeAlways)
    {
        int tier = getLowestOrderNumberFromContainers(containers);
        if (tier == NoTier)
            return null;

        var gettable = containers.FindAll(canUserGet);
        var candidates = gettable.FindAll(one => one.getOrder() == tier || (includeAlways && !isTiered(one)));
        float allTiers = rarityOf(gettable.Where(isTiered));
        float thisTier = rarityOf(candidates.Where(isTiered));
        return draw(
            candidates,
            rarityOf(gettable),
            one => isTiered(one) ? allTiers * (one.getRarity() / thisTier) : one.getRarity());
    }

    static CommonContainer? draw(
        List<CommonContainer> candidates, float totalWeight, Func<CommonContainer, float> weightOf)
    {
        if (candidates.Count == 0)
            return null;

        float threshold = Rng.value * totalWeight;
        float sum = 0;
        foreach (var candidate in candidates)
        {
            sum += weightOf(candidate);
            if (sum >= threshold)
                return candidate;
        }

        return candidates[^1];
    }

    static bool isTiered(CommonContainer container) => container.getOrder() >= 0;

    static bool isAtMaximum(CommonContainer container) =>
        container is ItemContainer items && items.hasMaxAmountOfItems();

    static float rarityOf(IEnumerable<CommonContainer> containers) => containers.Sum(one => one.getRarity());

    static ItemContainer containerFor(Item item, FillItemsFrom from) =>
        new ItemContainer { order = item.data.getInt("order"), rarity = item.data.getFloat("rarity") }
            .setContent(item._id, from.addAllItemsFrom, from.addAllCatalogItemsTo);

    static ItemModifierContainer containerFor(ItemModifier modifier)
    {
        var own = modifier.data;
        if (modifier.getTargetItemFromCatalog()?.data is not { } target)
            return new ItemModifierContainer(modifier) { order = own.getInt("order"), rarity = own.getFloat("rarity") };

        return new ItemModifierContainer(modifier)
        {
            order = target.getInt("order") + own.getInt("orderBias"),
            rarity = target.getFloat("rarity") + own.getFloat("rarityBias"),
        };
    }

    /// <summary>A catalog whose items can be won, and the inventory that receives them.</summary>
    [Cloned]
    public sealed class FillItemsFrom
    {
        public Catalog addAllItemsFrom = null!;
        public Inventory? addAllCatalogItemsTo;
        public string[] excludeIds = [];

        public bool shouldBeExcluded(Item item) => excludeIds.Contains(item._id);
    }
}
