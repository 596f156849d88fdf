using Salto.Economy.Currencies;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Theme;

/// <summary>The pictures that many screens share, and every icon, under "Icons/".</summary>
public static class Pictures
{
    const string Folder = "Icons/";

    public static readonly Sprite Coin = new DrawnSprite(new Vector2(100), painter =>
    {
        painter.disc(Vector2.Zero, 50, Palette.Ink);
        painter.disc(Vector2.Zero, 44, new Gradient(Color.hex(0xFFE566), Color.hex(0xFFAE1F)));
        painter.disc(Vector2.Zero, 32, new Gradient(Color.hex(0xE88A10), Color.hex(0xF7A81B)));
        painter.icon("star", Vector2.UnitY, 48, Color.hex(0xFFF3B0));
    });

    public static readonly Sprite Energy = sticker("lightning", Color.hex(0x5CE0FF));
    public static readonly Sprite Experience = sticker("star", Color.hex(0x9468F8));
    public static readonly Sprite Ad = sticker("monitor-play", Color.White);
    public static readonly Sprite Star = sticker("star", Palette.Gold);

    /// <summary>An icon in colour with an ink edge, which shows on scenery and on panels alike.</summary>
    public static Sprite sticker(string icon, Color color) => new IconSprite(icon, color, new Outline(Palette.Ink, 6));

    /// <summary>A white icon on a rounded square.</summary>
    public static Sprite tile(string icon, Tone tone) => new DrawnSprite(new Vector2(100), painter =>
    {
        painter.box(new Rect(-50, -50, 100, 100), 29, tone.face);
        painter.icon(icon, Vector2.UnitY, 63, tone.lettering, new Outline(tone.lip, 0, 4));
    });

    public static void addTo(ContentLibrary content) => content.addFamily(path =>
        path.StartsWith(Folder, StringComparison.Ordinal) ? named(path[Folder.Length..]) : null);

    static Sprite? named(string name) => name switch
    {
        "coin" => Coin,
        "energy" => Energy,
        "xp" => Experience,
        "ad" => Ad,
        "gold-star" => Star,
        _ => IconNames.codePointOf(name) is null ? null : new IconSprite(name),
    };
}
