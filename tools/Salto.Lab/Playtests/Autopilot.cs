using Salto.Character.Control;
using Salto.Content;
using Salto.Game.Gameplay;
using Salto.Game.Modes;
using Salto.Game.Runs;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Physics2D;

namespace Salto.Lab.Playtests;

/// <summary>Plays a run with nothing but the action key. It watches the game and never changes it.</summary>
public sealed class Autopilot(HeadlessSession session)
{
    /// <summary>Steps from the feet leaving the ground to the press that tucks: a quick player's reaction.</summary>
    const int TuckDelay = 9;

    /// <summary>Steps for which it stands still before a jump.</summary>
    const int Breath = 10;

    /// <summary>Like a player, it times a run-up by the edge: where the run begins depends on the last roll.</summary>
    const float EdgeLookAhead = 2.4f;

    const int Patience = 1500;
    const float HipHeight = 1;

    CheckPoint target = null!;
    int jumpNumber;
    long takeOffStep;
    long downStep;
    float offset;
    bool isDown;

    /// <summary>The whole turns of the hips while the figure last stood: a flight's turn is counted from there.</summary>
    float groundTurn;

    /// <summary>1 for a flip that turns counter-clockwise, -1 for one that turns clockwise.</summary>
    float flipSign = 1;

    /// <summary>The flight as the game saw the key let go, and as last seen before the touch-down.</summary>
    Flight? released;
    long releasedStep;
    Flight? lastInAir;
    long lastInAirStep;

    /// <summary>Metres from the target's centre at which the figure stood before its last take-off of its own.</summary>
    float start;

    /// <summary>How the jump went wrong, if it did, as first seen.</summary>
    string trouble = "";

    /// <summary>How fast the hips are seen to turn in the air.</summary>
    readonly SpinWatch spin = new();

    /// <summary>Called after every frame that it plays.</summary>
    public Action? afterFrame { get; set; }

    public static CharacterController character => LevelDetails.i.currentCharacterController!;

    public static int checkpointCount => LevelDetails.i.runManager.run.checkPoints.Length;

    static GameModeManagerSinglePlayer rules => GameManager.i.modeManagerSinglePlayer;

    static long step => (long)Math.Round(Clock.time / 0.02 - Clock.stepFraction);

    static bool isReady =>
        GameManager.i.inGame && !rules.restarting && !rules.failed
        && LevelDetails.i.currentCharacterController is { controls.block: false, landing: false, rolling: false };

    static bool isRunUp => character.takeoffType == CharacterController.TakeoffType.Running;

    static bool isEdgeNear => !isGroundAt(EdgeLookAhead);

    static bool isGroundAt(float ahead) => World2D.raycast(
        character.currentBalanceCenter.xy() + new Vector2(ahead, 0.5f), -Vector2.UnitY, 1, Layers.GroundMask, out _);

    /// <summary>How many steps ago the edge came near, judged from where it is now and the speed of the run.</summary>
    /// <remarks>A player sees the edge coming; a frame that shows it late must not make the jump late too.</remarks>
    static double stepsSinceEdgeCameNear()
    {
        var (ground, beyond) = (0f, EdgeLookAhead);
        for (var halving = 0; halving < 12; halving++)
        {
            var middle = (ground + beyond) / 2;
            (ground, beyond) = isGroundAt(middle) ? (middle, beyond) : (ground, middle);
        }

        var speed = character.muscleRoot.getAverageVelocity().X;
        return speed > 0.1f ? (EdgeLookAhead - beyond) / (speed * Clock.physicsStep) : 0;
    }

    /// <summary>The step after which the game will see a key that changes now, whatever the frame rate.</summary>
    long stepOfNextInput => step + (long)(Clock.stepFraction + session.frameSeconds * Clock.timeScale / 0.02 + 1e-4);

    bool isJudged => rules.failed || rules.currentJump != jumpNumber || !GameManager.i.inGame;

    /// <summary>The last jump that it made, and how many it made before that in this run.</summary>
    public (int number, JumpResult result)? lastJump { get; private set; }

    /// <summary>Plays jumps in order from where the run stands. False at the first that does not pass.</summary>
    public bool play(IEnumerable<JumpTiming> script) => play(script.Select(timing => new JumpPlan(timing)));

    /// <summary>Plays jumps in order, aiming each release where it can. False at the first that does not pass.</summary>
    public bool play(IEnumerable<JumpPlan> plan) => plan.Select((each, index) =>
    {
        var result = jump(each.timing, each.release, each.takeOff, each.releases);
        lastJump = (index + 1, result);
        return result.passed;
    }).All(passed => passed);

    /// <summary>Waits until the character can jump, jumps, and waits for the rules' verdict.</summary>
    /// <param name="aim">
    /// When given, the tuck is let go when what it sees of the flight says the figure will come down upright, within
    /// <see cref="FlightAim.Reach"/> steps of the rehearsed release; otherwise after the rehearsed number of steps.
    /// </param>
    /// <param name="takeOffAim">When given, a standing take-off is held longer or shorter by where the figure stands.</param>
    /// <param name="releases">When given, an aimed release lets go within these steps alone: those that land.</param>
    public JumpResult jump(
        JumpTiming timing, FlightAim? aim = null, TakeOffAim? takeOffAim = null, StepWindow? releases = null)
    {
        var automatic = takeOff(timing.hold, takeOffAim);
        var ranUp = isRunUp;
        waitForStep(takeOffStep + TuckDelay);
        session.input.press(Key.Space);
        flipSign = character.muscleRoot.rigidbody2D.angularVelocity < 0 ? -1 : 1;
        (released, lastInAir, trouble) = (null, null, "");
        if (aim is { } given)
            releaseWhenAimed(stepOfNextInput, timing.tuck, given, releases);
        else
            releaseAfter(timing.tuck);

        var hung = !waitUntil(() => isJudged);
        var passed = !rules.failed && rules.currentJump > jumpNumber;
        return new JumpResult
        {
            learned = released is { } release && lastInAir is { } landed
                ? FlightAim.learn(release, landed, (int)(lastInAirStep - releasedStep))
                : null,
            passed = passed,
            hung = hung,
            perfect = passed && character.perfectLanding,
            automatic = automatic,
            ranUp = ranUp,
            flips = passed ? character.lastJumpFlips : 0,
            upright = passed ? character.landingPerfection : 0,
            offset = offset,
            start = start,
            flightSteps = (int)(downStep - takeOffStep),
            trouble = trouble,
        };
    }

    /// <summary>The first half of a jump: returns once the feet have left the ground.</summary>
    /// <returns>Whether the character took off by itself.</returns>
    /// <param name="aim">When given, a standing take-off is held longer or shorter by where the figure stands.</param>
    public bool takeOff(int hold, TakeOffAim? aim = null)
    {
        session.waitUntil(() => isReady);
        target = LevelDetails.i.runManager.currentCheckPoint!;
        jumpNumber = rules.currentJump;
        var automatic = character.launching;
        start = float.NaN;
        if (!automatic)
        {
            waitSteps(Breath);
            start = character.muscleRoot.rigidbody2D.position.X - target.transform.position.X;
            if (aim is { } given && !isRunUp)
                hold = given.holdFrom(hold, start);
            session.input.press(Key.Space);
            if (isRunUp)
            {
                waitUntil(() => isJudged || (character.walking && isEdgeNear));
                releaseAt(step - stepsSinceEdgeCameNear() + hold);
            }
            else
            {
                releaseAfter(hold);
            }
        }

        waitUntil(() => isJudged || !character.attached);
        (takeOffStep, isDown) = ((long)Math.Round(character.lastLaunchTime / Clock.physicsStep), false);
        return automatic;
    }

    void releaseAfter(int steps)
    {
        waitSteps(Math.Max(steps, 1));
        letGo();
    }

    /// <summary>Lets go at the frame whose release comes nearest to the aimed landing turn.</summary>
    void releaseWhenAimed(long tucked, int rehearsed, FlightAim aim, StepWindow? releases)
    {
        bool isTime()
        {
            var now = flightAtNextInput();
            var perStep = now.spin * (1 - aim.openShare);
            var stepsPerFrame = session.frameSeconds * Clock.timeScale / Clock.physicsStep;
            return aim.landingTurnIfReleased(now) >= aim.landingTurn - perStep * stepsPerFrame / 2;
        }

        // The ends of a window land at the rate at which it was rehearsed; a frame of another rate can move a key by
        // part of a step, so an aim that is not met in time lets go a step inside them.
        var (first, last) = (rehearsed - FlightAim.Reach, rehearsed + FlightAim.Reach);
        if (releases is { isEmpty: false } counted)
        {
            var inside = counted.last - counted.first >= 2 ? 1 : 0;
            (first, last) = (Math.Max(first, counted.first + inside), Math.Min(last, counted.last - inside));
        }
        var (earliest, latest) = (tucked + first, tucked + last);
        waitUntil(() => isJudged || stepOfNextInput >= latest || (stepOfNextInput >= earliest && isTime()));
        letGo();
    }

    /// <summary>Lets go of the key, and notes the flight as the game will see it then.</summary>
    void letGo()
    {
        if (!character.attached)
            (released, releasedStep) = (flightAtNextInput(), stepOfNextInput);
        session.input.release(Key.Space);
    }

    /// <summary>The flight as it will be at the step that sees a key change now.</summary>
    Flight flightAtNextInput() => flightNow().after(stepOfNextInput - step);

    Flight flightNow()
    {
        var hips = character.muscleRoot.rigidbody2D;
        return new Flight(
            flipSign * (hips.rotation - groundTurn), flipSign * spin.perStep(step, hips.rotation, hips.angularVelocity),
            hips.position.Y - target.transform.position.Y, hips.velocity.Y * Clock.physicsStep);
    }

    /// <summary>Lets go so that the game sees it after that step, whenever the frames fall.</summary>
    void releaseAt(double stepNumber)
    {
        waitForStep((long)Math.Ceiling(stepNumber - 1e-4));
        letGo();
    }

    void waitSteps(int steps) => waitForStep(stepOfNextInput + steps);

    void waitForStep(long number) => waitUntil(() => stepOfNextInput >= number || isJudged);

    bool waitUntil(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * session.frameSeconds > Patience * JumpTiming.StepSeconds)
                return false;

            session.run();
            watchDescent();
            afterFrame?.Invoke();
        }

        return true;
    }

    // A trampoline may lift the figure above its target again, so the last descent is the one that counts.
    void watchDescent()
    {
        if (LevelDetails.i.currentCharacterController is not { } jumper)
            return;

        var hips = jumper.muscleRoot.rigidbody2D;
        var fromTarget = hips.position - target.transform.position.xy();
        var inFlight = !jumper.attached && !jumper.hit;
        if (jumper.attached)
            groundTurn = 360 * MathF.Round(hips.rotation / 360);
        if (inFlight)
            spin.perStep(step, hips.rotation, hips.angularVelocity);
        else
            spin.clear();
        if (trouble.Length == 0 && jumper.hasFailed)
        {
            var how = jumper.hit ? "hit" : jumper.tripped ? "tripped" : "out of bounds";
            var when = isDown ? "" : " before touching down";
            trouble = FormattableString.Invariant($"{how} at a turn of {flipSign * (hips.rotation - groundTurn):0}°{when}");
        }
        if (inFlight && released is not null)
            (lastInAir, lastInAirStep) = (flightNow(), step);
        if (inFlight && (fromTarget.Y > HipHeight || hips.velocity.Y > 0))
            (offset, downStep, isDown) = (fromTarget.X, step, false);
        else if (jumper.attached && !isDown)
            (offset, isDown) = (jumper.muscleRoot._latestGroundReturnHit.X - target.transform.position.X, true);
    }
}
