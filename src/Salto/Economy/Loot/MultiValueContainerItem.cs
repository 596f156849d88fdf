using Newtonsoft.Json.Linq;

namespace Salto.Economy.Loot;

/// <summary>A loot box around a bundle; its container is not saved.</summary>
public sealed class MultiValueContainerItem : ContainerItem<MultiValueContainer>
{
    public MultiValueContainerItem(JObject data) : base(data)
    {
    }

    public MultiValueContainerItem(JObject root, JObject data) : base(root, data)
    {
    }
}
