using Salto.Content.Theme;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;

using TakeoffType = Salto.Character.Control.CharacterController.TakeoffType;

namespace Salto.Content.Screens.Levels;

/// <summary>
/// Small flat pictures of the four settings, each varied a little from one location to the next, with the first
/// jump's own take-off: from standing to the right, backwards to the left, or after a run-up.
/// </summary>
public static class Postcards
{
    public const float Radius = 15;

    static readonly Rect Card = new(-112, -56, 224, 112);

    public static Sprite of(Level level) => of(level.Group, level.Index, takeOffOf(level));

    static Sprite of(string? group, int variant, TakeoffType takeOff) => new DrawnSprite(Card.size, painter =>
        lookOf(group).scenery(new Scenery(painter, variant % 4, takeOff)));

    public static string iconOf(string? group) => lookOf(group).icon;

    /// <summary>The take-off of the trick that the location starts with.</summary>
    public static TakeoffType takeOffOf(Level level)
    {
        var trickId = level.Item.data.getString("defaultTrick");
        var trick = trickId is null || !GameManager.hasInstance
            ? null
            : GameManager.i.trickInventory.referenceCatalog.getItemWithId(trickId);
        return Enum.TryParse<TakeoffType>(trick?.data.getString("takeOfType"), out var takeOff)
            ? takeOff
            : TakeoffType.Standing;
    }

    static (string icon, Action<Scenery> scenery) lookOf(string? group) => group switch
    {
        "Gym" => ("barbell", gym),
        "Rooftops" => ("buildings", rooftops),
        "Peaks" => ("mountains", peaks),
        _ => ("anchor", harbour),
    };

    static void harbour(Scenery at)
    {
        var painter = at.painter;
        painter.box(Card, Radius, shades(0x2C8FEA, 0xD8F2F4));
        painter.cloud(new Vector2(at.x(-30 + 22 * at.shift), 30), 0.22f, Color.White);

        // The lighthouse stands beyond the target.
        painter.polygon([at.point(76, -20), at.point(96, -20), at.point(92, 24), at.point(80, 24)], Color.White);
        painter.polygon(
            [at.point(77.5f, -4), at.point(94.5f, -4), at.point(93.5f, 8), at.point(78.5f, 8)], Color.hex(0xE2603F));
        painter.triangle(at.point(77, 24), at.point(95, 24), at.point(86, 37), Color.hex(0xE2603F));
        ground(painter, -18, shades(0x45C8DC, 0x0B6FAE));
        course(at, shades(0xE6B578, 0x8A583A));
    }

    static void gym(Scenery at)
    {
        var painter = at.painter;
        painter.box(Card, Radius, shades(0x62BCD4, 0xE4F6E8));
        for (var x = -84; x < 90; x += 66)
        {
            painter.box(new Rect(x, -6, 36, 50), 14, Color.White);
            painter.box(new Rect(x + 3, -3, 30, 44), 12, shades(0x7CCBFF, 0xCFEFFF));
        }

        ground(painter, -26, shades(0xF2BE7A, 0xE09A50));
        course(at, shades(0x4C8CF0, 0x2E56B8));
    }

    static void rooftops(Scenery at)
    {
        var painter = at.painter;
        painter.box(Card, Radius, shades(0x3A2E80, 0xFF9C8A));
        painter.disc(new Vector2(at.x(70 - 36 * at.shift), -4), 22, Color.hex(0xFFE2A0));
        for (var tower = 0; tower < 8; tower++)
        {
            var height = 18 + (tower + at.shift) * 37 % 29;
            painter.fill(at.rect(-112 + 28 * tower, -36, 28, height), Color.hex(0x6A4A9C));
        }

        ground(painter, -30, shades(0x6A4A9C, 0x3A2A6E));
        course(at, shades(0xD86E60, 0x8E3E50));
    }

    static void peaks(Scenery at)
    {
        var painter = at.painter;
        painter.box(Card, Radius, shades(0x3560CC, 0xFCE8EC));
        mountain(painter, new Vector2(at.x(-44 + 6 * at.shift), 22 + 4 * at.shift));
        mountain(painter, new Vector2(at.x(46 - 5 * at.shift), 46 - 5 * at.shift));
        ground(painter, -30, shades(0xF8FBFF, 0xC4D8FA));
        course(at, shades(0x8488CC, 0x585CA4));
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

    /// <summary>
    /// A ledge, the arc of a jump and the target; later locations of a setting drop further. A run-up starts from a
    /// long ledge, with the run's marks along it, and carries further and lower; a back flip leaves to the left.
    /// </summary>
    static void course(Scenery at, Gradient ledge)
    {
        var painter = at.painter;
        bool runs = at.takeOff == TakeoffType.Running;
        var start = new Vector2(runs ? -46 : -66, -16 + 7 * at.shift);
        var target = new Vector2(runs ? 44 + 6 * at.shift : 26 + 8 * at.shift, -32);
        float ledgeFrom = runs ? -112 : start.X - 22;
        painter.box(at.rect(ledgeFrom, -50, start.X + (runs ? 0 : 22) - ledgeFrom, start.Y + 50), 4, ledge);
        painter.box(at.rect(target.X - 28, -50, 56, target.Y + 50), 4, ledge);
        painter.box(at.rect(target.X - 23, target.Y - 3, 46, 7), 3, Color.hex(0xFF3D7F));
        painter.fill(at.rect(target.X - 7, target.Y - 3, 14, 7), Color.hex(0xFFD52E));

        if (runs)
        {
            // The run-up's marks, longer towards the edge, where the figure is fastest.
            for (var mark = 0; mark < 4; mark++)
            {
                var dash = at.rect(-100 + 14 * mark, start.Y + 4.2f, 6 + 3 * mark, 3.6f);
                painter.box(dash, 1.8f, Color.White.withAlpha(0.9f));
            }
        }

        const int Dots = 9;
        float rise = runs ? 110 : 150;
        for (var dot = 1; dot < Dots; dot++)
        {
            var along = (float)dot / Dots;
            var point = Vector2.Lerp(start, target, along) + Vector2.UnitY * (4 + rise * along * (1 - along));
            point = at.point(point.X, point.Y);
            painter.disc(point, 3.6f + along, Palette.Ink.withAlpha(0.35f));
            painter.disc(point, 2.4f + along, Color.White);
        }
    }

    /// <summary>What one picture is drawn with: its painter, its variant and which way its jump goes.</summary>
    /// <remarks>A back flip's picture is the forward one in a mirror, so that its target lies to the left.</remarks>
    readonly record struct Scenery(Painter painter, int shift, TakeoffType takeOff)
    {
        float side => takeOff == TakeoffType.StandingBackflip ? -1 : 1;

        public float x(float forward) => forward * side;

        public Vector2 point(float forward, float y) => new(x(forward), y);

        public Rect rect(float forwardX, float y, float width, float height) =>
            new(side > 0 ? forwardX : -forwardX - width, y, width, height);
    }

    static Gradient shades(int top, int bottom) => new(Color.hex(top), Color.hex(bottom));
}
