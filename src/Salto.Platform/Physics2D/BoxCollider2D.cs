/*
 * Describes a rectangle to the base collider as four corners around the offset, with no radius.
 */
namespace Salto.Platform.Physics2D;

/// <summary>A rectangle centred on its offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size
    {
        get;
        set => reshape(ref field, value);
    } = Vector2.One;

    private protected override int describe(Span<Vector2> corners, out float circleRadius)
    {
        var half = size / 2;
        // A size of (2, 1) gives (-1, -0.5), (1, -0.5), (1, 0.5), (-1, 0.5).
        corners[0] = -half;
        corners[1] = half with { Y = -half.Y };
        corners[2] = half;
        corners[3] = half with { X = -half.X };
        circleRadius = 0;
        return 4;
    }
}
