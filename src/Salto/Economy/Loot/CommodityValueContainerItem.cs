using Newtonsoft.Json.Linq;

namespace Salto.Economy.Loot;

/// <summary>A loot box around an amount of a commodity; its container is not saved.</summary>
public sealed class CommodityValueContainerItem : ContainerItem<CommodityValueContainer>
{
    public CommodityValueContainerItem(JObject data) : base(data)
    {
    }

    public CommodityValueContainerItem(JObject root, JObject data) : base(root, data)
    {
    }
}
