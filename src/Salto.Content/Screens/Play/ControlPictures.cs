using Salto.Content.Theme;

namespace Salto.Content.Screens.Play;

/// <summary>Kit pieces that show the game's one control.</summary>
static class ControlPictures
{
    /// <summary>Adds "SPACE or mouse button" to a row, as a moving key and an icon.</summary>
    public static void actionControl(this Component row, ControlHint.Motion motion, TextStyle lettering)
    {
        var key = row.box("Key").sized(104, 40);
        var well = key.plate(Tone.Paper.lip, 9).acrossBottom(34);
        (well.edgeWidth, well.edgeColor) = (2.5f, Palette.Ink);
        var cap = key.plate(Tone.Paper.face, 9).acrossBottom(33, 6);
        (cap.edgeWidth, cap.edgeColor) = (1.5f, Palette.Ink);
        cap.label("SPACE", TextStyle.Body with { size = 20 });
        key.with(new ControlHint { motion = motion, cap = cap.widget });

        row.label("or", lettering with { size = 20 });
        row.picture(Pictures.sticker("mouse-left-click", Color.White), 38);
    }
}
