using Salto.Economy.Currencies;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Theme;

/// <summary>The pictures that many screens share, and every icon, under "Icons/".</summary>
public static class Pictures
{
    const string Folder = "Icons/";

    // From the back of the heap to its front, for heaps of one to six pieces.
    static readonly Vector2[][] Heaps =
    [
        [new(0, 0)],
        [new(-15, 5), new(15, -5)],
        [new(0, 16), new(-20, -12), new(20, -12)],
        [new(0, 22), new(-25, 0), new(25, 0), new(0, -20)],
        [new(-15, 18), new(15, 18), new(-28, -14), new(28, -14), new(0, -18)],
        [new(0, 28), new(-17, 6), new(17, 6), new(-31, -20), new(31, -20), new(0, -24)],
    ];

    // The amounts at which a heap gains a piece: the daily gifts of the first six days each look bigger.
    static readonly int[] HeapSteps = [40, 60, 80, 100, 150];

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

    /// <summary>A heap of coins, or of another commodity's pictures, that is bigger for a bigger amount.</summary>
    public static Sprite heap(Sprite piece, float amount)
    {
        int pieces = 1;
        foreach (int step in HeapSteps)
            pieces += amount >= step ? 1 : 0;

        return new DrawnSprite(new Vector2(100), painter =>
        {
            float size = 66 - 4 * pieces;
            foreach (var place in Heaps[pieces - 1])
                piece.paint(painter, new Rect(place - new Vector2(size / 2), new Vector2(size)));
        });
    }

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
