using Salto.Character.Control;
using Salto.Game.Runs;

namespace Salto.Content.Screens.Play;

/// <summary>Watches the flip on a card that asks the player to keep the tuck, and says when to let go of it.</summary>
/// <remarks>
/// The call looks ahead to the landing rather than at how far the flip has come: a figure that tucked early turns fast
/// with a long fall ahead of it, and must open at a smaller turn than one that tucked late and low, which is only
/// just coming round as its feet reach the mat.
/// </remarks>
sealed class ReleaseCall : Component
{
    /// <summary>Game seconds that the card may stay up, long after any tuck that still lands.</summary>
    public const float LongestTuck = 1.5f;

    /// <summary>
    /// Degrees that the figure would have come round by at the landing when the call comes, had it let go at once: a
    /// player who lets go a quarter to half a second later still comes down upright.
    /// </summary>
    public const float CallAtLandingTurn = 316;

    /// <summary>The share of its tucked spin that the figure keeps turning with once it has opened up.</summary>
    public const float OpenShare = 0.15f;

    /// <summary>Metres above the middle of the target's landing box at which the figure's centre meets the mat.</summary>
    public const float LandingHeight = 0.4f;

    /// <summary>
    /// The game's speed from the call to the release: slower than while the card only says to keep holding, so that
    /// a new player's reaction to the call takes little of the flight.
    /// </summary>
    public const float CalledSlowMotion = 0.2f;

    public Action letGo = null!;

    bool called = true;

    public void watch() => called = character is null;

    static CharacterController? character =>
        LevelDetails.hasInstance ? LevelDetails.i.currentCharacterController : null;

    static float? landingHeight =>
        LevelDetails.hasInstance && LevelDetails.i.runManager.currentCheckPoint is { } target
            ? target.landTrigger.bounds.center.Y + LandingHeight
            : null;

    /// <summary>The turn that the figure would come down at if it let go now.</summary>
    static float landingTurnIfReleased(CharacterController figure, float height) =>
        figure.turnSinceTakeOff + OpenShare * figure.flipSpin * figure.secondsUntilDownTo(height);

    protected override void onFrame()
    {
        if (called || character is not { } figure || landingHeight is not { } height)
            return;

        if (landingTurnIfReleased(figure, height) >= CallAtLandingTurn)
        {
            called = true;
            Clock.timeScale = CalledSlowMotion;
            letGo();
        }
    }
}
