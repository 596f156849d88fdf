using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Text;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>A glyph of the icon font as a sprite, 100 units square and white unless given a colour.</summary>
public sealed class IconSprite(string name, Color? color = null, Outline outline = default) : Sprite
{
    public override Vector2 size => new(100);

    internal override void paintInline(Painter painter, Vector2 center, float lineHeight, Color textColor)
    {
        using (painter.tinted(color is null ? textColor : Color.White))
            base.paintInline(painter, center, lineHeight, textColor);
    }

    protected override void paintCentered(Painter painter) =>
        painter.icon(name, Vector2.Zero, size.Y, color ?? Color.White, outline);
}
