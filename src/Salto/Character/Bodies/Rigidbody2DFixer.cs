/*
 * Holds the body in one of two ways. With fixWithAnimation off, fixTo adds a hinge at the body's
 * present position; with it on, no joint is made, and each physics step turns the body to the
 * rotation of its muscle's target. fixTo calls unfix first, so a new hold replaces the old one.
 */
using Salto.Character.Muscles;
using Salto.Foundation.Singletons;
using Salto.Platform.Physics2D;

namespace Salto.Character.Bodies;

/// <summary>Holds a body in place with a temporary hinge, or turns it with its muscle's target.</summary>
public sealed class Rigidbody2DFixer : CachedComponent
{
    public Body2D? fixToBody;
    public bool fixedAtStart;
    public float fixAfterTime;
    public bool fixWithAnimation;

    MuscleTarget2D? animationTarget;
    HingeJoint2D? joint;

    public bool fixOn { get; private set; }

    public void fix() => fixTo(null);

    /// <summary>Fixes the body to another one, or to the world when none is given.</summary>
    public void fixTo(Body2D? body)
    {
        unfix();
        fixToBody = body;
        fixOn = true;
        if (fixWithAnimation || rigidbody2D == null)
            return;

        // The connected anchor is given in the other body's space, or in world space when there is
        // none.
        joint = sceneObject.add(new HingeJoint2D
        {
            connectedBody = body,
            autoConnectedAnchor = false,
            connectedAnchor = body?.toLocalPoint(rigidbody2D.position) ?? rigidbody2D.position,
            useLimits = true,
            upperLimit = 1,
            collideConnected = true,
        });
    }

    public void unfix()
    {
        if (fixOn && fixWithAnimation)
            rigidbody2D?.kinematic = false;

        // Disabled as well as destroyed, so the hold does not depend on when the destruction takes
        // effect.
        joint?.enabled = false;
        joint?.destroy();
        joint = null;
        fixOn = false;
    }

    protected override void onStart()
    {
        if (fixedAtStart)
            fixTo(fixToBody);

        // The delayed fix goes to the world and replaces a hold on fixToBody made above.
        if (fixAfterTime > 0)
            callAfter(fixAfterTime, fix);

        if (fixWithAnimation)
        {
            animationTarget = get<Muscle2D>()?.target;
            if (animationTarget == null)
                Log.error("Fix with Animation needs muscle and target");
        }
    }

    protected override void onPhysicsStep()
    {
        if (fixOn && fixWithAnimation && animationTarget != null)
            rigidbody2D?.moveRotation(animationTarget.rigidbody2d.rotation);
    }
}
