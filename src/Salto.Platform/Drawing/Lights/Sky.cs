namespace Salto.Platform.Drawing.Lights;

/// <summary>The sky of the camera on its object, and of every camera that has none of its own.</summary>
public sealed class Sky : Component
{
    public SkyMaterial material = null!;

    protected override void onEnable() => Stage.current.skies.Add(this);

    protected override void onDisable() => Stage.current.skies.Remove(this);
}
