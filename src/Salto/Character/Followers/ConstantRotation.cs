namespace Salto.Character.Followers;

/// <summary>Turns its object a little in every frame.</summary>
public sealed class ConstantRotation : Component
{
    /// <summary>Degrees per frame, not per second, about the object's own axes.</summary>
    public Vector3 amount;
    public bool randomStart;

    protected override void onCreate()
    {
        if (!randomStart)
            return;

        var start = Rotations.euler(startAngle(amount.X), startAngle(amount.Y), startAngle(amount.Z));
        transform.rotation = start * transform.rotation;
    }

    protected override void onFrame() =>
        transform.localRotation =
            Quaternion.Normalize(transform.localRotation * Rotations.euler(amount.X, amount.Y, amount.Z));

    private static float startAngle(float speed) => speed > 0 ? Rng.range(0f, 360f) : 0;
}
