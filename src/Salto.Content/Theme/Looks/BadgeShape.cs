using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Theme.Looks;

/// <summary>The red capsule behind the label on the same object, as wide as its text needs.</summary>
public sealed class BadgeShape : Graphic
{
    string? shownText;

    protected override void onLateFrame() => setAndRepaint(ref shownText, get<Label>()!.text);

    protected override void paint(Painter painter, Rect rect)
    {
        float width = MathF.Max(rect.height, get<Label>()!.measureWidth() + 14);
        var capsule = new Insets((rect.width - width) / 2, 0).shrink(rect);
        painter.box(((Insets)(-2.5f)).shrink(capsule), rect.height, Palette.Ink);
        painter.box(capsule, rect.height, Palette.Badge);
    }
}
