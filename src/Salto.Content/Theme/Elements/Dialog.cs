using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Theme.Elements;

/// <summary>The parts of a modal card: the scrim that is shown and hidden, the card's column, and its title.</summary>
public sealed record Dialog(Widget root, Widget body, Label title)
{
    public void show() => root.sceneObject.setActive(true);

    public void hide() => root.sceneObject.setActive(false);
}
