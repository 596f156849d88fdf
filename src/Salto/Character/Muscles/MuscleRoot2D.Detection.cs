/*
 * Raises events and leaves the reaction to the subscribers. Joint stretch and collisions are
 * judged when a caller passes them in, while balance is checked in each physics step as long as
 * the pins are attached. `canBrake` and `detectBalance` gate the first and last of these, and the
 * disable and enable methods switch both together, at once or after a delay. Collisions are
 * reported whatever those two flags say.
 */
using Salto.Foundation.Helpers;
using Salto.Platform.Physics2D;

namespace Salto.Character.Muscles;

// What the ragdoll reports: a lost balance, an overstretched joint, a hard collision.
public sealed partial class MuscleRoot2D
{
    public delegate void HardCollisionEvent(Collision2D collision, float relativeSpeed);

    /// <summary>The distance is negative when the centre lies left of the support.</summary>
    public delegate void BalanceLostEvent(float distanceOutside);

    public delegate void BrakeEvent(SpringJoint2D joint, float stretch);

    public float hardCollisionLimit = 50;
    public LayerMask hardCollisionLayermask;
    public HardCollisionEvent? hardCollisionEvent;

    public bool detectBalance;
    public Transform balanceCenterpoint = null!;

    /// <summary>The pins that carry the weight: the feet.</summary>
    public PinMuscle2D[] balanceSupportingPoints = [];
    public float minimumBalanceSupport = 0.25f;
    public float balanceLostBias = 0.5f;
    public BalanceLostEvent? balanceLostEvent;

    public bool canBrake;
    public bool pinsCanBrake = true;
    public bool musclesCanBrake;
    public float brakeDistance = 1;
    public BrakeEvent? brakeEvent;

    public void detectBreaking(SpringJoint2D joint, float distance)
    {
        // A stretch equal to the limit still passes. Beyond it, the event is raised on each call,
        // not just the first.
        if (canBrake && distance > brakeDistance)
            brakeEvent?.Invoke(joint, distance);
    }

    /// <summary>Bound to each body part's collision forwarder; the collider is the part's own.</summary>
    public void filterCollision(Collider2D collider, Collision2D collision, int hits)
    {
        float speed = collision.relativeVelocity.Length();
        // The layer tested is that of the object hit; the tag below is that of the ragdoll's own
        // part, which can exempt itself.
        bool isHard = speed > hardCollisionLimit && collision.other.sceneObject.IsInLayerMask(hardCollisionLayermask);
        if (isHard && collider.sceneObject.tag != ColliderTags.OkToCollide)
            hardCollisionEvent?.Invoke(collision, speed);
    }

    public void disableBreakingAndBalancing()
    {
        canBrake = detectBalance = false;
        // Without this, an earlier timed pause would run out and switch both checks on again.
        cancelCall(nameof(enableBreakingAndBalancing));
    }

    public void disableBreakingAndBalancingFor(float time)
    {
        canBrake = detectBalance = false;
        callAfter(time, enableBreakingAndBalancing);
    }

    public void enableBreakingAndBalancing()
    {
        cancelCall(nameof(enableBreakingAndBalancing));
        // Both come on, even if just one of them was on before the pause.
        canBrake = detectBalance = true;
    }

    protected override void onPhysicsStep()
    {
        // Dropped pins carry no weight, so balance is not judged until they are attached again.
        if (detectBalance && attached)
            checkBalance();
    }

    private void checkBalance()
    {
        // The first pin replaces both extremes. With no pins the span overflows to negative
        // infinity, the widening becomes infinite, and no centre counts as outside.
        float left = float.MaxValue;
        float right = float.MinValue;
        foreach (var pin in balanceSupportingPoints)
        {
            left = MathF.Min(left, pin.transform.position.X);
            right = MathF.Max(right, pin.transform.position.X);
        }

        // Feet close together still count as a support of the minimum width. At x 1.0 and 1.1 with
        // a minimum of 0.25, each side gains 0.075, giving 0.925 to 1.175.
        float widening = MathF.Max(0, minimumBalanceSupport - (right - left)) / 2;
        left -= widening;
        right += widening;

        float center = balanceCenterpoint.position.X;
        // The bias delays the event but is not taken off the distance: with the edge at 1, a bias
        // of 0.5 and the centre at 0.4, the event reports -0.6.
        if (center + balanceLostBias < left)
            balanceLostEvent?.Invoke(center - left);
        else if (center - balanceLostBias > right)
            balanceLostEvent?.Invoke(center - right);
    }
}
