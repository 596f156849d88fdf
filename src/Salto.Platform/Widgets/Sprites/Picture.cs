using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>Shows a sprite, in proportion and tinted by the graphic's colour; without one it shows nothing.</summary>
public sealed class Picture : Graphic, IMeasured
{
    public Sprite? sprite
    {
        get;
        set
        {
            if (setAndLayOut(ref field, value))
                repaint();
        }
    }

    public float measureWidth() => sprite?.size.X ?? 0;

    public float measureHeight(float width) => sprite is null ? 0 : sprite.size.Y * MathF.Min(width / sprite.size.X, 1);

    protected override void paint(Painter painter, Rect rect)
    {
        using (painter.tinted(color))
            sprite?.paint(painter, rect);
    }
}
