using Salto.Content.Theme.Looks;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;

namespace Salto.Content.Theme.Elements;

/// <summary>A row of tabs along the top of a page, with one sheet under it for each.</summary>
public sealed class TabStrip
{
    const float Height = 52;

    readonly Widget parent;
    readonly List<(Button button, Widget sheet)> tabs = [];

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
        var button = row.button(caption, Tone.Blue, () => select(index), 1, Height).flexible();
        tabs.Add((button, parent.box($"{caption} sheet").stretched(new Insets(0, Height + 16, 0, 0))));
        select(0);
        return tabs[index];
    }

    public void select(int chosen)
    {
        foreach (var (index, (button, sheet)) in tabs.Index())
        {
            button.get<ButtonLook>()!.tone = index == chosen ? Tone.Yellow : Tone.Blue;
            sheet.sceneObject.setActive(index == chosen);
        }
    }
}
