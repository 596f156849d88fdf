namespace Salto.Platform.Drawing.Lights;

/// <summary>Lights everything of its role while it is enabled.</summary>
public sealed class Light : Component
{
    public LightRole role;
    public Lighting lighting = Lighting.Studio;
    public LightRenderMode renderMode;

    protected override void onEnable() => Stage.current.lights.Add(this);

    protected override void onDisable() => Stage.current.lights.Remove(this);
}
