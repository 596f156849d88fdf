namespace Salto.Platform.Physics2D;

/// <summary>A component that hears of bodies in its object's trigger, or of the triggers its object is in.</summary>
public interface ITriggerListener2D
{
    void onTriggerEnter(Collider2D other);

    /// <summary>Called after every further physics step for which the overlap lasts.</summary>
    void onTriggerStay(Collider2D other)
    {
    }

    void onTriggerExit(Collider2D other)
    {
    }
}
