using Salto.Platform.Physics2D;

namespace Salto.Character.Collisions;

/// <summary>Destroys joints when its body is hit hard enough.</summary>
public sealed class BrakeOnCollision2D : Component, ICollisionListener2D
{
    public Joint2D[] joints = [];

    /// <summary>The least relative speed that breaks them; at 0 any touch does.</summary>
    public float velocityLimit;

    public void onCollisionEnter(Collision2D collision)
    {
        if (collision.relativeVelocity.Length() < velocityLimit)
            return;

        foreach (var joint in joints)
        {
            if (joint.isAlive())
                joint.destroy();
        }
    }
}
