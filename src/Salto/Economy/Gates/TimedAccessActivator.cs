namespace Salto.Economy.Gates;

/// <summary>Shows or hides an object by the state that a cooldown gate has when this is enabled.</summary>
public sealed class TimedAccessActivator : Component
{
    /// <summary>Which state decides, and which way.</summary>
    public enum Mode
    {
        ACTIVATE_WHEN_ACCESS = 0,
        DEACTIVATE_WHEN_ACCESS = 1,
        ACTIVATE_WHEN_LOCKED = 2,
        DEACTIVATE_WHEN_LOCKED = 3,
        NO_ACTION = 4,
    }

    public TimedAccess timedAccess = null!;
    public SceneObject target = null!;
    public Mode mode;

    protected override void onEnable() => target.setActive(mode switch
    {
        Mode.ACTIVATE_WHEN_ACCESS => timedAccess.hasAccess(),
        Mode.DEACTIVATE_WHEN_ACCESS => !timedAccess.hasAccess(),
        Mode.ACTIVATE_WHEN_LOCKED => timedAccess.isLocked(),
        Mode.DEACTIVATE_WHEN_LOCKED => !timedAccess.isLocked(),
        _ => target.activeSelf,
    });
}
