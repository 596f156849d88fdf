namespace Salto.Platform.Physics2D;

/// <summary>A shape that belongs to the nearest body on or above its object, or else to the fixed world.</summary>
/// <remarks>A collider without a body follows its transform; one with a body keeps its place on that body.</remarks>
public abstract partial class Collider2D : Component
{
    public Vector2 offset
    {
        get;
        set => reshape(ref field, value);
    }

    /// <summary>A trigger stops nothing; it reports the solid colliders of bodies that overlap it.</summary>
    public bool isTrigger
    {
        get;
        set => reshape(ref field, value);
    }

    public float friction
    {
        get;
        set => reshape(ref field, value);
    } = 0.8f;

    public float bounciness
    {
        get;
        set => reshape(ref field, value);
    }

    public Body2D? attachedBody
    {
        get
        {
            simulation?.settle();
            return body;
        }
    }

    /// <summary>The upright box around the shape in the world.</summary>
    public Bounds bounds
    {
        get
        {
            simulation?.settle();
            var shape = shapeInWorld;
            return new Bounds(
                new Vector3((shape.min + shape.max) / 2, transform.position.Z),
                new Vector3(shape.max - shape.min, 0));
        }
    }

    /// <summary>Whether a world point lies in the shape. It also answers while the collider is switched off.</summary>
    public bool contains(Vector2 point)
    {
        simulation?.settle();
        return shapeInWorld.contains(point);
    }

    /// <summary>Writes the corners around the offset, in the object's own units, and returns their number.</summary>
    private protected abstract int describe(Span<Vector2> corners, out float circleRadius);

    private protected void reshape<T>(ref T setting, T value)
    {
        setting = value;
        invalidate();
    }
}
