using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Salto.Platform.Physics2D;

/// <summary>Ties the body on its own object to another body or to the world, for as long as it is enabled.</summary>
/// <remarks>Its fields may change at any time: they are handed to the solver before every step.</remarks>
public abstract class Joint2D : Component
{
    /// <summary>None ties the body to the world.</summary>
    public Body2D? connectedBody;

    /// <summary>In the own body's frame.</summary>
    public Vector2 anchor;

    /// <summary>In the connected body's frame, or a world point when there is none.</summary>
    public Vector2 connectedAnchor;

    /// <summary>Puts the connected anchor where the anchor is, when the joint first takes hold.</summary>
    public bool autoConnectedAnchor = true;

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool collideConnected;

    Simulation2D? simulation;
    Joint? solverJoint;
    Body2D? ownBody;
    Body2D? measuredAgainst;
    bool measured;

    /// <summary>The body on the joint's own object.</summary>
    public Body2D? body => ownBody ??= get<Body2D>();

    public Vector2 worldAnchor => body?.toWorldPoint(anchor) ?? anchor;

    public Vector2 worldConnectedAnchor => connectedBody?.toWorldPoint(connectedAnchor) ?? connectedAnchor;

    /// <summary>The own body's angle against the connected one when the joint first took hold, in radians.</summary>
    private protected float restAngle { get; private set; }

    protected override void onEnable()
    {
        simulation = Simulation2D.current;
        simulation.add(this);
    }

    protected override void onDisable()
    {
        release();
        simulation?.remove(this);
        simulation = null;
    }

    internal void beforeSolve()
    {
        if (isDoomed || body is not { isSimulated: true } own || connectedBody is { isSimulated: false })
        {
            release();
            return;
        }

        Body other = connectedBody?.enterSolver() ?? simulation!.worldPin;
        if (solverJoint?.World == null || solverJoint.BodyA != other || solverJoint.CollideConnected != collideConnected
            || !fits(solverJoint))
        {
            takeHold(own, other);
        }

        configure(solverJoint!);
    }

    /// <summary>Makes the library's joint, whose first body is the connected one.</summary>
    private protected abstract Joint create(Body connected, Body own);

    private protected abstract void configure(Joint joint);

    private protected virtual bool fits(Joint joint) => true;

    /// <summary>Takes the settings that come from the bodies' present pose.</summary>
    private protected virtual void measure()
    {
        if (autoConnectedAnchor)
            connectedAnchor = connectedBody?.toLocalPoint(worldAnchor) ?? worldAnchor;
    }

    void takeHold(Body2D own, Body other)
    {
        release();
        if (!measured || measuredAgainst != connectedBody)
        {
            measured = true;
            measuredAgainst = connectedBody;
            restAngle = own.truePose.angle - (connectedBody?.truePose.angle ?? 0);
            measure();
        }

        solverJoint = create(other, own.enterSolver());
        solverJoint.CollideConnected = collideConnected;
        simulation!.solver.Add(solverJoint);
    }

    // A joint that is only disabled would keep its last impulse and kick when it is enabled again.
    void release()
    {
        solverJoint?.World?.Remove(solverJoint);
        solverJoint = null;
    }
}
