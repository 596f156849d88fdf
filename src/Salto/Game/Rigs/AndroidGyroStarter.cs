namespace Salto.Game.Rigs;

/// <summary>Switches the gyroscope on early, so that it has settled when a camera first reads it.</summary>
public sealed class AndroidGyroStarter : Component
{
    protected override void onStart() => UserInput.gyroscopeEnabled = true;
}
