using Salto.Platform.Widgets.Pointers;

namespace Salto.Content.Theme.Elements;

/// <summary>
/// Hides a dialog's card while another dialog's card lies over it, so that only the topmost card is ever seen, and
/// shows it again, popping in anew, once that one has gone. The dialog itself stays open all the while.
/// </summary>
/// <remarks>
/// Cards stand in the middle of the screen with their banner above them, so a card beneath another showed its edge
/// around the other and its banner behind the other's. What lies over the middle of the screen tells which card is on top: each
/// dialog's scrim covers the whole screen. A layer that is not a card, such as a wait or a full-screen ad, hides
/// nothing.
/// </remarks>
public sealed class StackedCard : Component
{
    public SceneObject card = null!;

    protected override void onEnable() => onLateFrame();

    protected override void onLateFrame()
    {
        var over = Pointer.topmostAt(Display.size / 2)?.getInParents<StackedCard>();
        card.setActive(over == null || over == this);
    }
}
