/*
 * Each frame it reads linear and angular speed from a living body, the 3D one first, and lets
 * linear speed alone decide through sourceAt whether the source plays. Both speeds become shares
 * of their ranges, the shares merge into one, and the source's volume and pitch ease towards the
 * values for it.
 */
using Salto.Platform.Physics2D;
using Salto.Platform.Physics3D;

namespace Salto.Audio.Players;

/// <summary>Sounds the speed and the spin of a 2D or 3D body. Spin alone never starts the sound.</summary>
public sealed class SpeedToAudio : SpeedSound
{
    public Body2D? rigidbody2d;
    public Body3D? rigidbody3d;
    public float audioMinRotation;
    public float audioMaxRotation;

    /// <summary>Follows the greater of speed and spin, instead of their mix.</summary>
    public bool useSpeedRotationMax = true;

    public float audioSpeedRotationMix = 0.5f;
    public float smoothing = 0.5f;

    protected override void onStart()
    {
        base.onStart();
        rigidbody2d ??= get<Body2D>();
        rigidbody3d ??= get<Body3D>();
    }

    protected override void onFrame()
    {
        var (speed, spin) = rigidbody3d.isAlive() ? (rigidbody3d.velocity.Length(), rigidbody3d.angularVelocity.Length())
            : rigidbody2d.isAlive() ? (rigidbody2d.velocity.Length(), MathF.Abs(rigidbody2d.angularVelocity))
            : (0, 0);
        // Below audioMinSpeed the source has been stopped by now, whatever the spin.
        if (sourceAt(speed) is not { } source)
            return;

        var spinShare = Scalar.inverseLerp(audioMinRotation, audioMaxRotation, spin);
        var share = useSpeedRotationMax
            ? MathF.Max(shareOf(speed), spinShare)
            : float.Lerp(shareOf(speed), spinShare, audioSpeedRotationMix);
        // The smoothing is the weight of the old value: at 0.5, a volume of 0.2 bound for 1
        // becomes 0.6, then 0.8.
        source.volume = Scalar.lerp(volumeAt(share), source.volume, smoothing);
        // The time scale multiplies the target, so slow motion lowers the pitch as well.
        source.pitch = Scalar.lerp(Clock.timeScale * pitchAt(share), source.pitch, smoothing);
        if (logValues)
            Log.info($"{name} Speed: {speed} Rot: {spin} Result: {source.volume} Pitch: {source.pitch}");
    }
}
