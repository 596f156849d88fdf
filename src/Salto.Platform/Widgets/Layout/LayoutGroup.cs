/*
 * Handles what rows, columns and grids share: choosing the children, padding and dividing spare
 * room. Measuring takes the padding off the width, asks the subclass for the content's size and
 * adds the padding back; arranging hands the subclass the padded rectangle. Both pass the children
 * in one reused list.
 */
namespace Salto.Platform.Widgets.Layout;

/// <summary>Places the active child widgets of its object.</summary>
public abstract class LayoutGroup : WidgetPart, IMeasured
{
    /// <summary>
    /// Refilled on each measuring or arranging, so a subclass must not keep it, nor measure this
    /// same group while looping over it.
    /// </summary>
    readonly List<Widget> found = [];

    public Insets padding { get; set => setAndLayOut(ref field, value); }
    public float spacing { get; set => setAndLayOut(ref field, value); }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 alignment { get; set => setAndLayOut(ref field, value); } = Anchor.Center;

    public float measureWidth() => contentWidth(members()) + padding.total.X;

    public float measureHeight(float width) => contentHeight(members(), width - padding.total.X) + padding.total.Y;

    /// <summary>
    /// A child without a LayoutElement is managed too; only an explicit ignoreLayout opts out.
    /// </summary>
    internal static bool manages(Widget child) =>
        child.transform.parent?.sceneObject.get<LayoutGroup>() is not null
        && child.get<LayoutElement>() is not { ignoreLayout: true };

    internal void arrangeChildren() => arrange(members(), padding.shrink(widget.rect));

    protected static float flexibilityOf(Widget child) => child.get<LayoutElement>()?.flexibility ?? 0;

    /// <summary>The room that one unit of flexibility gets out of <paramref name="spare"/>.</summary>
    protected static float shareOut(float spare, List<Widget> children)
    {
        float total = 0;
        foreach (var child in children)
            total += flexibilityOf(child);
        // Spare room of 60 over flexibilities 1 and 2 gives 20 a unit, so 20 and 40. Negative
        // spare room takes away in the same proportion. Without flexibility nothing is shared,
        // which also avoids dividing by zero.
        return total > 0 ? spare / total : 0;
    }

    protected float gapsBetween(int count) => spacing * Math.Max(count - 1, 0);

    protected abstract float contentWidth(List<Widget> children);

    protected abstract float contentHeight(List<Widget> children, float width);

    protected abstract void arrange(List<Widget> children, Rect area);

    List<Widget> members()
    {
        found.Clear();
        for (int i = 0; i < transform.children.Count; i++)
        {
            var child = transform.children[i].sceneObject;
            if (child.activeSelf && child.get<Widget>() is { } member && manages(member))
                found.Add(member);
        }

        return found;
    }
}
