/*
 * Counts overlapping blocking operations and drives one dialog from that count: the first
 * openConnection schedules the dialog and the last closeConnection hides it. Showing and hiding
 * both begin by cancelling the pending calls, so a newer request replaces an older one. Each
 * blocking open needs one close with the same flag; non-blocking calls change nothing.
 */
using Salto.Foundation.Singletons;
using Salto.Interface.Messages;
using Salto.Platform.Providers;
using Salto.Platform.Web;

namespace Salto.Foundation.Connectivity;

/// <summary>Tells whether the internet is reachable, and shows a wait dialog during blocking operations.</summary>
public sealed class NetworkConnections : SingletonComponent<NetworkConnections>
{
    public SceneObject? dialogRoot;
    public MessageBoxView? noNetworkConnectionMessage;

    /// <summary>A shorter operation shows nothing. All times are game seconds.</summary>
    public float waitBeforeShow = 0.2f;
    public float minimumShowTime = 0.5f;

    /// <summary>The period of the progress bar.</summary>
    public float timeoutTime = 5;
    public float maxShowTime = 15;

    float lastShow;

    public int blockingConnectionAmount { get; private set; }

    public float _connectionTime => Clock.time - lastShow;

    protected override void onCreate()
    {
        // Makes the minimum show time count as already served, so the hideDialog below hides at
        // once instead of rescheduling itself.
        lastShow = -minimumShowTime;
        hideDialog();
    }

    public bool isNetAvailable(bool showDialog)
    {
        // Without a provider the comparison is with null, so the network counts as available.
        if (App.provider<INetworkState>()?.reachability != Reachability.NotReachable)
            return true;

        if (showDialog)
            noNetworkConnectionMessage?.open();
        return false;
    }

    public void openConnection(bool blocking)
    {
        if (blocking && blockingConnectionAmount++ == 0)
            showDialog();
    }

    public void closeConnection(bool blocking)
    {
        if (!blocking)
            return;

        blockingConnectionAmount = Math.Max(blockingConnectionAmount - 1, 0);
        if (blockingConnectionAmount == 0)
            hideDialog();
    }

    void showDialog()
    {
        cancelCalls();
        if (waitBeforeShow > 0)
            callAfter(waitBeforeShow, setDialogActive);
        else
            setDialogActive();
        // Runs from the opening, not from the dialog's appearance: with the defaults it is up for
        // at most about 14.8 seconds.
        callAfter(maxShowTime, maxShowReached);
    }

    void setDialogActive()
    {
        dialogRoot?.setActive(true);
        lastShow = Clock.time;
    }

    void hideDialog()
    {
        // Also drops a show still waiting out waitBeforeShow. A dialog shown at 10.0 and closed at
        // 10.2 is hidden 0.3 seconds later.
        cancelCalls();
        if (_connectionTime < minimumShowTime)
            callAfter(minimumShowTime - _connectionTime, hideDialog);
        else
            dialogRoot?.setActive(false);
    }

    void maxShowReached()
    {
        hideDialog();
        blockingConnectionAmount = 0;
    }
}
