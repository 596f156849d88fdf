namespace Salto.Foundation.Activation;

/// <summary>Lets objects that begin hidden run their creation callbacks with the rest of the scene.</summary>
public sealed class DisabledAwake : Component
{
    public SceneObject[] sendTo = [];

    protected override void onCreate()
    {
        foreach (var target in sendTo)
        {
            var wasActive = target.activeSelf;
            target.setActive(true);
            target.setActive(wasActive);
        }
    }
}
