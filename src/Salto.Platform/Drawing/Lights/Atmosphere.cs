namespace Salto.Platform.Drawing.Lights;

/// <summary>Gives the world its weather while it is enabled.</summary>
public sealed class Atmosphere : Component
{
    public Weather weather = Weather.Clear;

    protected override void onEnable() => Stage.current.atmospheres.Add(this);

    protected override void onDisable() => Stage.current.atmospheres.Remove(this);
}
