/*
 * Registers the store's pictures in a content library and holds the code that draws them. Each
 * entry pairs a name with a drawing method, and its sprite is made by a factory with a size of 100
 * by 100. The drawings are laid out around the origin, so they should stay within about 50 of it
 * on each side. Later shapes cover earlier ones, which makes the order of the calls part of each
 * picture.
 */
using Salto.Content.Theme;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Spending;

/// <summary>The pictures of what the store sells, under "Goods/".</summary>
public static class Goods
{
    static readonly Color Steel = Color.hex(0xE8F0FF);
    static readonly Gradient Charge = new(Color.hex(0x8CF0FF), Color.hex(0x2CB4F4));

    public static void addTo(ContentLibrary content)
    {
        add("magnet", paintMagnet);
        add("net", paintNet);
        add("crate", BoxLook.Crate.paint);
        add("chest", BoxLook.Chest.paint);
        add("mystery", BoxLook.Mystery.paint);
        add("coins", paintCoins);
        add("bolts", paintBolts);
        add("refill", paintBattery);
        add("battery", paintBiggerBattery);
        add("camp", paintCamp);

        // The sprite is created inside the lambda, so adding an entry only stores how to make it.
        // The name becomes part of the key, as in "Goods/magnet", and renaming it breaks lookups
        // by that key.
        void add(string name, Action<Painter> drawing) =>
            content.add<Sprite>($"Goods/{name}", () => new DrawnSprite(new Vector2(100), drawing));
    }

    /// <summary>A rounded rectangle with an ink edge.</summary>
    internal static void inked(this Painter painter, Rect rect, float radius, Gradient fill)
    {
        // Shrinking by -4 grows the rectangle by 4 on each side, so 24 by 36 becomes 32 by 44. The
        // radius grows by the same 4 to keep the edge equally wide around the corners.
        painter.box(((Insets)(-4)).shrink(rect), radius + 4, Palette.Ink);
        painter.box(rect, radius, fill);
    }

    static void paintMagnet(Painter painter)
    {
        // The placement lasts until the method ends, so it tilts the whole magnet.
        using var tilted = painter.placed(new Vector2(2, -3), -35, 0.95f);
        // The ink arc is 32 wide and the coral one 24, which leaves an edge of 4 on both sides.
        // Around radius 25 the coral spans 13 to 37, the same as the legs.
        painter.arc(Vector2.Zero, 25, 180, 360, 32, Palette.Ink);
        foreach (float x in (ReadOnlySpan<float>)[-37, 13])
            painter.inked(new Rect(x, 0, 24, 36), 2, Steel);

        painter.arc(Vector2.Zero, 25, 180, 360, 24, Tone.Coral.bottom);
        // Coral covers each leg up to y 20 and leaves the steel tip from 20 to 36. It starts at -5
        // because the ink of the leg reaches down to -4 and would otherwise show as a line across
        // the bend.
        foreach (float x in (ReadOnlySpan<float>)[-37, 13])
            painter.fill(new Rect(x, -5, 24, 25), Tone.Coral.bottom);

        painter.arc(Vector2.Zero, 29, 190, 280, 6, Color.White.withAlpha(0.5f), swoosh: true);
    }

    static void paintNet(Painter painter)
    {
        painter.disc(Vector2.Zero, 48, Palette.Ink);
        painter.disc(Vector2.Zero, 44, Tone.Teal.face);
        painter.disc(Vector2.Zero, 34, Color.hex(0x1C4C8C));
        foreach (float degrees in (ReadOnlySpan<float>)[45, -45])
        {
            // Disposed at the end of each pass, so the second turn starts from upright and not
            // from the first.
            using var turned = painter.placed(Vector2.Zero, degrees);
            for (float across = -24; across <= 24; across += 16)
            {
                // Half the chord of a circle of radius 35: 35 at the centre, about 25.5 at 24
                // across. That is 1 more than the dark disc, so the strings reach the rim without
                // a gap.
                float half = MathF.Sqrt(35 * 35 - across * across);
                painter.line(new Vector2(across, -half), new Vector2(across, half), 3.5f, Color.White);
            }
        }

        // Four bands of 30 degrees, centred on 0, 90, 180 and 270. At radius 39 and width 10 they
        // fill the rim exactly, from 34 to 44.
        for (float from = -15; from < 345; from += 90)
            painter.arc(Vector2.Zero, 39, from, from + 30, 10, Palette.Sunshine);
    }

    static void paintCoins(Painter painter)
    {
        // The largest coin is painted last, to lie in front of the other two.
        Pictures.Coin.paint(painter, new Rect(-48, -8, 52, 52));
        Pictures.Coin.paint(painter, new Rect(-2, -2, 50, 50));
        Pictures.Coin.paint(painter, new Rect(-32, -36, 64, 64));
    }

    static void paintBolts(Painter painter)
    {
        paintBolt(painter, new Vector2(-25, -9), 56);
        paintBolt(painter, new Vector2(25, -9), 56);
        paintBolt(painter, new Vector2(0, 4), 84);
    }

    static void paintBattery(Painter painter)
    {
        painter.inked(new Rect(-11, 32, 22, 12), 4, Steel);
        painter.inked(new Rect(-27, -44, 54, 78), 11, Steel);
        painter.box(new Rect(-22, -39, 44, 68), 7, Charge);
        painter.icon("lightning", new Vector2(0, -5), 44, Color.White, new Outline(Tone.Blue.lip, 4));
    }

    static void paintBiggerBattery(Painter painter)
    {
        // The shift ends with this block, so the badge below is placed from the unshifted origin.
        using (painter.placed(new Vector2(-7, 0)))
            paintBattery(painter);

        var badge = new Vector2(26, -24);
        painter.disc(badge, 23, Palette.Ink);
        painter.disc(badge, 19, Tone.Green.face);
        painter.plus(badge, 22, Color.White);
    }

    static void paintCamp(Painter painter)
    {
        painter.icon("star", new Vector2(-13, 10), 70, Tone.Violet.top, new Outline(Palette.Ink, 6));
        paintBolt(painter, new Vector2(19, -12), 68);
    }

    static void paintBolt(Painter painter, Vector2 center, float size) =>
        painter.icon("lightning", center, size, Charge.top, new Outline(Palette.Ink, 7));
}
