namespace Salto.Foundation.Activation;

/// <summary>Makes an object elsewhere in the scene appear and vanish with this one.</summary>
public sealed class CloneActivation : Component
{
    public SceneObject target = null!;
    public bool cloneEnable = true;
    public bool cloneDisable = true;

    protected override void onEnable()
    {
        if (cloneEnable)
            target.setActive(true);
    }

    protected override void onDisable()
    {
        if (cloneDisable)
            target.setActive(false);
    }
}
