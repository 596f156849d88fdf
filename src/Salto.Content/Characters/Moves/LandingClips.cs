/*
 * Builds the clips for landing, rolling, cheering, flailing and tripping, as poses keyed by time
 * in seconds. The clips also raise events at set times, which tell the rest of the game when a
 * landing or roll begins and ends, and when a roll's strength changes. Both rolls pass through one
 * helper that adds the same events, so their keys have to suit a shared timetable. The move graph
 * turns each clip into a state.
 */
using Salto.Character.Control;
using Salto.Content.Characters.Rig;
using Salto.Platform.Animation;

namespace Salto.Content.Characters.Moves;

/// <summary>The ways in which a jump ends, well or badly.</summary>
public static class LandingClips
{
    /// <summary>
    /// Places both the last pose and the completion event, so they stay together. It must remain
    /// above 0.25, where the crouch of the landing ends.
    /// </summary>
    private const float LandingSeconds = 0.6f;
    /// <summary>
    /// Times the last key and the completion event of both rolls. The other keys and events are
    /// fixed, so a new length does not stretch them, and it must stay above 0.9, the forward roll's
    /// last fixed key.
    /// </summary>
    private const float RollSeconds = 1.1f;

    public static AnimationClip land() =>
        PoseClips.planted(
                MoveNames.Land, new(0, Poses.Absorb), new(0.25f, Poses.Absorb), new(LandingSeconds, Poses.Stand))
            .raises(0, MoveEvents.LandingStart)
            .raises(LandingSeconds, MoveEvents.LandingComplete);

    /// <summary>
    /// The last angle is the lean, which runs on through the turn: -165 at 0.36 s, -375 at 0.72 s,
    /// then back to -360. Ending on a lean of 0 would look the same at rest, but the blend would
    /// spin the body backwards to reach it.
    /// </summary>
    public static AnimationClip rollForward() => roll(
        MoveNames.RollForward,
        new(0, new Pose(-20, 0, 60, 20, 50, -70, 30, -10)),
        new(0.12f, new Pose(-40, -10, 100, 20, 110, -120, 45, -35), 0.16f),
        new(0.24f, new Pose(-55, -35, 120, 60, 115, -105, 10, -95), 0.67f),
        new(0.36f, new Pose(-55, -40, 90, 100, 115, -105, 0, -165), 1.37f),
        new(0.48f, new Pose(-55, -35, 60, 70, 125, -120, 0, -240), 1.73f),
        new(0.6f, new Pose(-55, -20, 70, 30, 125, -135, 10, -315), 1.77f),
        new(0.72f, new Pose(-45, 0, 90, 20, 115, -135, 35, -375), 1.86f),
        new(0.9f, new Pose(-25, 10, 50, 20, 60, -85, 35, -370), 1.95f),
        new(RollSeconds, Poses.Stand with { lean = -360 }, 2.03f));

    /// <summary>
    /// Turns the other way, so the lean climbs to 360. The events still come at the forward roll's
    /// times, such as the hit at 0.3 s, between the leans of 75 and 150.
    /// </summary>
    public static AnimationClip rollBackward() => roll(
        MoveNames.RollBackward,
        new(0, new Pose(-25, 0, 60, 20, 50, -75, 25)),
        new(0.14f, new Pose(-50, -15, 70, 30, 100, -120, 10, 15), -0.32f),
        new(0.26f, new Pose(-55, -35, 70, 70, 125, -125, 0, 75), -0.35f),
        new(0.38f, new Pose(-55, -40, 130, 120, 125, -105, 0, 150), -0.44f),
        new(0.5f, new Pose(-55, -35, 140, 90, 130, -100, 20, 220), -1.01f),
        new(0.62f, new Pose(-45, -10, 120, 30, 125, -120, 45, 290), -1.65f),
        new(0.78f, new Pose(-30, 10, 70, 20, 100, -115, 45, 330), -1.79f),
        new(RollSeconds, Poses.Stand with { lean = 360 }, -1.69f));

    public static AnimationClip win()
    {
        // Used for two keys, so the dip is held for 0.12 s before the jump into the cheer. The
        // sound at 0.15 s falls just as the body starts to rise.
        var dip = new Pose(-10, 5, 20, 110, 24, -40, 20, -4);
        return PoseClips.planted(
                MoveNames.Win,
                new(0, dip),
                new(0.12f, dip),
                new(0.3f, Poses.Cheer),
                new(0.5f, Poses.Cheer.withArms(30, 45)),
                new(0.7f, Poses.Cheer),
                new(1.3f, Poses.Cheer))
            .raises(0.15f, MoveEvents.WinSound);
    }

    /// <summary>Arms wheel while the legs stay ready for the ground.</summary>
    public static AnimationClip flail(string name, Pose body) => PoseClips.looping(
        name,
        new(0, body.withArms((160, 20), (60, 50))),
        new(0.2f, body.withArms((60, 50), (160, 20))),
        new(0.4f, body.withArms((160, 20), (60, 50))));

    /// <summary>Thrashes once and then lies still, so that the body can come to rest.</summary>
    public static AnimationClip trip() => PoseClips.free(
        MoveNames.Trip,
        new(0, Poses.Sprawl.withArms((170, 20), (30, 50))),
        new(0.25f, Poses.Sprawl.withArms((30, 50), (170, 20))),
        new(0.5f, Poses.Sprawl));

    // The roll starts with its pins ten times as strong; the first weakening must come before the solver sees that.
    private static AnimationClip roll(string name, params PoseKey[] keys) => PoseClips.free(name, keys)
        .raises(0, MoveEvents.RollEntered)
        .raises(0, MoveEvents.RollWeaken, 0)
        .raises(0.12f, MoveEvents.RollWeaken, 0.3f)
        .raises(0.3f, MoveEvents.UkemiHit)
        .raises(0.6f, MoveEvents.RollWeaken, 1)
        .raises(0.74f, MoveEvents.Step)
        .raises(RollSeconds, MoveEvents.RollComplete);
}
