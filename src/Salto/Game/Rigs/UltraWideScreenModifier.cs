using Salto.Platform.Widgets;

namespace Salto.Game.Rigs;

/// <summary>Keeps content clear of the top and bottom of screens taller than 16:9.</summary>
/// <remarks>The canvas itself already scales by the width on such screens, and by the height on others.</remarks>
public sealed class UltraWideScreenModifier : Component
{
    public Widget? content;
    public float ultraWideScreenAspectLimit = 1.778f;
    public bool portrait = true;
    public bool applyMarginsOnIOS = true;
    public bool applyMarginsOnAndroid = true;

    /// <summary>The bottom and the top margin, as shares of the screen's height.</summary>
    public Vector2 margins = new(0.05f, 0.05f);

    public bool debug;

    bool platformWantsMargins =>
        DeviceInfo.platform == DevicePlatform.Android ? applyMarginsOnAndroid : applyMarginsOnIOS;

    protected override void onCreate() => adjust();

    public void adjust()
    {
        if (!portrait)
        {
            Log.info("Ultrawide modifier for Landscape does not do anything at the moment...");
            return;
        }

        var aspect = (float)Display.height / Display.width;
        var tall = aspect > ultraWideScreenAspectLimit;
        if (debug)
        {
            Log.info($"UltraWideScreenModifier: Aspect is {aspect}");
            Log.info(tall
                ? "UltraWideScreenModifier: Screen is ultra wide"
                : "UltraWideScreenModifier: Screen is not ultra wide");
        }

        setMargins(tall);
    }

    public void setMargins(bool active)
    {
        var free = active && platformWantsMargins ? margins : Vector2.Zero;
        content?.anchorMin = new Vector2(0, free.X);
        content?.anchorMax = new Vector2(1, 1 - free.Y);
    }
}
