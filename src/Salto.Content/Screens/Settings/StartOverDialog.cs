/*
 * Builds the confirmation for the full reset and returns it for the caller to show. It erases
 * nothing itself: the erase action comes from the caller, and both the keep button and the close
 * button merely hide the dialog.
 */
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Screens.Settings;

/// <summary>Asks before the full reset, and says everything that it erases.</summary>
static class StartOverDialog
{
    static readonly Gradient Sky = new(Color.hex(0xFF9A78), Color.hex(0xFFE0B8));

    /// <summary>
    /// These are only words for the player and do not steer the reset, so whatever the reset comes
    /// to erase or spare must be matched here by hand.
    /// </summary>
    static readonly (string icon, Tone tone, string words)[] Losses =
    [
        ("flag-checkered", Tone.Blue, "Your progress: locations, records, trophies"),
        ("coins", Tone.Yellow, "Your coins and energy"),
        ("t-shirt", Tone.Rose, "Your characters, outfits, tricks and boxes"),
        ("user", Tone.Teal, "Your name"),
        ("gear", Tone.Violet, "Your settings"),
    ];

    public static Dialog build(Component parent, Action erase)
    {
        var dialog = parent.dialog("Start over", "Start over?", Tone.Coral, 448);
        // The mask keeps the sunburst, which is larger than the 118-high plate, inside the
        // picture.
        var stage = dialog.body.plate(Sky, 20).named("Picture").sized(0, 118).with(new Mask());
        stage.sunburst(185, 0.3f);
        stage.picture(Pictures.sticker("trash", Color.White), 84).centeredAt(Anchor.Center);

        dialog.body.paragraph("The game begins again as it did the first time. This erases:", TextStyle.Body);
        var list = dialog.body.plate(Palette.Row, 18).named("Losses").asColumn(6, new Insets(14, 12), Anchor.Left);
        foreach (var (icon, tone, words) in Losses)
        {
            var line = list.row(10, default, Anchor.Left).sized(0, 34);
            line.tile(icon, tone, 34);
            line.label(words, TextStyle.Body with { size = 20 }, Anchor.Left).flexible();
        }

        dialog.body.label("It cannot be undone.", TextStyle.Muted);
        // The keys belong to the harmless button, so a stray press cannot erase anything.
        dialog.body.button("Keep my progress", Tone.Green, dialog.hide, 0, 60).answersKeys(andEscape: false);
        // This button neither answers keys nor hides the dialog; what follows the click is up to
        // erase.
        var eraseButton = dialog.body.blankButton("Erase everything", Tone.Danger, erase, 0, 56);
        eraseButton.face().icon("trash", 24, Tone.Danger.lettering);
        eraseButton.captioned("Erase everything", 26);
        dialog.body.closeButton(dialog.hide);
        return dialog;
    }
}
