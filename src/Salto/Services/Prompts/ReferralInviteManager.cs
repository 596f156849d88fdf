using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Foundation.Singletons;
using Salto.Interface.Messages;

namespace Salto.Services.Prompts;

/// <summary>Counts invites and the installs that came of them, and rewards both sides when told of one.</summary>
public sealed class ReferralInviteManager : SingletonComponent<ReferralInviteManager>
{
    const string WelcomedKey = "ReferredInstallRewardGiven";

    public MessageBoxView gotInstallInfo = new();
    public MessageBoxView referredInstallInfo = new();

    /// <summary>The goal that is shown. Installs beyond it are still rewarded.</summary>
    public int maxInstallsWithReward = 5;

    public CommodityValue referredInstallReward = new();
    public CommodityValue installedFromReferenceReward = new();
    public PrefsId installCounter = new();
    public PrefsId invitesSentCounter = new();
    public PrefsValueBool remoteActive = new();
    public bool debug;

    public bool isActive() => remoteActive._value;

    public int getAmountOfInstalls() => installCounter.getInt();

    public int getAmountOfReferralInivitesSent() => invitesSentCounter.getInt();

    public bool hasMaxInstalls() => getAmountOfInstalls() >= maxInstallsWithReward;

    public bool shouldOfferRewardForInstall() => !hasMaxInstalls();

    /// <summary>Somebody installed the game through this player's invite.</summary>
    public void gotReferredInstall()
    {
        countUp(installCounter);
        grant(referredInstallReward, gotInstallInfo);
    }

    /// <summary>This player came through an invite, which pays once.</summary>
    public void wasInstalledFromReference()
    {
        if (Prefs.getInt(WelcomedKey) != 1 && grant(installedFromReferenceReward, referredInstallInfo))
            Prefs.setInt(WelcomedKey, 1);
    }

    public void sentReferralInvite()
    {
        countUp(invitesSentCounter);
        if (debug)
            Log.info("Sent Referral Invite");
    }

    static void countUp(PrefsId counter)
    {
        counter.setInt(counter.getInt() + 1);
        counter.setAsChanged();
    }

    static bool grant(CommodityValue reward, MessageBoxView info)
    {
        if (!reward.addToTarget(true))
            return false;

        info.setValueDisplay2(reward);
        info.fillTemplates("reward", reward.getAmountString(true));
        info.open();
        return true;
    }
}
