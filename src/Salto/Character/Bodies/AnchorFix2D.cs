using Salto.Platform.Physics2D;

namespace Salto.Character.Bodies;

/// <summary>Moves joints' connected anchors onto their anchors, so that a template's pose is their rest pose.</summary>
public sealed class AnchorFix2D : Component
{
    public Vector2 connectedAnchorBias;

    /// <summary>When empty, the joints of this object, or of its whole tree when recursive.</summary>
    public List<Joint2D> joints = [];

    public bool recursive;

    protected override void onCreate()
    {
        if (joints.Count == 0)
            joints = recursive ? [.. getAllInChildren<Joint2D>()] : [.. sceneObject.getAll<Joint2D>()];

        foreach (var joint in joints)
        {
            var point = joint.worldAnchor;
            joint.connectedAnchor = (joint.connectedBody?.toLocalPoint(point) ?? point) + connectedAnchorBias;
            joint.autoConnectedAnchor = false;
        }
    }
}
