using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Painting;

namespace Salto.Character.Followers;

/// <summary>Draws a line to each active child of a widget from the child before it.</summary>
public sealed class LineBetweenChildren : Graphic
{
    /// <summary>Half the width of each line.</summary>
    public float thickness = 1;
    public Transform? sourceTransform;

    protected override void paint(Painter painter, Rect rect)
    {
        var children = sourceTransform?.children ?? [];
        for (int i = 1; i < children.Count; i++)
        {
            if (!children[i].sceneObject.activeSelf)
                continue;

            var (from, to) = (placeOf(children[i - 1]), placeOf(children[i]));
            var side = new Vector2(to.Y - from.Y, from.X - to.X).normalized() * thickness;
            painter.triangle(from + side, to + side, to - side, color);
            painter.triangle(to - side, from - side, from + side, color);
        }
    }

    private static Vector2 placeOf(Transform child) =>
        child.sceneObject.get<Widget>()?.anchoredPosition ?? child.localPosition.xy();
}
