/*
 * Stores its place in the body's local space at start, so that its world position can be found
 * again after the body moves.
 */
using Salto.Platform.Physics2D;

namespace Salto.Character.Followers;

/// <summary>Marks a point that a body carries along.</summary>
public sealed class StartingPosition : Component
{
    public Body2D? attachTo;
    public Vector3 relativePosition;

    public Vector3 getRelativePosition() => attachTo == null ? Vector3.Zero : relativePosition;

    public Vector3 getCurrentPosition() => attachTo?.transform.toWorldPoint(relativePosition) ?? transform.position;

    /// <summary>
    /// The body's own rotation; no starting offset is added.
    /// </summary>
    public Quaternion getCurrentRotation() => (attachTo?.transform ?? transform).rotation;

    protected override void onStart()
    {
        if (attachTo != null)
            relativePosition = attachTo.transform.toLocalPoint(transform.position);
    }
}
