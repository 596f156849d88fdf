using Salto.Content.Theme;
using Salto.Interface.Notifications;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Screens.Notices;

/// <summary>The banner that drops in under the counters, or slides in lower down; clicks pass through it.</summary>
static class Toast
{
    // Narrow enough to drop between the menu's corner buttons.
    const float Width = 392;

    // Anchored to the top; lower places come in from beyond the left edge of a wide window.
    const float UnderCounters = -84;
    const float AboveTheTop = 140;
    const float BeyondTheLeft = -1100;
    static readonly float[] LowerPlaces = [-400, -480, -560];

    public static InGameNotificator build(Component parent, Widget[] dialogLayers, Widget[] readLayers)
    {
        var root = parent.stage("Toasts");
        var banner = root.plate(Palette.Cream, 24).edged().named("Toast").sized(Width, 0)
            .at(Anchor.Top, 0, UnderCounters)
            .asRow(12, new Insets(12, 10, 16, 15), Anchor.Left).fitted(width: false).hidden();
        (banner.lipHeight, banner.lipColor) = (5, Palette.CreamLip);
        banner.tile("bell-ringing", Tone.Yellow, 46);

        return root.sceneObject.add(new InGameNotificator
        {
            animRoot = banner.widget,
            outScreenPosition = root.box("Out of sight").at(Anchor.Top, 0, AboveTheTop),
            places =
            [
                new ToastPlace(new Vector2(0, UnderCounters), new Vector2(0, AboveTheTop)),
                .. LowerPlaces.Select(y => new ToastPlace(new Vector2(0, y), new Vector2(BeyondTheLeft, y))),
            ],
            dialogLayers = dialogLayers,
            readLayers = readLayers,
            notifyText = banner.paragraph("", TextStyle.Body, Anchor.Left).sized(Width - 88, 0),
            easingIn = Easing.OutBack,
            easingOut = Easing.InBack,
            defaultSoundFxId = "Toast",
            soundFxDelay = 0.1f,
        });
    }
}
