namespace Salto.Interface.Animations;

/// <summary>Floats and rocks an element about its place.</summary>
public sealed class UIAnimationHover : UIAnimation
{
    public Vector2 posAmount = Vector2.One;

    /// <summary>Seconds of one swing per axis; a full cycle takes twice as long.</summary>
    public Vector2 posSpeed = Vector2.One;

    /// <summary>Degrees to either side.</summary>
    public float rotAmount;

    public float rotSpeed = 1;

    protected override void onFrame()
    {
        if (!started)
            return;

        var x = posAmount.X > 0 ? posAmount.X * MathF.Sin(phaseOf(posSpeed.X)) : 0;
        var y = posAmount.Y > 0 ? posAmount.Y * MathF.Cos(phaseOf(posSpeed.Y)) : 0;
        setPosition(startingPos + new Vector3(x, y, 0));

        if (rotAmount != 0 && rotSpeed != 0)
            setRotation(startingRot * Rotations.aboutZ(rotAmount * MathF.Sin(phaseOf(rotSpeed))));
    }

    float phaseOf(float swingSeconds) => MathF.PI * (Clock.time / swingSeconds + timeOffset);
}
