/*
 * Describes a disc as a single corner, its centre, plus a radius, which the base collider then
 * offsets and scales.
 */
namespace Salto.Platform.Physics2D;

/// <summary>A disc centred on its offset.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float radius
    {
        get;
        set => reshape(ref field, value);
    } = 0.5f;

    private protected override int describe(Span<Vector2> corners, out float circleRadius)
    {
        corners[0] = Vector2.Zero;
        circleRadius = radius;
        return 1;
    }
}
