/*
 * Keeps at most one of up to four scene objects visible, according to how far the friend invite
 * has come. Each time the component is enabled, Refresh hides them all, asks FriendInviteManager
 * for the stage, shows the matching object and writes the current reward into the displays.
 * Nothing here listens for later changes, so a new stage shows only after another Refresh.
 */
using Salto.Economy.Displays;

namespace Salto.Services.Prompts;

/// <summary>Shows the one object that fits the friend invite's stage.</summary>
public sealed class ActiveBasedOnFriendInviteStatus : Component
{
    public SceneObject notPromisedRoot = null!;
    public SceneObject promisedRoot = null!;
    public SceneObject confirmRoot = null!;
    public SceneObject? invitedRoot;
    public CurrencyValueDisplay[] rewardDisplays = [];

    static FriendInviteManager invite => FriendInviteManager.i;

    public void Refresh()
    {
        hideAll();
        rootOfStage()?.setActive(true);
        foreach (var display in rewardDisplays)
            display.setTo(invite.inviteReward);
    }

    public void hideAll()
    {
        foreach (var root in (SceneObject?[])[notPromisedRoot, promisedRoot, confirmRoot, invitedRoot])
            root?.setActive(false);
    }

    public void userWantsToProceed()
    {
        hideAll();
        invite.showOffer();
    }

    protected override void onEnable() => Refresh();

    SceneObject? rootOfStage()
    {
        // Completion is tested before the wait, because a complete invite also counts as waited
        // out and would otherwise show confirmRoot.
        if (!invite.isPromised())
            return invite.isInitialOfferActive() ? notPromisedRoot : null;
        if (invite.isComplete())
            return invitedRoot;
        return invite.isWaitTimeOver() ? confirmRoot : promisedRoot;
    }
}
