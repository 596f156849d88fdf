using Salto.Platform.Widgets;

namespace Salto.Content.Screens.Play;

/// <summary>Acts out what to do with the action control on a picture of the space bar.</summary>
sealed class ControlHint : Component
{
    /// <summary>What the player should do with the control.</summary>
    public enum Motion
    {
        Hold,
        Release,
    }

    const float CycleSeconds = 1.3f;
    const float StartShare = 0.3f;
    const float Travel = 5;

    public Motion motion;
    public Widget cap = null!;

    protected override void onFrame()
    {
        bool hasActed = Clock.realTime % CycleSeconds > StartShare * CycleSeconds;
        float wanted = hasActed == (motion == Motion.Hold) ? 1 : 1 + Travel;
        float height = Scalar.moveTowards(cap.anchoredPosition.Y, wanted, 70 * Clock.realDeltaTime);
        cap.anchoredPosition = new Vector2(0, height);
    }
}
