/*
 * Serves as padding: the total is added to measured content, and the shrunken rectangle is what
 * remains for children.
 */
namespace Salto.Platform.Widgets.Layout;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Insets(float left, float top, float right, float bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 total => new(left + right, top + bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// The minimum corner is the lower left, so it moves by bottom, not top.
    /// </summary>
    public Rect shrink(Rect rect) => new(rect.min + new Vector2(left, bottom), rect.size - total);
}
