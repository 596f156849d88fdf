namespace Salto.Interface.Viewers;

/// <summary>Shows an object exactly when the key is present.</summary>
public sealed class PrefsValueActivator : PrefsViewer
{
    public SceneObject activateObject = null!;

    public override void update() => activateObject.setActive(hasKey());
}
