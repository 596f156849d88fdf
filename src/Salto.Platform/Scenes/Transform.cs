namespace Salto.Platform.Scenes;

/// <summary>Where a scene object is: x to the right, y up, z away from the camera, angles in degrees.</summary>
/// <remarks>World values are worked out when read, and kept until this or a transform above it moves.</remarks>
public sealed partial class Transform
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    Vector3 accumulatedScale;
    int version;
    bool isStale = true;

    public Vector3 localPosition
    {
        get;
        set
        {
            if (field != value)
                invalidate();
            field = value;
        }
    }

    public Quaternion localRotation
    {
        get;
        set
        {
            if (field != value)
                invalidate();
            field = value;
        }
    } = Quaternion.Identity;

    public Vector3 localScale
    {
        get;
        set
        {
            if (field != value)
                invalidate();
            field = value;
        }
    } = Vector3.One;

    public Vector3 position
    {
        get => fresh.worldMatrix.Translation;
        set => localPosition = parent?.toLocalPoint(value) ?? value;
    }

    public Quaternion rotation
    {
        get => fresh.worldRotation;
        set => localRotation = parent == null
            ? value
            : mirrored(Quaternion.Normalize(parent.rotation.inverse() * value), parent.worldScale);
    }

    /// <summary>Each in [0, 360).</summary>
    public Vector3 eulerAngles { get => rotation.toEuler(); set => rotation = Rotations.euler(value); }

    /// <inheritdoc cref="eulerAngles"/>
    public Vector3 localEulerAngles { get => localRotation.toEuler(); set => localRotation = Rotations.euler(value); }

    /// <summary>
    /// The product of the scales from the root down; inexact under a rotated, unevenly scaled parent.
    /// </summary>
    public Vector3 worldScale => fresh.accumulatedScale;

    public Vector3 right => rotation.rotate(Vector3.UnitX);
    public Vector3 up => rotation.rotate(Vector3.UnitY);
    public Vector3 forward => rotation.rotate(Vector3.UnitZ);

    public ref readonly Matrix4x4 localToWorld => ref fresh.worldMatrix;

    /// <summary>All zero when some scale is zero.</summary>
    public Matrix4x4 worldToLocal => Matrix4x4.Invert(localToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from an earlier reading when the world pose may have changed since.</summary>
    public int worldVersion => fresh.version;

    Transform fresh
    {
        get
        {
            if (isStale)
                recompute();
            return this;
        }
    }

    public Vector3 toWorldPoint(Vector3 local) => Vector3.Transform(local, localToWorld);

    public Vector3 toLocalPoint(Vector3 world) => toLocalVector(world - position);

    /// <summary>Rotated and scaled.</summary>
    public Vector3 toWorldVector(Vector3 local) => Vector3.TransformNormal(local, localToWorld);

    public Vector3 toLocalVector(Vector3 world) =>
        divide(localRotation.inverse().rotate(parent?.toLocalVector(world) ?? world), localScale);

    /// <summary>Rotated only.</summary>
    public Vector3 toWorldDirection(Vector3 local) => rotation.rotate(local);

    public Vector3 toLocalDirection(Vector3 world) => rotation.inverse().rotate(world);

    /// <summary>Turns the z axis towards a point in the world, with no roll.</summary>
    public void lookAt(Vector3 point) => rotation = Rotations.lookAlong(point - position);

    void invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var child in childList)
            child.invalidate();
    }

    void recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = localPosition;

        if (parent?.fresh is { } above)
        {
            worldMatrix = local * above.worldMatrix;
            worldRotation = above.worldRotation * mirrored(localRotation, above.accumulatedScale);
            accumulatedScale = localScale * above.accumulatedScale;
        }
        else
        {
            (worldMatrix, worldRotation, accumulatedScale) = (local, localRotation, localScale);
        }

        version++;
        isStale = false;
    }

    // Seen in a mirror, a turn about an axis that lies in the mirror's plane goes the other way.
    static Quaternion mirrored(Quaternion turn, Vector3 scale)
    {
        var (x, y, z) = (Scalar.sign(scale.X), Scalar.sign(scale.Y), Scalar.sign(scale.Z));
        return new Quaternion(turn.X * y * z, turn.Y * x * z, turn.Z * x * y, turn.W);
    }

    static Vector3 divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}
