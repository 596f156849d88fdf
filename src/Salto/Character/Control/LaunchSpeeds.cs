using static Salto.Character.Control.CharacterController;

namespace Salto.Character.Control;

/// <summary>The speeds with which each kind of trick leaves the ground.</summary>
public static class LaunchSpeeds
{
    private const float ReJumpPush = 0.5f;
    private const float LowJumpShare = 0.85f;

    /// <summary>In metres per second, for a jump power in the same unit and the arrow's direction.</summary>
    public static Vector2 velocity(TakeoffType takeoff, float power, Vector2 direction, float runSeconds, bool reJumped)
    {
        float push = reJumped ? ReJumpPush : 0;
        return takeoff switch
        {
            TakeoffType.Running => new((MathF.Min(1, runSeconds) * 0.75f + 0.25f) * 3.5f, power * LowJumpShare),
            TakeoffType.StandingBackflip => new(direction.X - 1.25f - push, power * LowJumpShare),
            _ => new((direction.X + 0.15f) * 4 + push, power * direction.Y),
        };
    }

    /// <summary>In degrees per second, counter-clockwise. Stretched poses turn slowly, so they start faster.</summary>
    public static float angularVelocity(TakeoffType takeoff, FlipDirection direction, Tuck tuck)
    {
        bool front = direction == FlipDirection.Front;
        return takeoff switch
        {
            TakeoffType.Running => (front ? -1700 : 1250) * tuck switch
            {
                Tuck.Layout or Tuck.Spin => 1.6f,
                Tuck.Grab or Tuck.XOut => 2,
                _ => 1,
            },
            TakeoffType.StandingBackflip => tuck switch
            {
                Tuck.Pike => front ? -3500 : 300,
                Tuck.Spin => front ? -3500 : -250,
                Tuck.Layout => 300,
                Tuck.XOut => 600,
                _ => front ? -3000 : -250,
            },
            _ => (front ? -1100 : 1250) * tuck switch
            {
                Tuck.Pike or Tuck.Layout => 1.6f,
                Tuck.Spin => 2,
                _ => 1,
            },
        };
    }
}
