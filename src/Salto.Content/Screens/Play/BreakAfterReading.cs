using Salto.Interface.Screens;
using Salto.Platform.Widgets.Pointers;
using Salto.Services.Ads.Interstitials;

namespace Salto.Content.Screens.Play;

/// <summary>
/// Lets the break ad of a page wait until the page has been in plain view for a while, so that what it says is read
/// before the ad covers it. Only the time with no dialog over the page counts, by the same layers that take the
/// presses: a message, a claim or a level's dialog that is thought over is not reading time. A break that comes due
/// while the page is read comes on it; one that was due when the page is left before it came is not dropped: it comes
/// as the page goes, between it and the next screen.
/// </summary>
sealed class BreakAfterReading : Component
{
    public InterstialAdView ad = null!;
    public float readingSeconds;

    // A break that comes due while the page is read, its pause between breaks running out meanwhile, comes on the
    // page too; whether it is due is asked once a second.
    const float AskingSeconds = 1;

    float read;
    float nextAsk;
    bool asked;

    protected override void onCreate() => get<UIScreen>()!.callOnHide += left;

    protected override void onEnable() => (read, nextAsk, asked) = (0, readingSeconds, false);

    protected override void onFrame()
    {
        if (asked || !ModalLayer.letsThrough(sceneObject))
            return;

        read += Clock.realDeltaTime;
        if (read < nextAsk)
            return;

        nextAsk = read + AskingSeconds;
        if (!ad.canView)
            return;

        asked = true;
        ad.view();
    }

    // The page is hidden by now, and with it its notice, which the view has let go of; the ad covers what comes next.
    void left()
    {
        if (read > 0 && !ad.isViewing && ad.canView)
            ad.viewAdd();
    }
}
