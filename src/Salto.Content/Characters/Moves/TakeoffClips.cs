using Salto.Character.Control;
using Salto.Content.Characters.Rig;
using Salto.Platform.Animation;

namespace Salto.Content.Characters.Moves;

/// <summary>The run-up and the ways of leaving the ground.</summary>
public static class TakeoffClips
{
    private const float StrideSeconds = 0.6f;
    private const float RunSpeed = 3.5f;

    /// <summary>One side through a whole stride; the other side is half a stride behind.</summary>
    private static readonly Pose.Side[] Stride =
    [
        new(-40, 70, 42, -22, 0), new(-20, 75, 30, -45, 23), new(10, 85, -2, -28, 30), new(35, 95, -20, -20, 0),
        new(45, 95, -14, -60, -20), new(25, 90, 15, -100, -10), new(-10, 80, 52, -100, 5), new(-35, 70, 60, -55, 5),
    ];

    private static readonly float[] WaistThroughStep = [-6, -8, -6, -5];

    public static AnimationClip run() =>
        PoseClips.looping(MoveNames.Run, [.. Enumerable.Range(0, Stride.Length + 1).Select(strideKey)])
            .raises(0.04f, MoveEvents.Step)
            .raises(0.04f + StrideSeconds / 2, MoveEvents.Step);

    public static AnimationClip front() =>
        PoseClips.planted(MoveNames.FrontTakeoff, new PoseKey(0, Poses.Reach))
            .raises(0, MoveEvents.RecordDirectionFront)
            .launches(at: 0.16f, completeAt: 0.24f);

    /// <summary>
    /// The arch is what turns a back flip: the launch drives the legs through under the leaning chest.
    /// </summary>
    public static AnimationClip back() =>
        PoseClips.planted(MoveNames.BackTakeoff, new PoseKey(0, Poses.Arch))
            .raises(0, MoveEvents.RecordDirectionBack)
            .launches(at: 0.2f, completeAt: 0.28f);

    public static AnimationClip fromRun() =>
        PoseClips.free(
                MoveNames.RunTakeoff,
                new(0, new Pose(-15, 10, 40, 50, 45, -60, 23, -8)),
                new(0.08f, new Pose(-15, 10, 70, 40, 40, -60, 28, -8), 0.24f),
                new(0.18f, new Pose(0, 5, 150, 20, 0, -8, -15, -10), 0.54f))
            .raises(0, MoveEvents.RecordDirectionFront)
            .launches(at: 0.16f, completeAt: 0.32f);

    /// <summary>A dip and a spring that nobody aims: it keeps the direction of the jump before.</summary>
    public static AnimationClip reJump(string name, Pose spring) =>
        PoseClips.planted(name, new(0, Poses.Crouch), new(0.2f, Poses.Crouch), new(0.38f, spring))
            .launches(at: 0.38f, completeAt: 0.46f);

    private static AnimationClip launches(this AnimationClip clip, float at, float completeAt) => clip
        .raises(at, MoveEvents.Deattach)
        .raises(at, MoveEvents.Launch)
        .raises(at, MoveEvents.LaunchSound)
        .raises(completeAt, MoveEvents.LaunchComplete);

    private static PoseKey strideKey(int index)
    {
        float time = index * StrideSeconds / Stride.Length;
        var near = Stride[index % Stride.Length];
        var far = Stride[(index + Stride.Length / 2) % Stride.Length];
        float waist = WaistThroughStep[index % WaistThroughStep.Length];
        return new PoseKey(time, new Pose(waist, neck: 8, near, far, lean: -8), time * RunSpeed);
    }
}
