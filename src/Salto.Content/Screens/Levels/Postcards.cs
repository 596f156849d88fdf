using Salto.Content.Theme;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Content.Screens.Levels;

/// <summary>Small flat pictures of the four settings, each varied a little from one location to the next.</summary>
public static class Postcards
{
    public const float Radius = 15;

    static readonly Rect Card = new(-112, -56, 224, 112);

    public static Sprite of(string? group, int variant) => new DrawnSprite(Card.size, painter =>
        lookOf(group).scenery(painter, variant % 4));

    public static string iconOf(string? group) => lookOf(group).icon;

    static (string icon, Action<Painter, int> scenery) lookOf(string? group) => group switch
    {
        "Gym" => ("barbell", gym),
        "Rooftops" => ("buildings", rooftops),
        "Peaks" => ("mountains", peaks),
        _ => ("anchor", harbour),
    };

    static void harbour(Painter painter, int shift)
    {
        painter.box(Card, Radius, shades(0x2C8FEA, 0xD8F2F4));
        painter.cloud(new Vector2(-30 + 22 * shift, 30), 0.22f, Color.White);
        painter.polygon([new(76, -20), new(96, -20), new(92, 24), new(80, 24)], Color.White);
        painter.polygon([new(77.5f, -4), new(94.5f, -4), new(93.5f, 8), new(78.5f, 8)], Color.hex(0xE2603F));
        painter.triangle(new(77, 24), new(95, 24), new(86, 37), Color.hex(0xE2603F));
        ground(painter, -18, shades(0x45C8DC, 0x0B6FAE));
        course(painter, shift, shades(0xE6B578, 0x8A583A));
    }

    static void gym(Painter painter, int shift)
    {
        painter.box(Card, Radius, shades(0x62BCD4, 0xE4F6E8));
        for (var x = -84; x < 90; x += 66)
        {
            painter.box(new Rect(x, -6, 36, 50), 14, Color.White);
            painter.box(new Rect(x + 3, -3, 30, 44), 12, shades(0x7CCBFF, 0xCFEFFF));
        }

        ground(painter, -26, shades(0xF2BE7A, 0xE09A50));
        course(painter, shift, shades(0x4C8CF0, 0x2E56B8));
    }

    static void rooftops(Painter painter, int shift)
    {
        painter.box(Card, Radius, shades(0x3A2E80, 0xFF9C8A));
        painter.disc(new Vector2(70 - 36 * shift, -4), 22, Color.hex(0xFFE2A0));
        for (var tower = 0; tower < 8; tower++)
            painter.fill(new Rect(-112 + 28 * tower, -36, 28, 18 + (tower + shift) * 37 % 29), Color.hex(0x6A4A9C));

        ground(painter, -30, shades(0x6A4A9C, 0x3A2A6E));
        course(painter, shift, shades(0xD86E60, 0x8E3E50));
    }

    static void peaks(Painter painter, int shift)
    {
        painter.box(Card, Radius, shades(0x3560CC, 0xFCE8EC));
        mountain(painter, new Vector2(-44 + 6 * shift, 22 + 4 * shift));
        mountain(painter, new Vector2(46 - 5 * shift, 46 - 5 * shift));
        ground(painter, -30, shades(0xF8FBFF, 0xC4D8FA));
        course(painter, shift, shades(0x8488CC, 0x585CA4));
    }

    static void mountain(Painter painter, Vector2 top)
    {
        painter.triangle(top, new(top.X - 62, -32), new(top.X + 62, -32), Color.hex(0x7C9CF0));
        var snow = new Vector2(62 * 20 / (top.Y + 32), -20);
        painter.triangle(top, top + snow with { X = -snow.X }, top + snow, Color.White);
    }

    /// <summary>Fills the card below a level line, keeping its rounded corners.</summary>
    static void ground(Painter painter, float top, Gradient fill)
    {
        var band = Card with { height = top - Card.yMin };
        var edge = band with { y = Card.yMin + Radius, height = band.height - Radius };
        painter.box(band, Math.Min(Radius, band.height / 2), fill);
        painter.fill(edge, new Gradient(fill.top, fill.at(edge.yMin, band)));
    }

    /// <summary>A ledge, the arc of a jump, and the target; later locations of a setting drop further.</summary>
    static void course(Painter painter, int shift, Gradient ledge)
    {
        var start = new Vector2(-66, -16 + 7 * shift);
        var target = new Vector2(26 + 8 * shift, -32);
        painter.box(new Rect(start.X - 22, -50, 44, start.Y + 50), 4, ledge);
        painter.box(new Rect(target.X - 28, -50, 56, target.Y + 50), 4, ledge);
        painter.box(new Rect(target.X - 23, target.Y - 3, 46, 7), 3, Color.hex(0xFF3D7F));
        painter.fill(new Rect(target.X - 7, target.Y - 3, 14, 7), Color.hex(0xFFD52E));

        const int Dots = 9;
        for (var dot = 1; dot < Dots; dot++)
        {
            var along = (float)dot / Dots;
            var point = Vector2.Lerp(start, target, along) + Vector2.UnitY * (4 + 150 * along * (1 - along));
            painter.disc(point, 3.6f + along, Palette.Ink.withAlpha(0.35f));
            painter.disc(point, 2.4f + along, Color.White);
        }
    }

    static Gradient shades(int top, int bottom) => new(Color.hex(top), Color.hex(bottom));
}
