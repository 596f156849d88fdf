using Salto.Economy.Currencies;
using Salto.Economy.Gates;
using Salto.Economy.Values;

namespace Salto.Economy.Lottery;

/// <summary>A capsule machine whose spin is on offer once per cooldown; the scene hides it in between.</summary>
public sealed class DailyGachaDisplay : GachaDisplay
{
    public TimedAccess access = null!;
    public bool debugMode;

    public bool isDailySpinTime() => debugMode || (access.hasAccess() && !isRunning());

    public override CommodityValue? sinkValue(Commodity? limitCommodityTo) =>
        isDailySpinTime() ? base.sinkValue(limitCommodityTo) : null;

    protected override void spinCompleted() => access.startTiming();
}
