/*
 * Builds the cards shown while the player waits for the network or for loading. Both methods take
 * a hidden scrim and card with a spinner from waitCard, add their own text, and attach the
 * component that the rest of the game works with.
 */
using Salto.Content.Theme;
using Salto.Content.Theme.Motion;
using Salto.Foundation.Connectivity;
using Salto.Interface.Screens;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Notices;

/// <summary>The two small cards that ask for a moment's patience.</summary>
static class WaitCards
{
    public static SceneObject buildNetworkWait(Component parent)
    {
        var (root, card) = waitCard(parent, "Network wait", "wifi-high");
        card.label("Connecting...", TextStyle.Heading);
        return root.with(new NetworkConnectionDialog { progressSlider = card.progressBar(Tone.Blue, 18) }).sceneObject;
    }

    public static GeneralLoadingDialog buildLoading(Component parent)
    {
        var (root, card) = waitCard(parent, "Please wait", "hourglass-medium");
        var info = card.paragraph("Loading...", TextStyle.Heading);
        return root.sceneObject.add(new GeneralLoadingDialog { infoText = info });
    }

    /// <summary>
    /// Returns the root for the dialog component and the card for the caller's content, which lands
    /// below the spinner.
    /// </summary>
    static (Panel root, Panel card) waitCard(Component parent, string name, string icon)
    {
        var root = parent.scrim(name).popping(1).hidden();
        var card = root.panel().sized(300, 0).asColumn(14, new Insets(24, 24, 24, 32))
            .fitted(width: false).popping(0.8f);
        var ring = card.box("Spinner").sized(96, 96);
        // Only the swoosh turns, once in 1.2 seconds; the icon is its sibling and stays upright.
        ring.drawn("Swoosh", (painter, rect) => painter.arc(rect.center, 43, 0, 290, 9, Tone.Blue.bottom, swoosh: true))
            .with(new Turning { degreesPerSecond = 300 });
        ring.icon(icon, 46, Palette.Ink);
        return (root, card);
    }
}
