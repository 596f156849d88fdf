using Salto.Content.Theme;
using Salto.Interface.Notifications;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Screens.Notices;

/// <summary>The banner that drops in under the counters; clicks pass through it.</summary>
static class Toast
{
    public static InGameNotificator build(Component parent)
    {
        var root = parent.stage("Toasts");
        var banner = root.plate(Palette.Cream, 24).edged().named("Toast").sized(460, 0).at(Anchor.Top, 0, -84)
            .asRow(12, new Insets(12, 10, 16, 15), Anchor.Left).fitted(width: false).hidden();
        (banner.lipHeight, banner.lipColor) = (5, Palette.CreamLip);
        banner.tile("bell-ringing", Tone.Yellow, 46);

        return root.sceneObject.add(new InGameNotificator
        {
            animRoot = banner.widget,
            outScreenPosition = root.box("Out of sight").at(Anchor.Top, 0, 140),
            notifyText = banner.paragraph("", TextStyle.Body, Anchor.Left).sized(372, 0),
            easingIn = Easing.OutBack,
            easingOut = Easing.InBack,
            defaultSoundFxId = "Toast",
            soundFxDelay = 0.1f,
        });
    }
}
