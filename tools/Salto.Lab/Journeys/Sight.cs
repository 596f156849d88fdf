/*
 * Lists the widgets of the current app's canvases from back to front and answers what a player
 * could read, click or scroll among them. The find methods look a target up by name or caption
 * through matches. Clipping and cover are judged at a widget's centre: the masks and canvases
 * above it must contain that point, and a pointer hit there tells what lies in front. The list is
 * gathered once, but captions, alpha and positions are read when asked, so take a new Sight after
 * widgets come or go.
 */
using Salto.Lab.Sessions;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Pointers;
using Salto.Platform.Widgets.Text;

namespace Salto.Lab.Journeys;

/// <summary>What a player can see of the interface at one moment.</summary>
sealed class Sight
{
    // From back to front.
    readonly List<Widget> widgets =
    [
        .. SceneObject.findAll<Canvas>()
            .OrderBy(canvas => canvas.sortOrder)
            .SelectMany(canvas => canvas.getAllInChildren<Widget>()),
    ];

    public IEnumerable<string> texts =>
        widgets.Where(widget => captionOf(widget) is { Length: > 0 } && isInView(widget)).Select(w => captionOf(w)!);

    /// <summary>All that a click on its centre would reach.</summary>
    public IEnumerable<Widget> controls => widgets.Where(widget =>
        Pointer.has<IClickListener>(widget.sceneObject) && widget.get<Button>() is not { interactable: false }
        && isUnclipped(widget) && topmostOver(widget) == widget.sceneObject);

    public IEnumerable<ScrollView> lists =>
        widgets.Select(widget => widget.get<ScrollView>()).OfType<ScrollView>()
            .Where(list => topmostOver(list.widget)?.transform.isUnder(list.transform) == true);

    /// <summary>
    /// The widgets are found by a static search while the object is built, so the session's app has
    /// to be current first.
    /// </summary>
    public static Sight of(HeadlessSession session)
    {
        session.app.makeCurrent();
        return new Sight();
    }

    /// <summary>Of several matches, one that can be clicked comes before a heading with the same words.</summary>
    public Widget? find(string target) =>
        matches(target).Where(isInView).MinBy(widget => widget.getInParents<IClickListener>() is null);

    /// <summary>
    /// Pairs an item whose centre is clipped with the list to scroll for it. The list must itself
    /// be in view; the backmost such match wins.
    /// </summary>
    public (Widget item, ScrollView list)? findScrolledAway(string target)
    {
        foreach (var item in matches(target))
        {
            if (item.getInParents<ScrollView>() is { } list && isInView(list.widget) && !isUnclipped(item))
                return (item, list);
        }

        return null;
    }

    /// <summary>
    /// A path such as "Coin magnet row/Buy" matches a widget called Buy with a node named Coin
    /// magnet row in its line of parents. The names before the last may have gaps between them, and
    /// their order is not checked.
    /// </summary>
    IEnumerable<Widget> matches(string target) => widgets.Where(widget =>
        isCalled(widget, target) || (target.Split('/') is [.. var above, var last] && above.Length > 0
            && isCalled(widget, last) && above.All(name => lineOf(widget).Any(node => same(node.name, name)))));

    static bool isCalled(Widget widget, string name) => same(widget.name, name) || same(captionOf(widget), name);

    static bool same(string? first, string second) => string.Equals(first, second, StringComparison.OrdinalIgnoreCase);

    static string? captionOf(Widget widget) =>
        widget.get<Label>()?.shownCharacters().Trim();

    bool isInView(Widget widget)
    {
        if (!isUnclipped(widget) || lineOf(widget).Any(node => node.get<GroupAlpha>() is { alpha: < 0.5f }))
            return false;

        // A widget counts as uncovered if the hit is nothing, itself, something below it in the
        // tree, or something further back. A hit without a listed widget has index -1 and so
        // passes as further back.
        var hit = topmostOver(widget);
        return hit is null
            || hit.transform.isUnder(widget.transform)
            || widgets.IndexOf(hit.get<Widget>()!) < widgets.IndexOf(widget);
    }

    static SceneObject? topmostOver(Widget widget) => Pointer.topmostAt(Canvas.toScreenPoint(widget.worldCenter));

    static bool isUnclipped(Widget widget)
    {
        var point = Canvas.toScreenPoint(widget.worldCenter);
        return lineOf(widget)
            .Where(node => node.get<Mask>() is not null || node.get<Canvas>() is not null)
            .All(node => node.get<Widget>()!.containsScreenPoint(point));
    }

    static IEnumerable<SceneObject> lineOf(Widget widget)
    {
        for (var node = widget.sceneObject; node is not null; node = node.parent)
            yield return node;
    }
}
