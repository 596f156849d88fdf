namespace Salto.Platform.Physics2D;

/// <summary>A component that hears of the collisions of its object's colliders, or of its object's body.</summary>
public interface ICollisionListener2D
{
    void onCollisionEnter(Collision2D collision);

    void onCollisionExit(Collision2D collision)
    {
    }
}
