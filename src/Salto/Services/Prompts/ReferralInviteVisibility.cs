namespace Salto.Services.Prompts;

/// <summary>Shows the entry to referrals while they are switched on and their goal is open.</summary>
public sealed class ReferralInviteVisibility : Component
{
    public SceneObject target = null!;
    public bool hideAfterMaxRewards = true;

    protected override void onEnable() => target.setActive(
        ReferralInviteManager.i.isActive() && !(hideAfterMaxRewards && ReferralInviteManager.i.hasMaxInstalls()));
}
