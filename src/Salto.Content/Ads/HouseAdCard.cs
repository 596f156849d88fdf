/*
 * Lays out a house ad as a full-screen card. The build method makes the canvas, backdrop and
 * footer, and addArtwork fills the stage between them with clouds, badge and lettering. The
 * changing parts of the footer are handed to an AdCardFrame on the same root, which is how other
 * code reaches them.
 */
using Salto.Content.Theme;
using Salto.Platform.Providers.Ads;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Pointers;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Ads;

/// <summary>A house ad as a full-screen card, on a canvas of its own above the whole game.</summary>
static class HouseAdCard
{
    const int AboveEverything = 1000;

    public static void build(SceneObject root, HouseAd ad)
    {
        // The high sort order puts this canvas above those with lower ones.
        var canvas = root.add(new Canvas { sortOrder = AboveEverything });
        root.add<ModalLayer>();
        var sheet = canvas.plate(new Gradient(ad.tone.top, ad.tone.lip), 0).named("Ad card").stretched().solid();
        sheet.popping(1).sunburst(720, 0.3f).centeredAt(Anchor.Center, 0, 170);

        var stage = sheet.stage();
        stage.pill().at(Anchor.TopLeft, 20, -28).label("ADVERTISEMENT", TextStyle.LightSmall);
        addArtwork(stage, ad);

        var footer = stage.panel().acrossBottom(196, 28, 24).asColumn(10, new Insets(22, 14, 22, 24));
        // The note and countdown labels start empty; the frame's fields are the handles through
        // which their text can be set later. A widget that is replaced here must be assigned to
        // its field again.
        var frame = root.add<AdCardFrame>();
        frame.note = footer.label("", TextStyle.Body).sized(0, 28);

        var timer = footer.row(8).sized(0, 44);
        frame.countdown = timer.plate(Palette.Ink, 22).sized(44, 44).label("", TextStyle.Light).stretched();
        frame.progress = timer.progressBar(Tone.Yellow).flexible();
        frame.skip = footer.button("Skip", Tone.Blue, width: 0, height: 62).onKey(Key.Escape);
        frame.close = footer.button("Close", Tone.Green, width: 0, height: 62).answersKeys();
    }

    /// <summary>
    /// Clouds and badge share the centre (0, 210), so moving one means moving the other. The clouds
    /// are added first, to lie behind the rest.
    /// </summary>
    static void addArtwork(Widget stage, HouseAd ad)
    {
        stage.drawn("Clouds", (painter, rect) => paintSurroundings(painter, rect.center))
            .centeredAt(Anchor.Center, 0, 210);

        // The corner radius of 135 is half of the 270 side, which turns the square plate into a
        // disc. Change both together.
        var badge = stage.plate(Palette.Cream, 135).edged().sized(270, 270).centeredAt(Anchor.Center, 0, 210);
        (badge.edgeWidth, badge.lipHeight, badge.lipColor) = (5, 10, Palette.CreamLip);
        badge.popping(0.3f).picture(Pictures.sticker(ad.icon, ad.tone.bottom), 180).centeredAt(Anchor.Center, 0, 6);

        // Both name lines use this style; the second copies it and changes just the colour, so
        // size and outline stay equal.
        var lettering = new TextStyle(104, Color.White, new Outline(Palette.Ink, 7, 7));
        stage.label(ad.firstLine, lettering)
            .sized(500, 110).centeredAt(Anchor.Center, 0, 14).tilted(3).popping(0.3f, 0.1f);
        stage.label(ad.secondLine, lettering with { color = Palette.Sunshine })
            .sized(500, 110).centeredAt(Anchor.Center, 0, -80).tilted(3).popping(0.3f, 0.2f);
        stage.label(ad.slogan, TextStyle.Subtitle)
            .sized(490, 40).centeredAt(Anchor.Center, 0, -178).popping(0.6f, 0.35f);
    }

    /// <summary>
    /// Offsets count from the centre of the drawn area, so the group moves as one. The glow's 300
    /// exceeds the 270 of the badge and therefore shows round it.
    /// </summary>
    static void paintSurroundings(Painter painter, Vector2 center)
    {
        painter.glow(center, 300, Color.White.withAlpha(0.4f));
        painter.cloud(center + new Vector2(-165, -105), 0.95f, Color.White);
        painter.cloud(center + new Vector2(170, -40), 0.7f, Color.White);
        painter.sparkle(center + new Vector2(-178, 96), 22);
        painter.sparkle(center + new Vector2(166, 128), 16);
        painter.sparkle(center + new Vector2(204, 78), 10);
    }
}
