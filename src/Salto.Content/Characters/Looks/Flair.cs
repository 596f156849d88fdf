using Salto.Content.Characters.Moves;
using Salto.Content.Characters.Rig;

namespace Salto.Content.Characters.Looks;

/// <summary>What the figure adds to the ragdoll's flat pose, in degrees: limbs out to the sides, turns to us.</summary>
/// <param name="chinLift">Keeps the big head out of the knees where the body folds.</param>
public readonly record struct Flair(
    float nearArmSpread = 14,
    float farArmSpread = 14,
    float legSpread = 4,
    float headTurn = 26,
    float bodyTurn = 0,
    float chinLift = 0,
    float farForearmLift = 0)
{
    public static Flair ordinary => new(nearArmSpread: 14);

    public static Flair arms(float spread) => new(spread, spread);

    public static Flair lerp(Flair from, Flair to, float share) => new(
        float.Lerp(from.nearArmSpread, to.nearArmSpread, share),
        float.Lerp(from.farArmSpread, to.farArmSpread, share),
        float.Lerp(from.legSpread, to.legSpread, share),
        float.Lerp(from.headTurn, to.headTurn, share),
        float.Lerp(from.bodyTurn, to.bodyTurn, share),
        float.Lerp(from.chinLift, to.chinLift, share),
        float.Lerp(from.farForearmLift, to.farForearmLift, share));

    /// <summary>A visible part's rotation against its parent, for its joint's bend in the plane.</summary>
    public Quaternion turn(Bone bone, Quaternion bend) => bone.nearName switch
    {
        nameof(Skeleton.Hips) => bend * Rotations.euler(0, bodyTurn, 0),
        nameof(Skeleton.Head) => bend * Rotations.aboutZ(chinLift) * Rotations.euler(0, headTurn, 0),
        nameof(Skeleton.Arm) => bend * Rotations.euler(bone.isFar ? -farArmSpread : nearArmSpread, 0, 0),
        nameof(Skeleton.Wrist) when bone.isFar => bend * Rotations.euler(-farForearmLift, 0, 0),
        nameof(Skeleton.Thigh) => bend * Rotations.euler(-bone.side * legSpread, 0, 0),
        nameof(Skeleton.Foot) => bend * Rotations.euler(bone.side * legSpread, -bone.side * 6, 0),
        _ => bend,
    };

    /// <summary>The flair and the face that go with one of the <see cref="MoveNames"/>.</summary>
    public static (Flair flair, Face face) of(string move) => move switch
    {
        MoveNames.Stand => (new Flair(legSpread: 6, headTurn: 22, bodyTurn: 14), Face.Smile),
        MoveNames.Win => (new Flair(128, 128, legSpread: 7, headTurn: 14, bodyTurn: 48, chinLift: -14), Face.Joy),
        MoveNames.Fly or MoveNames.Open => (arms(52), Face.Joy),
        MoveNames.Land => (arms(28) with { legSpread = 7 }, Face.Joy),
        MoveNames.Tight or MoveNames.GrabOneLeg => (new Flair(12, 12, 2, 30, chinLift: 12), Face.Joy),
        MoveNames.Pike => (new Flair(14, 14, 2, 30, chinLift: 48), Face.Joy),
        MoveNames.Grab => (new Flair(8, 8, 8, 30), Face.Joy),
        MoveNames.Layout or MoveNames.Spin => (new Flair(6, 6, 0, 22), Face.Joy),
        MoveNames.XOut => (new Flair(132, 132, legSpread: 30, headTurn: 8, bodyTurn: 58), Face.Joy),
        MoveNames.Relaxed => (arms(38) with { chinLift = 22 }, Face.Blink),
        MoveNames.Fall or MoveNames.Trip or MoveNames.Slide => (arms(68) with { legSpread = 9 }, Face.Worry),
        MoveNames.Hit => (arms(30) with { legSpread = 11, headTurn = 45 }, Face.Ouch),
        _ => (ordinary, Face.Focus),
    };
}
