using Salto.Platform.Drawing.Meshes;

namespace Salto.Content.Art.Gameplay;

/// <summary>Two white arcs that circle its parent while that spins fast.</summary>
public sealed class SpinStreaks : Component
{
    /// <summary>Degrees a second at which the arcs begin to show, and at which they are solid.</summary>
    const float FaintSpin = 200, FullSpin = 300;

    public MeshView view = null!;

    float lastAngle;
    float spin;

    float angle => float.RadiansToDegrees(MathF.Atan2(-transform.parent!.up.X, transform.parent.up.Y));

    protected override void onEnable()
    {
        (lastAngle, spin) = (angle, 0);
        view.tint = Color.Clear;
    }

    protected override void onLateFrame()
    {
        if (Clock.deltaTime <= 0)
            return;

        // A cut to another pose would read as a wild spin.
        float turn = Scalar.deltaAngle(lastAngle, angle) / Clock.deltaTime;
        spin = float.Lerp(spin, Math.Clamp(turn, -2 * FullSpin, 2 * FullSpin), 0.15f);
        lastAngle = angle;

        view.tint = Color.White.withAlpha(0.95f * Scalar.inverseLerp(FaintSpin, FullSpin, MathF.Abs(spin)));
        transform.position = transform.parent!.position + transform.parent.up * 0.22f + Vector3.UnitZ * 0.3f;
        transform.rotation = Rotations.aboutZ(lastAngle) * Rotations.euler(0, spin < 0 ? 180 : 0, 0);
    }
}
