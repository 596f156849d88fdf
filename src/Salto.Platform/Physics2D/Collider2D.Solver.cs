/*
 * Turns a collider's settings and transform into a shape and, if it is solid, a library fixture on
 * the nearest simulated body or on the ground. Every change goes through invalidate, which queues
 * the collider once; rebuild then takes the old state out and makes it anew. The shape in the
 * body's frame is fixed at rebuild, while the one in the world is worked out on demand and cached.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Salto.Platform.Physics2D;

// The collider's place in the simulation. Changes are collected and take effect when the simulation next settles.
public abstract partial class Collider2D
{
    readonly Shape2D placed = new();
    Simulation2D? simulation;
    Body2D? body;
    Fixture? fixture;
    HashSet<Collider2D>? ignored;
    /// <summary>
    /// Null here, and -1 in placedVersion, mark the cached world shape as out of date.
    /// </summary>
    Pose2D? placedAt;
    long placedVersion = -1;
    /// <summary>
    /// The transform's version at the last rebuild, by which invalidateIfMoved notices a later
    /// move.
    /// </summary>
    long builtVersion;
    /// <summary>
    /// Set while queued, so several changes before a rebuild queue the collider once.
    /// </summary>
    bool waiting;

    /// <summary>The body as of the last rebuild.</summary>
    internal Body2D? owner => body;

    internal Shape2D shapeInBody { get; } = new();

    internal Shape2D shapeInWorld
    {
        get
        {
            // Without a body the transform's version decides whether to measure again. With one,
            // the body's true pose does, so an interpolated transform does not shift the shape.
            if (body == null)
            {
                if (placedVersion != transform.worldVersion)
                {
                    placedVersion = transform.worldVersion;
                    measure(placed, frame: null);
                }
            }
            else if (body.truePose is var pose && placedAt != pose)
            {
                placedAt = pose;
                placed.place(shapeInBody, pose);
            }

            return placed;
        }
    }

    protected override void onEnable()
    {
        simulation = Simulation2D.current;
        invalidate();
    }

    protected override void onDisable()
    {
        // Has to run while simulation is still set, or the collider would not be removed from it.
        takeOut();
        simulation = null;
    }

    /// <summary>
    /// The nearest body may be a different one under the new parent.
    /// </summary>
    protected override void onParentChanged() => invalidate();

    internal void invalidate()
    {
        placedAt = null;
        placedVersion = -1;
        if (simulation != null && !waiting)
        {
            waiting = true;
            simulation.rebuildLater(this);
        }
    }

    internal void invalidateIfMoved()
    {
        if (builtVersion != transform.worldVersion)
            invalidate();
    }

    internal void leaveBody()
    {
        // Leaves at once because the body is going away; the queued rebuild then looks for another
        // body or falls back to the ground.
        takeOut();
        invalidate();
    }

    internal void ignore(Collider2D other)
    {
        ignored ??= [];
        if (ignored.Add(other) && fixture != null)
        {
            // Only a new fixture makes the library ask about the contacts that it already has.
            invalidate();
        }
    }

    internal bool ignores(Collider2D other) => ignored?.Contains(other) == true;

    internal void rebuild()
    {
        waiting = false;
        // Comes before the check, so a disabled or doomed collider still gives up its old fixture
        // and body.
        takeOut();
        if (simulation == null || isDoomed)
            return;

        builtVersion = transform.worldVersion;
        body = findBody();
        if (body != null)
        {
            // The mass measurement and the fixture below both read this shape, so it is filled
            // first.
            measure(shapeInBody, body.transform);
            body.colliders.Add(this);
            body.measureColliders();
        }

        if (!isTrigger)
        {
            // The ground takes world coordinates, a body its own frame. A kinematic body enters
            // the solver here with its first solid collider.
            fixture = body == null
                ? simulation.ground.CreateFixture(toSolver(shapeInWorld))
                : body.enterSolver().CreateFixture(toSolver(shapeInBody));
            // CollisionQueue finds its way back from fixture to collider through this tag.
            fixture.Tag = this;
            fixture.Friction = friction;
            fixture.Restitution = bounciness;
        }

        simulation.add(this, moves: body != null);
    }

    static Shape toSolver(Shape2D shape)
    {
        // For a circle the only corner is the centre. Density is zero because handMassTo sets the
        // body's mass.
        if (shape.isCircle)
            return new CircleShape(shape.radius, density: 0) { Position = shape.corners[0].toSolver() };

        var corners = new Vertices(shape.corners.Length);
        foreach (var corner in shape.corners)
            corners.Add(corner.toSolver());

        return new PolygonShape(corners, density: 0);
    }

    Body2D? findBody()
    {
        for (Transform? above = transform; above != null; above = above.parent)
        {
            // Starts at the collider's own object and passes over bodies that are disabled or
            // doomed.
            if (above.sceneObject.get<Body2D>() is { isSimulated: true } found)
                return found;
        }

        return null;
    }

    void takeOut()
    {
        simulation?.remove(this);
        fixture?.Body.Remove(fixture);
        fixture = null;
        body?.colliders.Remove(this);
        // Measured after the removal, so the body's centre and inertia no longer count this
        // collider.
        body?.measureColliders();
        body = null;
        placedAt = null;
        placedVersion = -1;
    }

    /// <summary>Measures the shape in metres, in a body's frame or else in the world.</summary>
    void measure(Shape2D into, Transform? frame)
    {
        Span<Vector2> corners = stackalloc Vector2[Shape2D.MaxCorners];
        corners = corners[..describe(corners, out float circleRadius)];
        var scale = transform.worldScale.xy();
        foreach (ref Vector2 corner in corners)
        {
            corner += offset;
            // On the body's own object position and rotation cancel out, leaving only the scale.
            if (frame == transform)
            {
                corner *= scale;
                continue;
            }

            // Goes through the world so that the transforms between collider and body are taken
            // into account.
            var world = transform.toWorldPoint(new Vector3(corner, 0));
            corner = frame == null ? world.xy() : frame.toLocalDirection(world - frame.position).xy();
        }

        // A circle stays a circle under uneven or mirrored scale: radius 0.5 at scale (2, -3)
        // becomes 1.5.
        into.set(corners, circleRadius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }
}
