namespace Salto.Platform.Widgets.Painting;

/// <summary>A fill that goes from one colour at the top of a shape to another at its bottom.</summary>
public readonly record struct Gradient(Color top, Color bottom)
{
    public static implicit operator Gradient(Color plain) => new(plain, plain);

    /// <summary>The colour at height <paramref name="y"/> of a shape that fills <paramref name="rect"/>.</summary>
    public Color at(float y, Rect rect) => Color.lerp(bottom, top, Scalar.inverseLerp(rect.yMin, rect.yMax, y));
}
