using Salto.Interface.Messages;
using Salto.Services.Ads.Interstitials;

namespace Salto.Content.Screens.Play;

/// <summary>
/// Lets the break ad of a page wait until the page has been in plain view for a while, so that what it says is read
/// before the ad covers it; the messages over the page do not count towards that time.
/// </summary>
sealed class BreakAfterReading : Component
{
    public InterstialAdView ad = null!;
    public float readingSeconds;

    float read;
    bool asked;

    protected override void onEnable() => (read, asked) = (0, false);

    protected override void onFrame()
    {
        if (asked || (MessageBox.hasInstance && MessageBox.i.isOpen()))
            return;

        read += Clock.realDeltaTime;
        if (read < readingSeconds)
            return;

        asked = true;
        ad.view();
    }
}
