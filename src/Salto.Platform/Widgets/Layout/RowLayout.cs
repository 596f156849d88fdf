/*
 * Measures and places children in a row. Widths are settled before heights: natural widths show
 * how much room is spare, flexible children gain or lose their share of it, and each height is
 * then asked for at the resulting width.
 */
namespace Salto.Platform.Widgets.Layout;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout : LayoutGroup
{
    protected override float contentWidth(List<Widget> children) => widthOf(children, 0);

    protected override float contentHeight(List<Widget> children, float width)
    {
        // Repeats the sharing done when arranging, so that heights are measured at the widths the
        // children will get.
        float share = shareOut(width - contentWidth(children), children);
        float height = 0;
        foreach (var child in children)
            height = MathF.Max(height, child.preferredHeight(widthOf(child, share)));
        return height;
    }

    protected override void arrange(List<Widget> children, Rect area)
    {
        float share = shareOut(area.width - contentWidth(children), children);
        // Alignment divides only what is left after sharing: 40 left at 0.5 starts the row 20 in.
        float x = area.xMin + (area.width - widthOf(children, share)) * alignment.X;
        foreach (var child in children)
        {
            float width = widthOf(child, share);
            float height = child.preferredHeight(width);
            // A child that reports no height fills the row's.
            if (height <= 0)
                height = area.height;
            child.occupy(new Rect(x, area.yMin + (area.height - height) * alignment.Y, width, height));
            x += width + spacing;
        }
    }

    static float widthOf(Widget child, float share) =>
        MathF.Max(child.preferredWidth() + share * flexibilityOf(child), child.get<LayoutElement>()?.minWidth ?? 0);

    float widthOf(List<Widget> children, float share)
    {
        float width = gapsBetween(children.Count);
        foreach (var child in children)
            width += widthOf(child, share);
        return width;
    }
}
