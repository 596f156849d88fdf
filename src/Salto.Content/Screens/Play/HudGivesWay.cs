/*
 * Adjusts the HUD late in each frame to what else is on screen, by fading it and by moving the
 * jump's details.
 */
using Salto.Economy.Teaching;
using Salto.Game.Gameplay;
using Salto.Platform.Widgets;

namespace Salto.Content.Screens.Play;

/// <summary>Lifts the jump's details above a tutorial card, and fades the HUD out behind the continue offer.</summary>
sealed class HudGivesWay : Component
{
    const float CardGap = 14;
    /// <summary>
    /// A full fade takes a sixth of a second.
    /// </summary>
    const float FadePerSecond = 6;

    public GroupAlpha whole = null!;
    public Widget jumpInfo = null!;

    float restingHeight;

    /// <summary>
    /// Read once, so the widget must have its place before this component is added.
    /// </summary>
    protected override void onCreate() => restingHeight = jumpInfo.anchoredPosition.Y;

    protected override void onEnable() => whole.alpha = 1;

    protected override void onLateFrame()
    {
        float wanted = ContinueDialog.i._isOpen ? 0 : 1;
        whole.alpha = Scalar.moveTowards(whole.alpha, wanted, FadePerSecond * Clock.realDeltaTime);

        // With no active page the whole sum is null and the lift is 0, without the gap; a card 100
        // high gives 114.
        float lift = Tutorials.i.getActivePage()?.get<Widget>()!.size.Y + CardGap ?? 0;
        jumpInfo.anchoredPosition = new Vector2(0, restingHeight + lift);
    }
}
