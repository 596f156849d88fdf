using Salto.Foundation.Helpers;
using Salto.Platform.Widgets;

namespace Salto.Interface.Marks;

/// <summary>A place on the canvas from which random points are drawn; positions count from its centre.</summary>
public sealed class UIArea
{
    /// <summary>The shape of the place.</summary>
    public enum AreaType
    {
        NONE = 0,
        POINT = 1,
        CIRCLE = 2,
        RECT = 3,
        MOUSEPOS = 4,
    }

    Vector2 position;
    Vector2 offset;
    float radius;
    Widget? rect;
    Canvas? canvas;

    public AreaType _type { get; private set; }

    public UIArea setAsPoint(Vector2 position)
    {
        _type = AreaType.POINT;
        this.position = position;
        return this;
    }

    public UIArea setAsCircle(Vector2 center, float radius)
    {
        _type = AreaType.CIRCLE;
        position = center;
        this.radius = radius;
        return this;
    }

    public UIArea setAsRect(Widget rect)
    {
        _type = AreaType.RECT;
        this.rect = rect;
        canvas = rect.canvas;
        return setOffset(Vector2.Zero);
    }

    public UIArea setAsMousePoint(Canvas? canvas, float radius)
    {
        _type = AreaType.MOUSEPOS;
        this.canvas = canvas;
        this.radius = radius;
        return setOffset(Vector2.Zero);
    }

    /// <summary>Shifts an area that follows a widget or the pointer; points and circles ignore it.</summary>
    public UIArea setOffset(Vector2 offset)
    {
        this.offset = offset;
        return this;
    }

    public Vector2 getRandomPointInside() => _type switch
    {
        AreaType.RECT or AreaType.MOUSEPOS when canvas == null => Vector2.Zero,
        AreaType.RECT => calculateRandomPointWithin(rect!) + offset,
        AreaType.MOUSEPOS => pointerOnCanvas + calculateRandomPointWithinCircle(radius) + offset,
        AreaType.CIRCLE => position + calculateRandomPointWithinCircle(radius),
        _ => position,
    };

    static Vector2 pointerOnCanvas => Canvas.toCanvasPoint(UserInput.pointerPosition);

    /// <summary>The square root spreads the points evenly over the disc instead of crowding its centre.</summary>
    public static Vector2 calculateRandomPointWithinCircle(float radius) =>
        MathfExt.getNormalOfAngle(360 * Rng.value) * radius * MathF.Sqrt(Rng.value);

    public static Vector2 calculateRandomPointWithin(Widget rect) =>
        rect.transform.position.xy() + rect.rect.min + rect.rect.size * new Vector2(Rng.value, Rng.value);
}
