using Salto.Character.Control;
using Salto.Lab.Journeys;

namespace Salto.Lab.Practice;

/// <summary>A span of tuck lengths, in real seconds, that all land with the same number of flips.</summary>
/// <param name="distance">Metres from the launch to the touch-down, in the middle of the span.</param>
public sealed record ReleaseWindow(float flips, double from, double to, float distance)
{
    private const double Step = 1.0 / 30;

    public double middle => (from + to) / 2;

    public double milliseconds => (to - from + Step) * 1000;

    /// <summary>Tries every length of tuck, and gives the widest window for each number of whole flips.</summary>
    public static List<ReleaseWindow> search(Exercise exercise, double? holdSeconds = null)
    {
        var windows = new List<ReleaseWindow>();
        var landed = new List<(double tuck, float flips, float distance)>();
        for (double tuck = Step; attempt(exercise, holdSeconds, tuck) is var (flips, distance); tuck += Step)
        {
            if (landed.Count > 0 && flips != landed[0].flips)
                close();

            if (flips > 0)
                landed.Add((tuck, flips, distance));
        }

        if (landed.Count > 0)
            close();

        return [.. windows.GroupBy(window => window.flips).Select(same => same.MaxBy(window => window.milliseconds)!)];

        void close()
        {
            windows.Add(new(landed[0].flips, landed[0].tuck, landed[^1].tuck, landed[landed.Count / 2].distance));
            landed.Clear();
        }
    }

    /// <summary>
    /// The whole turns that the hips really made, 0 for a crash; nothing when the tuck outlasts the jump.
    /// </summary>
    private static (float flips, float distance)? attempt(Exercise exercise, double? holdSeconds, double tuck)
    {
        using var practice = new PracticeFloor(exercise);
        var character = practice.character;
        practice.takeOff(holdSeconds);
        practice.runFor(PracticeFloor.QuickTuck);
        practice.input.press(Key.Space);
        if (practice.runUntil(isDown, tuck - practice.frameSeconds / 2))
            return null;

        practice.input.release(Key.Space);
        practice.runUntil(isDown);
        float turns = MathF.Round(practice.body.rigidbody2D.rotation / 360);
        float distance = practice.body.latestGroundReturnHit.X - character.lastLaunchPosition.X;
        bool front = character.flipDirection == CharacterController.FlipDirection.Front;
        return (practice.finish() ? front ? -turns : turns : 0, distance);

        bool isDown() => character.attached || character.hit;
    }
}
