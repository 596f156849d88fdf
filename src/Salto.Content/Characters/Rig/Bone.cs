namespace Salto.Content.Characters.Rig;

/// <summary>One body of the figure. Its origin is at its hinge, and its up axis runs along the limb.</summary>
/// <param name="hinge">In the parent's frame.</param>
/// <param name="restAngle">Against the parent, when the figure stands straight with its arms hanging.</param>
/// <param name="limits">Degrees from the rest angle.</param>
public sealed record Bone(
    string name,
    Bone? parent,
    Vector2 hinge,
    float restAngle,
    Vector2 size,
    Vector2 center,
    float kilograms,
    (float lower, float upper) limits)
{
    /// <summary>The limb is on the side away from the camera.</summary>
    public bool isFar { get; private init; }

    /// <summary>The name that both sides' limbs share.</summary>
    public string nearName { get; } = name;

    /// <summary>The sign of z on this limb's side.</summary>
    public int side => isFar ? 1 : -1;

    /// <summary>Takes the rest angle out of a local rotation.</summary>
    public Quaternion fromRest { get; } = Rotations.aboutZ(-restAngle);

    /// <summary>The way down from the hips, which are "".</summary>
    public string path => parent == null ? "" : parent.parent == null ? name : $"{parent.path}/{name}";

    /// <summary>The same limb on the far side.</summary>
    public Bone farTwin(Bone farParent) => this with { name = "Far" + name, parent = farParent, isFar = true };
}
