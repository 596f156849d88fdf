using Salto.Economy.Values;

namespace Salto.Economy.Loot;

/// <summary>Holds a fixed amount of a commodity.</summary>
[Cloned]
public sealed class CommodityValueContainer(CommodityValue? content) : ValueContainer<CommodityValue>(content)
{
    public CommodityValueContainer() : this(null)
    {
    }
}
