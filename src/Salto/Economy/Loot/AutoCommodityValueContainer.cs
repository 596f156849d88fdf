using Salto.Economy.Sinks;

namespace Salto.Economy.Loot;

/// <summary>Holds an amount that scales with what the player is saving for.</summary>
[Cloned]
public sealed class AutoCommodityValueContainer(AutoCommodityValue? content)
    : ValueContainer<AutoCommodityValue>(content)
{
    public AutoCommodityValueContainer() : this(null)
    {
    }
}
