using Salto.Economy.Loot;

namespace Salto.Economy.Bonuses;

/// <summary>Shows and hides objects by whether the timed reward is awaited, claimable or used up.</summary>
public sealed class TimedUnlockerAccess : Component
{
    /// <summary>Which state of the unlocker decides, and which way.</summary>
    public enum ActivationType
    {
        ACTIVE_WHEN_TIMER_RUNNING = 0,
        DEACTIVE_WHEN_TIMER_RUNNING = 1,
        ACTIVE_WHEN_CLAIMABLE = 2,
        DEACTIVE_WHEN_CLAIMABLE = 3,
        ACTIVE_WHEN_NOTHING = 4,
        DEACTIVE_WHEN_NOTHING = 5,
    }

    /// <summary>One object and the rule that it follows.</summary>
    public sealed record ActivationItem(Transform target, ActivationType activationType);

    public TimedUnlocker timedUnlocker = null!;
    public ActivationItem[] elements = [];

    public void OnTimedUnlockChanged(CommonContainer? reward) => UpdateTargetState();

    public void UpdateTargetState()
    {
        var claimable = timedUnlocker.RewardClaimable;
        var awaited = timedUnlocker.HasReward && !claimable;

        foreach (var element in elements)
        {
            element.target.sceneObject.setActive(element.activationType switch
            {
                ActivationType.ACTIVE_WHEN_TIMER_RUNNING => awaited,
                ActivationType.DEACTIVE_WHEN_TIMER_RUNNING => !awaited,
                ActivationType.ACTIVE_WHEN_CLAIMABLE => claimable,
                ActivationType.DEACTIVE_WHEN_CLAIMABLE => !claimable,
                ActivationType.ACTIVE_WHEN_NOTHING => !timedUnlocker.HasReward,
                _ => timedUnlocker.HasReward,
            });
        }
    }

    protected override void onEnable() => UpdateTargetState();
}
