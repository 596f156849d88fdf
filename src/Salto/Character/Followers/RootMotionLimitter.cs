/*
 * Takes the animator's movement and turn at each root motion callback and adds them to this
 * object's world pose.
 */
using Salto.Platform.Animation;

namespace Salto.Character.Followers;

/// <summary>Applies its animator's root motion, less the axes that are locked.</summary>
public sealed class RootMotionLimitter : Component, IRootMotionListener
{
    public Animator animator = null!;
    public bool limitRotation;
    public bool limitX;
    public bool limitY;
    public bool limitZ;

    void IRootMotionListener.onRootMotion()
    {
        // Only the forward direction is turned, so roll about it is not carried over.
        if (!limitRotation)
            transform.rotation = Rotations.lookAlong(Vector3.Transform(transform.forward, animator.deltaRotation));

        // The locks act along world axes, not the object's own.
        transform.position += animator.deltaPosition * new Vector3(limitX ? 0 : 1, limitY ? 0 : 1, limitZ ? 0 : 1);
    }

    protected override void onCreate() => animator ??= get<Animator>()!;
}
