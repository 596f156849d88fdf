namespace Salto.Economy.Boosts;

/// <summary>Shows an object only if a powerup is in force at the moment when it is enabled.</summary>
public sealed class PowerupSetActive : Component
{
    /// <summary>The component's own object when it is not set.</summary>
    public SceneObject? target;

    public string activateWithPowerup = "";
    public bool always;

    protected override void onEnable() =>
        (target ?? sceneObject).setActive(always || Powerups.i?.isPowerupActivated(activateWithPowerup) != null);
}
