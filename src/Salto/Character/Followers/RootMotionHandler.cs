/*
 * On each root motion callback this places rootMotionTarget from the stored position, turns it,
 * and then moves the animated root by the animator's horizontal step. The stored position carries
 * over between callbacks: onStart seeds it, and the target uses the value left by the previous
 * callback. Turning either follows the animator directly or, after startRotationSmoothing, blends
 * towards a goal that the animator keeps turning.
 */
using Salto.Character.Muscles;
using Salto.Platform.Animation;

namespace Salto.Character.Followers;

/// <summary>
/// Carries a ragdoll's animated copy, and a transform beside it, by the reverse animator's root motion.
/// </summary>
public sealed class RootMotionHandler : Component, IRootMotionListener
{
    /// <summary>
    /// Lies outside the 0 to 1 progress range, so it cannot be mistaken for a blend that has just
    /// begun.
    /// </summary>
    private const float NotSmoothing = -1;

    public MuscleRoot2D muscleRoot = null!;
    public Animator reverseAnimator = null!;
    public Transform rootMotionTarget = null!;
    public Transform placeAlphaSource = null!;
    public bool stopX;

    /// <summary>Smoothings per second.</summary>
    public float rotationSmoothingSpeed = 3;
    public Vector3 placeAlpha;
    public Vector3 position;
    public float rotationSmoothingState = NotSmoothing;
    /// <summary>
    /// Holds a facing direction, not angles, as does the next field.
    /// </summary>
    public Vector3 smoothFromRotation;
    public Vector3 smoothToRotation;

    private Transform animatedRoot => muscleRoot._targetTreeRootRigidbody.transform;

    /// <summary>Eases from the way that the given transform faces to the animated direction.</summary>
    public void startRotationSmoothing(Transform from)
    {
        rotationSmoothingState = 0;
        smoothFromRotation = from.forward;
        smoothToRotation = rootMotionTarget.forward;
    }

    void IRootMotionListener.onRootMotion()
    {
        // A disabled animator also freezes a blend that is under way.
        if (!reverseAnimator.enabled)
            return;

        placeAlpha = transform.position - placeAlphaSource.position;
        rootMotionTarget.position = position + placeAlpha;
        rootMotionTarget.rotation = Rotations.lookAlong(nextDirection());

        // Read afresh, so Y and Z, and any outside move of the root, are kept; only X gets root
        // motion.
        position = animatedRoot.position;
        if (!stopX)
            position.X += reverseAnimator.deltaPosition.X;

        animatedRoot.position = position;
    }

    protected override void onStart()
    {
        position = animatedRoot.position;
        placeAlpha = transform.position - placeAlphaSource.position;
    }

    private Vector3 nextDirection()
    {
        if (rotationSmoothingState == NotSmoothing)
            return Vector3.Transform(rootMotionTarget.forward, reverseAnimator.deltaRotation);

        // At speed 3 and a frame of 0.02 seconds each call adds 0.06, so the blend ends on the
        // 17th call.
        float share = MathF.Min(1, rotationSmoothingState + rotationSmoothingSpeed * Clock.deltaTime);
        rotationSmoothingState = share < 1 ? share : NotSmoothing;
        // The goal turns with the animation, so the blend ends on the current direction, not on
        // the one at its start.
        smoothToRotation = Vector3.Transform(smoothToRotation, reverseAnimator.deltaRotation);
        return Vector3.Lerp(smoothFromRotation, smoothToRotation, share);
    }
}
