namespace Salto.Content.Screens.Spending;

/// <summary>Refreshes something when its object is shown, and once a second while it stays so.</summary>
public sealed class Repeats : Component
{
    // The first may still get an answer that a sink has kept from before the change.
    const int RefreshesPerChange = 2;

    public Action action = null!;

    /// <summary>For a costly action: a number that differs whenever there is reason to refresh.</summary>
    public Func<int>? fingerprint;

    int lastFingerprint;
    int refreshesDue;

    protected override void onEnable()
    {
        refreshesDue = RefreshesPerChange;
        callRepeating(0, 1, refreshIfDue);
    }

    protected override void onDisable() => cancelCalls();

    void refreshIfDue()
    {
        int now = fingerprint?.Invoke() ?? lastFingerprint + 1;
        if (now != lastFingerprint)
            (lastFingerprint, refreshesDue) = (now, RefreshesPerChange);
        if (refreshesDue == 0)
            return;

        refreshesDue--;
        action();
    }
}
