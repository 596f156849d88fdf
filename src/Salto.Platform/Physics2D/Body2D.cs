namespace Salto.Platform.Physics2D;

/// <summary>A rigid body in the x-y plane, shaped by the solid colliders on and under its object.</summary>
/// <remarks>
/// Angles are degrees, counter-clockwise. The body always answers with its true pose, while its transform may show an
/// interpolated one; moving the transform teleports the body. Bodies never sleep.
/// </remarks>
public sealed partial class Body2D : Component
{
    public Vector2 velocity;

    /// <summary>Degrees per second.</summary>
    public float angularVelocity;

    /// <summary>Each step divides the velocity by 1 + drag × step.</summary>
    public float linearDrag;

    public float angularDrag = 0.05f;

    /// <summary>Whether the transform moves smoothly between physics steps.</summary>
    public bool interpolate = true;

    Vector2 force;
    float torque;
    Vector2? positionGoal;
    float? rotationGoal;

    public float mass
    {
        get;
        set => reshape(ref field, value);
    } = 1;

    /// <summary>Scales the inertia that follows from the mass and the colliders.</summary>
    public float inertiaScale
    {
        get;
        set => reshape(ref field, value);
    } = 1;

    /// <summary>A kinematic body ignores gravity, forces and contacts.</summary>
    public bool kinematic
    {
        get;
        set => reshape(ref field, value);
    }

    public bool freezeRotation
    {
        get;
        set => reshape(ref field, value);
    }

    /// <summary>The origin in the world. Setting it teleports the body together with everything under it.</summary>
    public Vector2 position
    {
        get => truePose.position;
        set => teleport(truePose with { position = value });
    }

    /// <summary>Not wrapped: it keeps growing while the body turns.</summary>
    public float rotation
    {
        get => truePose.angle * Scalar.RadToDeg;
        set => teleport(Pose2D.at(position, value * Scalar.DegToRad));
    }

    public Vector2 worldCenterOfMass
    {
        get
        {
            simulation?.settle();
            return toWorldPoint(localCenter);
        }
    }

    public Vector2 toWorldPoint(Vector2 localPoint) => truePose.toWorldPoint(localPoint);

    public Vector2 toLocalPoint(Vector2 worldPoint) => truePose.toLocalPoint(worldPoint);

    public Vector2 toWorldVector(Vector2 localVector) => truePose.toWorldVector(localVector);

    public Vector2 toLocalVector(Vector2 worldVector) => truePose.toLocalVector(worldVector);

    /// <summary>Pushes at the centre of mass during the next physics step.</summary>
    public void addForce(Vector2 amount) => force += amount;

    public void addForceAt(Vector2 amount, Vector2 worldPoint)
    {
        force += amount;
        torque += Shape2D.cross(worldPoint - worldCenterOfMass, amount);
    }

    /// <summary>Turns the body during the next physics step; newton metres, counter-clockwise.</summary>
    public void addTorque(float amount) => torque += amount;

    /// <summary>Travels to a place during the next physics step, pushing aside what is in the way.</summary>
    public void movePosition(Vector2 to) => positionGoal = to;

    /// <summary>Turns to an angle, the shorter way round, during the next physics step.</summary>
    public void moveRotation(float degrees) => rotationGoal = degrees * Scalar.DegToRad;
}
