using Salto.Content.Theme.Looks;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;

namespace Salto.Content.Theme.Elements;

/// <summary>A row of tabs along the top of a page, with one sheet under it for each.</summary>
/// <remarks>
/// The chosen tab is drawn in the paper of the sheets, with a point down to its sheet; the others sink into the blue
/// behind them. Neither is the colour of a button elsewhere, where yellow means "choose this", not "chosen".
/// </remarks>
public sealed class TabStrip
{
    const float Height = 52;

    const float PointWidth = 30;
    const float PointHeight = 13;

    readonly Widget parent;
    readonly List<(Button button, Widget sheet, SceneObject point)> tabs = [];

    public TabStrip(Widget parent)
    {
        this.parent = parent;
        row = parent.row(12).named("Tabs").acrossTop(Height, 0, 4);
    }

    public Widget row { get; }

    /// <summary>Gives the tab's button and its empty sheet; the first one added is shown.</summary>
    public (Button button, Widget sheet) add(string caption)
    {
        var index = tabs.Count;
        var button = row.button(caption, Tone.Recessed, () => select(index), 1, Height).flexible();
        var point = button.drawn("Point", paintPoint).sized(PointWidth, PointHeight)
            .centeredAt(Anchor.Bottom, 0, -PointHeight / 2 - 4);
        var sheet = parent.box($"{caption} sheet").stretched(new Insets(0, Height + 16, 0, 0));
        tabs.Add((button, sheet, point.sceneObject));
        select(0);
        return (button, sheet);
    }

    public void select(int chosen)
    {
        foreach (var (index, (button, sheet, point)) in tabs.Index())
        {
            button.get<ButtonLook>()!.tone = index == chosen ? Tone.Paper : Tone.Recessed;
            point.setActive(index == chosen);
            sheet.sceneObject.setActive(index == chosen);
        }
    }

    // An ink edge around paper, as on the tab itself.
    static void paintPoint(Painter painter, Rect rect)
    {
        var (left, right, bottom) = (new Vector2(rect.xMin, rect.yMax), new Vector2(rect.xMax, rect.yMax),
            new Vector2(rect.center.X, rect.yMin));
        painter.triangle(left, right, bottom, Palette.Ink);
        var inset = 3.5f;
        painter.triangle(left + new Vector2(inset * 1.8f, 0), right - new Vector2(inset * 1.8f, 0),
            bottom + new Vector2(0, inset * 2), Tone.Paper.bottom);
    }
}
