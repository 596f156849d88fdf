namespace Salto.Content.Theme.Motion;

/// <summary>Turns its object steadily, in real time.</summary>
public sealed class Turning : Component
{
    public float degreesPerSecond = -4;

    float angle;

    protected override void onFrame()
    {
        angle = (angle + degreesPerSecond * Clock.realDeltaTime) % 360;
        transform.localRotation = Rotations.aboutZ(angle);
    }
}
