using Newtonsoft.Json.Linq;
using Salto.Economy.Items;
using Salto.Foundation.Transfer;

namespace Salto.Economy.Loot;

/// <summary>An item that carries a container, so that an inventory can hold it until it is opened.</summary>
public abstract class ContainerItem<T> : Item, IContainerItem where T : class, CommonContainer
{
    public const string CONTAINER_JSON_KEY = "container";

    [JSONTransferrable] public T? container;

    protected ContainerItem(JObject data) : base(data)
    {
    }

    protected ContainerItem(JObject root, JObject data) : base(root, data)
    {
    }

    public T? _container => container;

    CommonContainer? IContainerItem.commonContainer => container;

    public virtual void setContainer(T to) => container = to;
}
