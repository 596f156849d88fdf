using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Platform.Widgets.Sprites;

/// <summary>A picture that widgets can share and draw at any size.</summary>
public abstract class Sprite
{
    /// <summary>The natural size: pixels of a texture, canvas units of a drawing.</summary>
    public abstract Vector2 size { get; }

    /// <summary>The part of <see cref="size"/> that is not blank margin.</summary>
    public virtual Rect visibleRect => new(Vector2.Zero, size);

    /// <summary>The sprite's own origin, as a share of its size.</summary>
    public Vector2 pivot { get; init; } = Anchor.Center;

    /// <summary>Draws the sprite as large as fits into <paramref name="rect"/>, centred and in proportion.</summary>
    public void paint(Painter painter, Rect rect)
    {
        using (painter.placed(rect.center, scale: MathF.Min(rect.width / size.X, rect.height / size.Y)))
            paintCentered(painter);
    }

    /// <summary>Draws the sprite as a character among letters of <paramref name="textColor"/>.</summary>
    internal virtual void paintInline(Painter painter, Vector2 center, float lineHeight, Color textColor) =>
        paint(painter, new Rect(center - new Vector2(lineHeight / 2), new Vector2(lineHeight)));

    /// <summary>Draws at the natural size, around the origin.</summary>
    protected abstract void paintCentered(Painter painter);
}
