using Salto.Economy.Displays;
using Salto.Foundation.Helpers;

namespace Salto.Economy.Loot;

/// <summary>Creates item views under one root.</summary>
public sealed class ItemContainerBox : Component
{
    /// <summary>The box's own transform when it is not set.</summary>
    public Transform? itemsRoot;

    public Template itemProto = null!;
    public bool clearOnAwake;

    Transform root => itemsRoot ?? transform;

    protected override void onCreate()
    {
        if (clearOnAwake)
            removeAllItems();
    }

    public T? addItem<T>(Template? proto = null) where T : Component => root.addCell<T>(proto ?? itemProto);

    public void removeAllItems() => root.destroyAllChildren();
}
