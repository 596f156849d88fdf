/*
 * Judges rest in one of two ways, fixed at start by the mode and by whether a body exists. With a
 * body, each physics step stamps the time whenever a limit is exceeded, and isStationary asks how
 * long ago that was. Without one, steps record positions in a ring, and isStationary compares the
 * present position with a recorded one.
 */
using Salto.Platform.Physics2D;

namespace Salto.Character.Sensors;

/// <summary>Tells whether a body, or a plain transform, has come to rest.</summary>
public sealed class StationaryMeter : Component
{
    public Mode mode = Mode.RIGIDBODY;
    public float movementLimitPerSecond;

    /// <summary>Units per second; 0 leaves the speed unwatched.</summary>
    public float rbMovementLimitPerSecond;

    /// <summary>Degrees per second; 0 leaves the rotation unwatched.</summary>
    public float rbRotationLimitPerSecond;

    public float rbMaxTimeStationary = 1;
    public bool verbose;

    Vector3[] positions = [];
    int nextPosition;
    Body2D? rigidbody2d;

    public enum Mode
    {
        TRANSFORM,
        RIGIDBODY,
    }

    /// <summary>The game time at which the body last moved faster than its limits.</summary>
    public float lastMovementTime { get; private set; }

    /// <summary>
    /// In TRANSFORM mode the answer is false until onStart has made the ring.
    /// </summary>
    public bool isStationary() => mode switch
    {
        Mode.RIGIDBODY => Clock.time - lastMovementTime > rbMaxTimeStationary,
        Mode.TRANSFORM => positions.Length > 0 && isTransformStationary(),
        _ => false,
    };

    protected override void onStart()
    {
        if (mode == Mode.RIGIDBODY)
        {
            rigidbody2d = get<Body2D>();
            // Counts the start as movement, so the body can't be reported at rest before
            // rbMaxTimeStationary has passed.
            lastMovementTime = Clock.time;
            // Must come before the next check: a missing body switches the mode here, and the ring
            // is then made below.
            mode = rigidbody2d == null ? Mode.TRANSFORM : mode;
        }

        if (mode == Mode.TRANSFORM)
            positions = new Vector3[(int)MathF.Ceiling(1 / Clock.physicsStep)];
    }

    protected override void onPhysicsStep()
    {
        if (mode == Mode.TRANSFORM && positions.Length > 0)
        {
            positions[nextPosition] = transform.position;
            // Wraps to slot 0 after the last, so the oldest position is overwritten.
            nextPosition = (nextPosition + 1) % positions.Length;
        }
        else if (mode == Mode.RIGIDBODY && rigidbody2d != null)
        {
            watch(rigidbody2d);
        }
    }

    void watch(Body2D body)
    {
        var speed = body.velocity.Length();
        // The comparison is strict: with a limit of 2, a speed of 2 still counts as rest. Either
        // movement or rotation alone renews the time.
        var moves = rbMovementLimitPerSecond > 0 && speed > rbMovementLimitPerSecond;
        var turns = rbRotationLimitPerSecond > 0 && MathF.Abs(body.angularVelocity) > rbRotationLimitPerSecond;
        if (moves || turns)
            lastMovementTime = Clock.time;

        if (verbose)
            Log.info($"Movement of {name} = {speed}/{body.angularVelocity} Last movement: {lastMovementTime}");
    }

    bool isTransformStationary()
    {
        var secondNewest = positions[(nextPosition + positions.Length - 2) % positions.Length];
        var distance = Vector3.Distance(transform.position, secondNewest);
        if (verbose)
            Log.info($"Movement of {name} = {distance}, limit {movementLimitPerSecond}");

        return distance < movementLimitPerSecond;
    }
}
