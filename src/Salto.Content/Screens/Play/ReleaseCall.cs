using Salto.Character.Control;
using Salto.Economy.Teaching;
using Salto.Game.Runs;

namespace Salto.Content.Screens.Play;

/// <summary>Watches the flip on a card that asks the player to keep the tuck, and says when to let go of it.</summary>
/// <remarks>
/// The call looks ahead to the landing rather than at how far the flip has come: a figure that tucked early turns fast
/// with a long fall ahead of it, and must open at a smaller turn than one that tucked late and low, which is only
/// just coming round as its feet reach the mat. A flip that will come down short of that turn whenever it opens is
/// called while a player's release can still open it before the mat, and comes down on what turn it has.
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

    /// <summary>Metres above the mat at which the figure's centre is as its feet meet it.</summary>
    public const float CentreAboveMat = 0.4f;

    /// <summary>
    /// The game's speed from the call to the release: slower than while the card only says to keep holding, so that
    /// a new player's reaction to the call takes little of the flight.
    /// </summary>
    public const float CalledSlowMotion = 0.2f;

    /// <summary>Real seconds after the call within which a new player lets go.</summary>
    public const float SlowestReaction = 0.45f;

    /// <summary>Game seconds by which a release must come before the mat: a step, for the legs to start out.</summary>
    public const float Opening = Clock.physicsStep;

    /// <summary>The landing turn at which the call comes: <see cref="CallAtLandingTurn"/> unless set.</summary>
    public float callAtLandingTurn = CallAtLandingTurn;

    public TutorialPage page = null!;
    public Action letGo = null!;

    bool called = true;

    // The real time since the card showed, and the part of it that the game's clock followed.
    double watched;
    double counted;

    public void watch() => (called, watched, counted) = (character is null, 0, 0);

    static CharacterController? character =>
        LevelDetails.hasInstance ? LevelDetails.i.currentCharacterController : null;

    static float? matHeight =>
        LevelDetails.hasInstance && LevelDetails.i.runManager.currentCheckPoint is { } target
            ? target.matHeight
            : null;

    /// <summary>Game seconds a real second while the card has been up, at the game's own speed.</summary>
    /// <remarks>Under 1 where frames came so long apart that the clock slowed the game down.</remarks>
    float pace => watched > 0 ? (float)(counted / watched) : 1;

    /// <summary>
    /// Game seconds before the figure's centre meets the mat at which the call comes at the latest: the slowest
    /// reaction, seen a frame late, still lets go in time for the legs to open, though the next frame's look would
    /// come one frame's flight later.
    /// </summary>
    float latestCall =>
        (SlowestReaction + Clock.realDeltaTime) * CalledSlowMotion * pace + Opening + Clock.deltaTime;

    /// <summary>The turn that the figure would come down at if it let go now.</summary>
    static float landingTurnIfReleased(CharacterController figure, float secondsLeft) =>
        figure.turnSinceTakeOff + OpenShare * figure.flipSpin * secondsLeft;

    protected override void onFrame()
    {
        if (called || character is not { } figure || matHeight is not { } mat)
            return;

        (watched, counted) = (watched + Clock.realDeltaTime, counted + Clock.countedRealDeltaTime);
        var secondsLeft = figure.secondsUntilDownTo(mat + CentreAboveMat);
        if (landingTurnIfReleased(figure, secondsLeft) >= callAtLandingTurn || secondsLeft <= latestCall)
        {
            called = true;
            page.changeTimeScaleTo(CalledSlowMotion);
            letGo();
        }
    }
}
