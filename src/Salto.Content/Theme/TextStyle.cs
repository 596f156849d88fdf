using Salto.Platform.Drawing.Lights;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Theme;

/// <summary>A size, a colour and an edge for a label; vary one with <c>with { size = 30 }</c>.</summary>
public readonly record struct TextStyle(float size, Color color, Outline outline = default)
{
    // Over scenery.
    public static readonly TextStyle Score = outlined(72, 4, 4);
    public static readonly TextStyle Title = outlined(38, 3.2f, 3);
    public static readonly TextStyle Subtitle = outlined(26, 3, 2);
    public static readonly TextStyle Caption = outlined(17, 2.5f, 1);
    public static readonly TextStyle Shout = outlined(36, 3.5f, 3) with { color = Palette.Sunshine };

    // On dark pills and bars.
    public static readonly TextStyle Light = new(22, Color.White);
    public static readonly TextStyle LightSmall = new(16, Palette.PaleBlue);

    // On panels.
    public static readonly TextStyle Heading = new(28, Palette.Ink);
    public static readonly TextStyle Body = new(22, Palette.Ink);
    public static readonly TextStyle Muted = new(20, Palette.Muted);
    public static readonly TextStyle Small = new(17, Palette.Muted);

    static TextStyle outlined(float size, float width, float drop) =>
        new(size, Color.White, new Outline(Palette.Ink, width, drop));
}
