using Salto.Interface.Screens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Theme.Elements;

/// <summary>The parts of a full screen; what is added to the header row goes to its right end.</summary>
public sealed record Page(Widget root, Widget body, Widget header, Label title, Button back)
{
    public UIScreen screen => root.get<UIScreen>()!;
}
