using Salto.Foundation.Singletons;

namespace Salto.Economy.Currencies;

/// <summary>The bundle in which the commodities are stored, and the registry of those among its children.</summary>
public sealed class Commodities : SingletonPrefsBundle<Commodities>
{
    public Commodity[] types { get; private set; } = [];

    public int typeAmount => types.Length;

    public Commodity this[int index] => types[index];

    public Commodity? this[string id] => Array.Find(types, commodity => commodity._id == id);

    protected override void onCreate()
    {
        base.onCreate();
        types = [.. transform.children.Select(child => child.sceneObject.get<Commodity>()).OfType<Commodity>()];
    }
}
