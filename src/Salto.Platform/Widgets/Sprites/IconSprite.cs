using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Text;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>A glyph of the icon font as a sprite, 100 units square and white unless given a colour.</summary>
public sealed class IconSprite : Sprite
{
    readonly string iconName;
    readonly Color? color;
    readonly Outline outline;

    public IconSprite(string name, Color? color = null, Outline outline = default)
    {
        (iconName, this.color, this.outline) = (name, color, outline);

        // Its glyph takes milliseconds to draw: begun now, it is ready by the first frame that shows it.
        if (IconNames.codePointOf(name) is { } codePoint)
            Typeface.Icons.prepareSoon(codePoint);
    }

    public override Vector2 size => new(100);

    internal override void paintInline(Painter painter, Vector2 center, float lineHeight, Color textColor)
    {
        using (painter.tinted(color is null ? textColor : Color.White))
            base.paintInline(painter, center, lineHeight, textColor);
    }

    protected override void paintCentered(Painter painter) =>
        painter.icon(iconName, Vector2.Zero, size.Y, color ?? Color.White, outline);
}
