/*
 * Called by the sweepstake's init before it copies its arrays into the prize list, and swaps in
 * whole arrays rather than merging them.
 */
using Salto.Economy.Loot;
using Salto.Foundation.Versions;

namespace Salto.Economy.Lottery;

/// <summary>Replaces a sweepstake's configured prizes in the builds that its mask selects.</summary>
public sealed class SweepstakeModifier : Component
{
    public VersionMask versionCondition = new();
    public bool overwriteWinItems;
    public ItemContainer[] winItems = [];
    public bool overwriteWinValues;
    public AutoCommodityValueContainer[] winValues = [];

    public void modify(Sweepstake sweepstake)
    {
        if (!versionCondition.isActive())
            return;

        // With several active modifiers, the last one to overwrite an array decides it.
        if (overwriteWinItems)
            sweepstake.setWinItems(winItems);
        if (overwriteWinValues)
            sweepstake.setWinValues(winValues);
    }
}
