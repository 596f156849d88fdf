namespace Salto.Content.Characters.Rig;

/// <summary>The figure's joint angles, in degrees from rest: counter-clockwise, so limbs swing forward.</summary>
/// <param name="lean">The turn of the hips, and so of the whole figure.</param>
public readonly record struct Pose(float waist, float neck, Pose.Side near, Pose.Side far, float lean = 0)
{
    /// <summary>The arm and the leg of one side.</summary>
    public readonly record struct Side(float shoulder, float elbow, float hip, float knee, float ankle);

    /// <summary>A pose whose two sides are alike.</summary>
    public Pose(
        float waist, float neck, float shoulder, float elbow, float hip, float knee, float ankle, float lean = 0)
        : this(waist, neck, new(shoulder, elbow, hip, knee, ankle), new(shoulder, elbow, hip, knee, ankle), lean)
    {
    }

    /// <summary>The angle of the bone with that place in <see cref="Skeleton.Bones"/>.</summary>
    public float this[int bone] =>
        ((ReadOnlySpan<float>)
        [
            lean, waist, neck,
            near.shoulder, near.elbow, near.hip, near.knee, near.ankle,
            far.shoulder, far.elbow, far.hip, far.knee, far.ankle,
        ])[bone];

    public Pose withArms(float shoulder, float elbow) => withArms((shoulder, elbow), (shoulder, elbow));

    public Pose withArms((float shoulder, float elbow) nearArm, (float shoulder, float elbow) farArm) => this with
    {
        near = near with { shoulder = nearArm.shoulder, elbow = nearArm.elbow },
        far = far with { shoulder = farArm.shoulder, elbow = farArm.elbow },
    };
}
