/*
 * Wires the clips into one animator graph, whose transitions wait for parameters such as a pressed
 * trick, a launch or a landing. A jump runs from a crouch or run through a take-off into a held
 * trick or free flight, and ends in a landing or roll that leads back to standing. Where several
 * transitions could apply, the more specific one is added first. Construction order matters too:
 * the shared states and the list of tricks must exist before the methods that link to them.
 */
using Salto.Character.Control;
using Salto.Platform.Animation;
using static Salto.Platform.Animation.When;
using Tuck = Salto.Character.Control.CharacterController.Tuck;

namespace Salto.Content.Characters.Moves;

/// <summary>The state machine that plays the figure's moves as the controller calls for them.</summary>
public sealed class MoveGraph
{
    /// <summary>
    /// Blend time into and out of the held tricks, and into the slide.
    /// </summary>
    private const float PoseFade = 0.15f;

    private readonly AnimatorGraph graph = new();
    private readonly AnimatorState stand;
    private readonly AnimatorState fly;
    private readonly AnimatorState open;

    /// <summary>Each pose with the conditions that choose it; the last is for tricks that name no other.</summary>
    private readonly (AnimatorState state, When[] conditions)[] poses;

    /// <summary>
    /// The open state has to be made before the tricks, since each of them links back to it, and
    /// the tricks before take-offs and flight, which loop over them.
    /// </summary>
    private MoveGraph()
    {
        stand = graph.state(PoseClips.planted(MoveNames.Stand, new PoseKey(0, Poses.Stand)));
        fly = graph.state(PoseClips.held(MoveNames.Fly, Poses.Fly));
        open = graph.state(PoseClips.held(MoveNames.Open, Poses.Open));
        // Relaxed asks only for the press that all the others ask for as well. With Pike set, a
        // press satisfies both entries, so Relaxed must stay last.
        poses =
        [
            pose(Tuck.Tight, isSet(MoveParameters.Tuck)),
            pose(Tuck.Pike, isSet(MoveParameters.Pike)),
            pose(Tuck.Layout, isSet(MoveParameters.Layout)),
            pose(Tuck.Grab, isSet(MoveParameters.Grab)),
            pose(Tuck.GrabOneLeg, isSet(MoveParameters.GrabOneLeg)),
            pose(Tuck.XOut, isSet(MoveParameters.XOut)),
            pose(Tuck.Spin, isSet(MoveParameters.Spinning)),
            pose(Tuck.Relax),
        ];

        addFailures();
        addTakeoffs();
        addFlight();
        addLandings();
    }

    /// <summary>
    /// Built once, when the class is first used, and the same graph is handed to every caller.
    /// </summary>
    public static AnimatorGraph shared { get; } = new MoveGraph().graph;

    private (AnimatorState, When[]) pose(Tuck tuck, params When[] conditions)
    {
        // A held trick leaves for the open pose on release. It has no link to another trick, so
        // changing tricks passes through open.
        var (move, angles) = Poses.of(tuck);
        var state = graph.state(PoseClips.held(move, angles)).to(open, PoseFade, triggered(MoveParameters.ActionUp));
        return (state, [triggered(MoveParameters.ActionDown), .. conditions]);
    }

    private void addFailures()
    {
        var trip = graph.state(LandingClips.trip());
        // Being hit is a flag and not a trigger. While it is set, neither tripping nor leaving the
        // bounds can replace the hit pose.
        var unhurt = isClear(MoveParameters.Hit);
        graph.fromAny(graph.state(PoseClips.held(MoveNames.Hit, Poses.Sprawl)), 0.3f, isSet(MoveParameters.Hit))
            .fromAny(trip, 0.15f, triggered(MoveParameters.Tripped), unhurt)
            .fromAny(trip, 0.15f, triggered(MoveParameters.OutOfBounds), unhurt);
    }

    private void addTakeoffs()
    {
        var launching = isSet(MoveParameters.Launching);
        var backflip = isSet(MoveParameters.Backflip);
        // The two crouches hold the same pose but are separate states: which one is playing
        // remembers the direction, so a single launch flag is enough for both take-offs.
        var crouch = graph.state(PoseClips.planted(MoveNames.Crouch, new PoseKey(0, Poses.Crouch)))
            .to(takeoff(TakeoffClips.front()), 0.2f, launching);
        var crouchBack = graph.state(PoseClips.planted(MoveNames.CrouchBack, new PoseKey(0, Poses.Crouch)))
            .to(takeoff(TakeoffClips.back()), 0.2f, launching);
        var run = graph.state(TakeoffClips.run(), MoveParameters.WalkSpeedMultiplier)
            .to(takeoff(TakeoffClips.fromRun()), 0.1f, launching);

        // Both re-jumps answer the same trigger. The backward one also needs its flag and comes
        // first, because the plain one would match a backflip too.
        var reJump = triggered(MoveParameters.ReJump);
        graph.fromAny(crouch, 0.3f, triggered(MoveParameters.StartedStandingFrontflip))
            .fromAny(crouchBack, 0.3f, triggered(MoveParameters.StartedStandingBackflip))
            .fromAny(run, 0.2f, triggered(MoveParameters.StartedRunning))
            .fromAny(takeoff(TakeoffClips.reJump(MoveNames.ReJumpBack, Poses.Arch)), 0.18f, reJump, backflip)
            .fromAny(takeoff(TakeoffClips.reJump(MoveNames.ReJump, Poses.Reach)), 0.18f, reJump);
    }

    /// <summary>
    /// Makes a new state with its own links on each call. The tricks are linked before plain
    /// flight, which has no condition and would otherwise win over them.
    /// </summary>
    private AnimatorState takeoff(AnimationClip clip)
    {
        var state = graph.state(clip);
        foreach (var (pose, conditions) in poses)
            state.then(pose, PoseFade, conditions);

        return state.then(fly, 0.2f);
    }

    private void addFlight()
    {
        var fall = graph.state(LandingClips.flail(MoveNames.Fall, Poses.Open));
        var slide = graph.state(PoseClips.free(MoveNames.Slide, new PoseKey(0.8f, Poses.Slide)));
        // These are the loose states from which a trick can start; each gets a link to every
        // trick.
        foreach (var loose in (AnimatorState[])[fly, open, fall, slide])
        {
            foreach (var (pose, conditions) in poses)
                loose.to(pose, PoseFade, conditions);
        }

        // A vertical speed of -3.9 keeps the flying pose and -4.1 opens the body for the descent.
        fly.to(open, 0.3f, below(MoveParameters.YSpeed, -4));
        // The flag works in both directions, so the flailing stops if the fall is no longer fatal.
        open.to(fall, 0.2f, isSet(MoveParameters.FatalFall));
        fall.to(open, 0.2f, isClear(MoveParameters.FatalFall));
        graph.fromAny(slide.then(open, 0.3f), PoseFade, triggered(MoveParameters.Sliding));
    }

    private void addLandings()
    {
        var rolls = triggered(MoveParameters.StartedRolling);
        // The backward roll is added before the forward one, which asks only for the shared
        // trigger and would match both.
        graph.fromAny(endingUpright(LandingClips.land()), 0.12f, triggered(MoveParameters.Landed))
            .fromAny(endingUpright(LandingClips.rollBackward()), 0.08f, rolls, isSet(MoveParameters.BackwardsRoll))
            .fromAny(endingUpright(LandingClips.rollForward()), 0.08f, rolls);
        // Winning is linked from standing alone, so the cheer does not cut a landing or roll
        // short.
        stand.to(graph.state(LandingClips.win()).then(stand, 0.35f), 0.12f, triggered(MoveParameters.Won));
    }

    /// <summary>
    /// Returns the clip's own state, not the standing one, so that callers can link to it.
    /// </summary>
    private AnimatorState endingUpright(AnimationClip clip) => graph.state(clip).then(stand, 0.2f);
}
