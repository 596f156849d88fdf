/*
 * Builds the loading cover under a given parent and hands the level loader the two things it works
 * with: the progress bar to move and the root object of the cover. After build returns, nothing
 * here runs again.
 */
using Salto.Content.Screens.Menu;
using Salto.Content.Theme;
using Salto.Game.Levels;
using Salto.Interface.Switches;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Screens.Play;

/// <summary>What covers the window while a level loads: the logo, a bar and a tip.</summary>
static class LoadingScreen
{
    static readonly string[] Tips =
    [
        "Let go just before your feet come round.",
        "The yellow stripe is worth half as much again.",
        "A higher jump leaves time for one more flip.",
        "Changing tricks builds a streak.",
        "More balance saves a wobbly landing.",
    ];

    public static void build(Component parent, LevelLoader loader)
    {
        var root = parent.backdrop("Loading");
        // First among the parent's children, whatever was built there before it.
        root.transform.siblingIndex = 0;
        Logo.build(root).centeredAt(Anchor.Center, 0, 170);

        var column = root.column(18, default, Anchor.Top).sized(420, 200).centeredAt(Anchor.Center, 0, -140);
        column.label("Loading...", TextStyle.Subtitle);
        loader.loadingProgressionDisplay = column.progressBar(Tone.Yellow, 28, Palette.Night);
        // The tips lie stretched over one another in a single 60-high box and start hidden, so
        // only the picked child may show.
        var tips = column.box("Tips").sized(0, 60).with(new ActivateRandomChild());
        foreach (string tip in Tips)
            tips.paragraph(tip, TextStyle.Light, Anchor.Top).stretched().hidden();
        loader.loadingDialogRoot = root.sceneObject;
    }
}
