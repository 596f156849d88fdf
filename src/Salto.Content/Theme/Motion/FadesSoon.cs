using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Theme.Motion;

/// <summary>
/// Fades its label out soon after it is shown, as a flying mark's amount: read where it was won, and gone before the
/// mark reaches a counter or crosses another text on its way.
/// </summary>
public sealed class FadesSoon : Component
{
    public float delay = 0.35f;
    public float seconds = 0.3f;

    protected override void onEnable()
    {
        var label = get<Label>()!;
        label.color = label.color.withAlpha(1);
        Tween.fade(label, 0, seconds).delayed(delay);
    }
}
