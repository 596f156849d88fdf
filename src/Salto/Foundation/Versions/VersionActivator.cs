namespace Salto.Foundation.Versions;

/// <summary>Shows an object only in the builds that a mask allows.</summary>
public class VersionActivator : Component
{
    /// <summary>Null means this component's own object.</summary>
    public SceneObject? target;
    public VersionMask activeIn = new();

    protected override void onEnable()
    {
        target ??= sceneObject;
        target.setActive(activeIn.isActive());
    }
}
