/*
 * Casts a ray down from the ragdoll's feet, or from a given place, and moves `targetTree` so that
 * the animated pose stands on the point hit. `returnRootPositionToGroundedCenterpoint` runs the
 * whole path: search, height, rotation, smoothing, then the move. The search starts from the
 * physical pins, but the height comes from their animated targets, so `init` must have run. The
 * accepted hit stays in `latestGroundReturnHit`, against which `PinMuscle2D` measures the floor
 * under a single pin.
 */
using Salto.Platform.Physics2D;

namespace Salto.Character.Muscles;

// The ground return, which keeps the animated copy standing on the ground under the ragdoll.
public sealed partial class MuscleRoot2D
{
    /// <summary>
    /// A speed of 2 along x asks for an angle of -10 degrees, before smoothing.
    /// </summary>
    private const float LeanDegreesPerSpeed = -5;

    public LayerMask groundLayers;
    public string[] preventAttachingTags = [];
    public Vector2 groundReturnBias;
    public bool autoRotateTargetForBalance;
    public bool autoRotateTargetBasedOnSpeed;
    /// <summary>
    /// The share of the wanted angle taken in on each call; 1 turns at once, 0 never.
    /// </summary>
    public float autoRotateTargetSpeed = 0.25f;
    public bool returnRootYSmoothing;

    /// <summary>The share of the old height that is kept on the way up.</summary>
    public float returnRootPosUpSmooth = 0.5f;
    public float returnRootPosDownSmooth = 0.75f;
    public Vector2 latestGroundReturnHit;

    public Vector2 _latestGroundReturnHit => latestGroundReturnHit;

    /// <summary>Where the feet are: their mean x and their lowest y.</summary>
    public Vector2 calculateBalanceSupportCenter() => supportCenter(static pin => pin.transform);

    /// <summary>Where the animated pose stands.</summary>
    public Vector2 calculateTargetBalanceSupportCenter() => supportCenter(static pin => pin.target!.transform);

    public float getMinYTargetPoint()
    {
        // Without targets the answer is 0, not the loop's huge start value.
        float lowest = targets.Length == 0 ? 0 : float.MaxValue;
        foreach (var target in targets)
            lowest = MathF.Min(lowest, target.transform.position.Y);

        return lowest;
    }

    /// <summary>
    /// Looks for ground between the two heights, counted from the feet, and stands the animated copy on it.
    /// When it finds none that it accepts, it changes nothing and answers false.
    /// </summary>
    public bool returnRootPositionToGroundedCenterpoint(
        bool heightOnly,
        bool resetRotation,
        float minHeightBias,
        float maxHeightBias,
        bool velocityCorrectionX,
        bool torsoCenter,
        Transform? overridePosition = null)
    {
        var origin = overridePosition?.position.xy() ?? groundSearchOrigin(velocityCorrectionX, torsoCenter);
        // Lengthens the ray by what a falling body covers in one step, so that the ground is not
        // missed; rising adds nothing.
        float fallPerStep = MathF.Max(0, -rigidbody2D.velocity.Y * Clock.physicsStep);
        // The ray starts at the upper height and ends at the lower: 1 and -0.5 give a reach of
        // 1.5, before the fall is added.
        float reach = maxHeightBias - minHeightBias + fallPerStep;
        origin.Y += maxHeightBias;
        // The one hit decides: a forbidden tag refuses it, and no search goes on below.
        if (!World2D.raycast(origin, -Vector2.UnitY, reach, groundLayers, out var hit)
            || containsPreventAttachingTag(hit.collider))
            return false;

        latestGroundReturnHit = hit.point;
        var ground = hit.point + groundReturnBias;
        var support = calculateTargetBalanceSupportCenter();
        var top = targetTree.transform.position;
        // Keeps the pose's own height over its feet: with the top at 3, the feet at 1 and the
        // ground at 0, y becomes 2. For `torsoCenter` the lowest of all targets stands in for the
        // feet.
        float y = ground.Y + (torsoCenter ? top.Y - getMinYTargetPoint() : MathF.Abs(top.Y - support.Y));

        if (resetRotation)
            targetTreeRootRigidbody.moveRotation(0);
        else
            autoRotateTarget(support);

        // The last argument is the share of the old height. Rising from 2 to 3 with 0.5 gives 2.5;
        // sinking from 3 to 2 with 0.75 gives 2.75.
        if (heightOnly && returnRootYSmoothing)
            y = Scalar.lerp(y, top.Y, y > top.Y ? returnRootPosUpSmooth : returnRootPosDownSmooth);

        targetTree.transform.position = heightOnly ? top with { Y = y } : new Vector3(ground.X, y, 0);
        return true;
    }

    public bool containsPreventAttachingTag(Collider2D collider) =>
        Array.IndexOf(preventAttachingTags, collider.sceneObject.tag) >= 0;

    public void resetTargetTreeRotation() => resetTargetTreeRotationTo(Quaternion.Identity);

    public void resetTargetTreeRotationTo(Quaternion rotation) => targetTree.transform.rotation = rotation;

    private Vector2 groundSearchOrigin(bool velocityCorrectionX, bool torsoCenter)
    {
        var origin = calculateBalanceSupportCenter();
        // `torsoCenter` wins over the velocity correction. Either one replaces x alone, so the
        // height still counts from the lowest foot.
        if (torsoCenter)
            origin.X = rigidbody2D.transform.position.X;
        else if (velocityCorrectionX)
            origin.X = calculateCenterpoint().X + rigidbody2D.velocity.X * Clock.physicsStep;

        return origin;
    }

    private void autoRotateTarget(Vector2 support)
    {
        // Leaves the rotation untouched; going on would blend it towards 0.
        if (!autoRotateTargetForBalance && !autoRotateTargetBasedOnSpeed)
            return;

        var top = targetTreeRootRigidbody;
        float angle = autoRotateTargetBasedOnSpeed ? rigidbody2D.velocity.X * LeanDegreesPerSpeed : 0;
        if (autoRotateTargetForBalance)
        {
            // A support straight below the root lies at -90 degrees, and adding 90 makes that no
            // correction. One at local (1, -1) lies at -45 and takes 45 from the angle.
            var toSupport = top.toLocalPoint(support);
            angle -= MathF.Atan2(toSupport.Y, toSupport.X) * Scalar.RadToDeg + 90;
        }

        top.moveRotation(angle * autoRotateTargetSpeed + top.rotation * (1 - autoRotateTargetSpeed));
    }

    /// <summary>
    /// Feet at (0, 1) and (2, 0) give (1, 0). At least one supporting pin is needed, as the sum is
    /// divided by their number.
    /// </summary>
    private Vector2 supportCenter(Func<PinMuscle2D, Transform> placeOf)
    {
        float sumX = 0;
        float lowest = float.MaxValue;
        foreach (var pin in balanceSupportingPoints)
        {
            var place = placeOf(pin).position;
            sumX += place.X;
            lowest = MathF.Min(lowest, place.Y);
        }

        return new Vector2(sumX / balanceSupportingPoints.Length, lowest);
    }
}
