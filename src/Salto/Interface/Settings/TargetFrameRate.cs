namespace Salto.Interface.Settings;

/// <summary>Sets the frame rate that its scene asks for.</summary>
public sealed class TargetFrameRate : Component
{
    public int FrameRate = 60;

    protected override void onCreate() => Display.targetFrameRate = FrameRate;
}
