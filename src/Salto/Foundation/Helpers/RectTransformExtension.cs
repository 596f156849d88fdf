using Salto.Platform.Widgets;

namespace Salto.Foundation.Helpers;

/// <summary>Points of a widget's rectangle in world space.</summary>
public static class RectTransformExtension
{
    public static Vector3 getWorldCenter(this Widget rect) => rect.worldCenter;

    /// <summary>The point between the corners that the pivot's two fractions select, in the plane z = 0.</summary>
    public static Vector3 getWorldPivoted(this Widget rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.getWorldCorners(corners);
        var onLeftEdge = Vector3.Lerp(corners[0], corners[1], rect.pivot.X);
        var onRightEdge = Vector3.Lerp(corners[2], corners[3], rect.pivot.X);
        return Vector3.Lerp(onRightEdge, onLeftEdge, rect.pivot.Y).withZ(0);
    }
}
