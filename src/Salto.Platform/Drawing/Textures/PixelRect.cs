/*
 * Merges pixel areas into one covering rectangle, as Texture does to gather its changes between
 * two reads.
 */
namespace Salto.Platform.Drawing.Textures;

/// <summary>A rectangle of whole pixels.</summary>
public readonly record struct PixelRect(int x, int y, int width, int height)
{
    public bool isEmpty => width <= 0 || height <= 0;

    public PixelRect union(PixelRect other)
    {
        // An empty side adds nothing; without this, a default rectangle would stretch the result
        // to (0, 0).
        if (isEmpty || other.isEmpty)
            return isEmpty ? other : this;

        int left = Math.Min(x, other.x);
        int first = Math.Min(y, other.y);
        return new PixelRect(
            left,
            first,
            Math.Max(x + width, other.x + other.width) - left,
            Math.Max(y + height, other.y + other.height) - first);
    }
}
