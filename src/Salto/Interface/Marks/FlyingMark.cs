using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Interface.Marks;

/// <summary>One icon, with its share of an amount, on its way to or from a counter.</summary>
public sealed class FlyingMark : Component
{
    public Picture icon = null!;
    public Label text = null!;

    public void dispose() => sceneObject.destroy();
}
