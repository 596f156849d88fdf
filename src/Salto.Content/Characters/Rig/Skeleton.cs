namespace Salto.Content.Characters.Rig;

/// <summary>
/// The thirteen bodies that every character is made of, facing right. Unmarked limbs are the near ones.
/// </summary>
public static class Skeleton
{
    public static readonly Bone Hips = new("Hips", null, default, 0, new(0.22f, 0.24f), new(0, 0.08f), 2, default);

    public static readonly Bone Chest =
        new("Chest", Hips, new(0, 0.18f), 0, new(0.22f, 0.38f), new(0, 0.19f), 2.5f, (-60, 30));

    public static readonly Bone Head =
        new("Head", Chest, new(0, 0.4f), 0, new(0.42f, 0.42f), new(0, 0.13f), 0.8f, (-40, 40));

    public static readonly Bone Arm =
        new("Arm", Chest, new(0, 0.33f), 180, new(0.09f, 0.29f), new(0, 0.145f), 0.5f, (-70, 185));

    public static readonly Bone Wrist =
        new("Wrist", Arm, new(0, 0.29f), 0, new(0.08f, 0.33f), new(0, 0.165f), 0.4f, (-5, 145));

    public static readonly Bone Thigh =
        new("Thigh", Hips, default, 180, new(0.15f, 0.43f), new(0, 0.215f), 1.3f, (-30, 135));

    public static readonly Bone Calf =
        new("Calf", Thigh, new(0, 0.43f), 0, new(0.11f, 0.4f), new(0, 0.2f), 0.9f, (-150, 3));

    public static readonly Bone Foot =
        new("Foot", Calf, new(0, 0.43f), 90, new(0.08f, 0.26f), new(0.03f, 0.05f), 0.6f, (-50, 55));

    public static readonly Bone FarArm = Arm.farTwin(Chest);
    public static readonly Bone FarWrist = Wrist.farTwin(FarArm);
    public static readonly Bone FarThigh = Thigh.farTwin(Hips);
    public static readonly Bone FarCalf = Calf.farTwin(FarThigh);
    public static readonly Bone FarFoot = Foot.farTwin(FarCalf);

    /// <summary>Parents come before their children. A <see cref="Pose"/> lists its angles in the same order.</summary>
    public static readonly IReadOnlyList<Bone> Bones =
        [Hips, Chest, Head, Arm, Wrist, Thigh, Calf, Foot, FarArm, FarWrist, FarThigh, FarCalf, FarFoot];

    /// <summary>How high the ankles are above the ground.</summary>
    public const float AnkleHeight = 0.08f;

    /// <summary>
    /// Makes an object for each bone, in the pose, with the near foot standing on the parent's origin.
    /// </summary>
    public static Dictionary<Bone, SceneObject> build(SceneObject parent, Pose pose)
    {
        var parts = new Dictionary<Bone, SceneObject>();
        for (int i = 0; i < Bones.Count; i++)
        {
            var bone = Bones[i];
            var part = parts[bone] = (bone.parent == null ? parent : parts[bone.parent]).addChild(bone.name);
            part.transform.localPosition = bone.hinge.withZ(0);
            part.transform.localRotation = Rotations.aboutZ(bone.restAngle + pose[i]);
        }

        var ankle = parent.transform.toLocalPoint(parts[Foot].transform.position);
        parts[Hips].transform.localPosition = new Vector3(0, AnkleHeight, 0) - ankle;
        return parts;
    }
}
