using Salto.Foundation.Helpers;
using Salto.Platform.Physics2D;

namespace Salto.Character.Muscles;

/// <summary>Marks a body of the animated copy that a muscle aims at, and measures how fast it moves.</summary>
public sealed class MuscleTarget2D : Component
{
    public Body2D rigidbody2d = null!;
    public Vector2 velocity;
    public Vector2 lastFixedPosition;

    public void init()
    {
        rigidbody2d = get<Body2D>()!;
        resetLastFixedPosition();
    }

    public void resetLastFixedPosition() => lastFixedPosition = rigidbody2d.position;

    /// <summary>The animated body that bears the physical body's name, looked for upward first.</summary>
    public Body2D? findTargetRidigBody(Body2D? body)
    {
        if (body == null)
            return null;

        var namesake = transform.searchParents(body.name) ?? transform.searchChildren(body.name);
        return namesake?.sceneObject.get<Body2D>();
    }

    protected override void onPhysicsStep()
    {
        var position = rigidbody2d.position;
        velocity = (position - lastFixedPosition) / Clock.physicsStep;
        lastFixedPosition = position;
    }
}
