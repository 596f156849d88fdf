/*
 * Holds the figure's fixed poses and picks, for each tuck, the move name and pose that belong
 * together. Angles are offsets from the rest angle, which Skeleton.build and PoseClips.keyed add
 * back, so zero means a bone at rest, not an unrotated one. A tuck without a case of its own falls
 * through to Relaxed.
 */
using Salto.Character.Control;
using Salto.Content.Characters.Rig;

namespace Salto.Content.Characters.Moves;

/// <summary>
/// The poses that the figure holds. Their numbers: waist, neck, shoulder, elbow, hip, knee, ankle, lean.
/// </summary>
public static class Poses
{
    public static readonly Pose Stand = new(-3, 0, 5, 15, 8, -16, 8);
    /// <summary>
    /// The soles stay level because hip, knee, ankle and lean cancel out: 68 - 96 + 43 - 15 = 0.
    /// The waist does not count, since the thighs hang from the hips.
    /// </summary>
    public static readonly Pose Crouch = new(-30, 20, -50, 20, 68, -96, 43, -15);
    public static readonly Pose Reach = new(0, 10, 160, 10, 2, -4, -15);
    public static readonly Pose Arch = new(28, 20, 170, 10, -10, -10, -24, 24);
    public static readonly Pose Fly = new(0, 5, 140, 15, 8, -12, -10);
    public static readonly Pose Open = new(-6, 0, 110, 20, 14, -25, 12);
    public static readonly Pose Absorb = new(-30, 15, 60, 20, 57, -84, 42, -15);
    public static readonly Pose Cheer = new(6, 10, 30, 12, 4, -8, 4);
    /// <summary>
    /// The first Side is the near arm and leg, the second the far ones: here the near arm swings 70
    /// degrees forward and the far one 40 back.
    /// </summary>
    public static readonly Pose Slide = new(-12, 10, new(70, 30, 34, -44, 14), new(-40, 30, 18, -34, 14));
    public static readonly Pose Sprawl = new(-8, 10, new(120, 40, 35, -50, -10), new(40, 60, 5, -25, -10));

    public static readonly Pose Tight = new(-44, -20, 50, 60, 118, -130, 0);
    public static readonly Pose Pike = new(-45, -15, 65, 10, 110, -3, -25);
    public static readonly Pose Layout = new(18, 18, 0, 10, -16, -22, -30);

    /// <summary>Heels pulled up behind, into the hands.</summary>
    public static readonly Pose Grab = new(-12, 20, -30, 5, 45, -148, -40);

    public static readonly Pose GrabOneLeg = new(-42, -10, new(55, 55, 125, -135, 0), new(70, 20, 70, -30, -25));
    public static readonly Pose XOut = new(-22, 10, 30, 5, 52, -5, -30);
    public static readonly Pose Spin = new(-38, -10, 25, 135, 98, -124, -20);

    /// <summary>Lounging, hands behind the head.</summary>
    public static readonly Pose Relaxed = new(-38, -15, new(165, 140, 115, -130, -10), new(165, 140, 105, -95, -15));

    /// <summary>The move that a trick's tuck plays, and its pose.</summary>
    public static (string move, Pose pose) of(CharacterController.Tuck tuck) => tuck switch
    {
        CharacterController.Tuck.Tight => (MoveNames.Tight, Tight),
        CharacterController.Tuck.Pike => (MoveNames.Pike, Pike),
        CharacterController.Tuck.Layout => (MoveNames.Layout, Layout),
        CharacterController.Tuck.Grab => (MoveNames.Grab, Grab),
        CharacterController.Tuck.GrabOneLeg => (MoveNames.GrabOneLeg, GrabOneLeg),
        CharacterController.Tuck.XOut => (MoveNames.XOut, XOut),
        CharacterController.Tuck.Spin => (MoveNames.Spin, Spin),
        _ => (MoveNames.Relaxed, Relaxed),
    };
}
