namespace Salto.Character.Collisions;

/// <summary>The hit counting that the collision and the trigger forwarder share.</summary>
public abstract class ContactEventForwarder : Component
{
    /// <summary>Forwards nothing more once a hit has been counted.</summary>
    public bool onceOnly;

    public bool countExit;
    public int hitTimes;

    protected bool isSpent => onceOnly && hitTimes > 0;

    public void setAsNotHit() => hitTimes = 0;

    /// <summary>Removes the listeners that were added after creation; those of the template stay.</summary>
    public abstract void removeListeners();

    protected void markExit() => hitTimes += countExit ? 1 : 0;
}
