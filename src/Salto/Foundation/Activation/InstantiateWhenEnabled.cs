using Salto.Foundation.Pooling;

namespace Salto.Foundation.Activation;

/// <summary>Keeps a placed copy of a template in being only while it is enabled.</summary>
public sealed class InstantiateWhenEnabled : Component
{
    public Template proto = null!;
    public PlacementReference placementReference = null!;

    public SceneObject? instance { get; private set; }

    protected override void onEnable() => instance = placementReference.instantiate(proto);

    protected override void onDisable()
    {
        instance?.destroy();
        instance = null;
    }
}
