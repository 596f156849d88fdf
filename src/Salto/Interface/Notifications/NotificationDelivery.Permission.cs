/*
 * Decides whether the player accepts notifications and whether to ask. The answer and the number
 * of refusals are kept in Prefs, so they outlast the session. Openers of the question check
 * hasAcceptedNotifications first; the reply goes to userGavePermission, which either counts a
 * refusal or records the acceptance and starts the delivery through initSystems.
 */
using Salto.Foundation.Usage;
using Salto.Interface.Messages;

namespace Salto.Interface.Notifications;

public sealed partial class NotificationDelivery
{
    const string AcceptedKey = "ACCEPTED_NOTIFICATIONS";
    const string DeclinedKey = "DECLINED_NOTIFICATIONS";
    const float NativeStatusDelay = 2;

    /// <summary>When set, the system's own permission counts as the player's and the question is never asked.</summary>
    public bool nativeAcceptanceOverrides = true;

    /// <summary>The permission question; its answer belongs to <see cref="userGavePermission"/>.</summary>
    public MessageBoxView askForNotifyPermissionAndroid = new();

    public bool askPermissionWithAndroid = true;
    public int askAgainTimes = 2;

    /// <summary>
    /// More than a query: when the system's permission stands in for the player's, it also stores
    /// the acceptance, so later calls return at the first check. With askPermissionWithAndroid off
    /// it returns true and stores nothing.
    /// </summary>
    public bool hasAcceptedNotifications()
    {
        if (!askPermissionWithAndroid || Prefs.getInt(AcceptedKey, 0) == 1)
            return true;

        if (!nativeAcceptanceOverrides || !hasAcceptedNativeNotifications())
            return false;

        setHasAcceptedNotifications(true);
        return true;
    }

    /// <summary>The system grants notifications without asking.</summary>
    public bool hasAcceptedNativeNotifications() => true;

    public void setHasAcceptedNotifications(bool to) => Prefs.setInt(AcceptedKey, to ? 1 : 0);

    /// <summary>
    /// With askAgainTimes at 2, the question may open after 0 or 1 refusals and no longer after 2.
    /// </summary>
    public bool isGoingToAskForPermission() => !hasAcceptedNotifications() && getDeclineTimes() < askAgainTimes;

    public void askForPermission()
    {
        if (isGoingToAskForPermission())
            askForNotifyPermissionAndroid.open();
    }

    /// <summary>Asks however often the player has declined before.</summary>
    public void askForPermissionIfNotAccepted()
    {
        if (!hasAcceptedNotifications())
            askForNotifyPermissionAndroid.open();
    }

    /// <summary>
    /// Any result other than OK counts as one refusal.
    /// </summary>
    public void userGavePermission(MessageBox.Result result)
    {
        if (result != MessageBox.Result.OK)
        {
            addDeclineTimes(1);
            return;
        }

        // Must come before initSystems, which returns early without a recorded acceptance while
        // initOnlyWithPermission is set.
        setHasAcceptedNotifications(true);
        initSystems();
        callAfter(NativeStatusDelay, logNativeStatusToAnalytics);
    }

    /// <summary>Switching off is left to the system's own settings.</summary>
    public void userToggleNotificationSetting(bool to)
    {
        if (to)
            userGavePermission(MessageBox.Result.OK);
    }

    /// <summary>
    /// Adds the whole limit at once, so the count reaches it from any earlier value: 1 refusal plus
    /// 2 gives 3, which is not below 2.
    /// </summary>
    public void dontAskAgainForPermission() => addDeclineTimes(askAgainTimes);

    public int getDeclineTimes() => Prefs.getInt(DeclinedKey, 0);

    public void addDeclineTimes(int by) => Prefs.setInt(DeclinedKey, getDeclineTimes() + by);

    public void logNativeStatusToAnalytics() =>
        Analytics.i?.customEvent("NotificationsNativeStatus", "Accepted", hasAcceptedNativeNotifications());
}
