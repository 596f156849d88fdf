/*
 * Builds a three-part ragdoll inside its own test app for the muscle tests. The constructor only
 * assembles the parts, so that a test can still change their settings before start() initialises
 * the root and runs one frame. Disposing the puppet disposes the app.
 */
using Salto.Character.Muscles;
using Salto.Platform.Physics2D;

namespace Salto.Tests.Character.Muscles;

/// <summary>The smallest ragdoll: a weightless trunk with a pinned foot below it and an arm on a hinge.</summary>
internal sealed class Puppet : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the app exists before gravity is set
    /// and the parts are made.
    /// </summary>
    public readonly TestApp app = new() { frameSeconds = 0.02 };
    public readonly MuscleRoot2D root;
    public readonly RotationMuscle2D arm;
    public readonly PinMuscle2D foot;

    public Puppet()
    {
        World2D.gravity = Vector2.Zero;
        var trunk = part(new SceneObject("Puppet"), "Trunk", new Vector3(0, 1, 0));
        root = trunk.add(new MuscleRoot2D { initOnAwake = false, groundLayers = LayerMask.of(0) });

        var limb = part(trunk, "Arm", new Vector3(0.3f, 0.5f, 0));
        limb.add(new HingeJoint2D { connectedBody = trunk.get<Body2D>(), lowerLimit = -10, upperLimit = 80 });
        arm = limb.add(new RotationMuscle2D { mode = Muscle2D.Mode.SPRING, frequency = 2, dampingRatio = 0.5f });
        foot = part(trunk, "Foot", new Vector3(0, -0.9f, 0))
            .add(new PinMuscle2D { mode = Muscle2D.Mode.SPRING, pinTo = PinMuscle2D.PinTo.MUSCLEROOT });

        root.balanceSupportingPoints = [foot];
        root.balanceCenterpoint = trunk.transform;
    }

    /// <summary>
    /// The tests read this after start(), once init() has built the copy.
    /// </summary>
    public Transform animated => root.targetTree.transform;

    public Puppet start()
    {
        root.init();
        app.run();
        return this;
    }

    public void Dispose() => app.Dispose();

    private static SceneObject part(SceneObject parent, string name, Vector3 at)
    {
        var part = parent.addChild(name);
        // Layer 8 is outside the root's ground layers, which hold layer 0, so the puppet's own
        // colliders do not count as ground.
        part.layer = 8;
        part.transform.localPosition = at;
        part.add<Body2D>();
        part.add(new CircleCollider2D { radius = 0.05f });
        return part;
    }
}
