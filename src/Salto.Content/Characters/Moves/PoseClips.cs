using Salto.Content.Characters.Rig;
using Salto.Platform.Animation;

namespace Salto.Content.Characters.Moves;

/// <summary>Turns poses into clips for a tree that <see cref="Skeleton"/> built.</summary>
public static class PoseClips
{
    /// <summary>A clip whose feet go where the poses take them.</summary>
    public static AnimationClip free(string name, params PoseKey[] keys) => keyed(new AnimationClip(name), keys);

    /// <summary>A clip in which the feet stay put and the hips move over them.</summary>
    public static AnimationClip planted(string name, params PoseKey[] keys) =>
        keyed(new AnimationClip(name) { plantedPath = Skeleton.Foot.path }, keys);

    public static AnimationClip looping(string name, params PoseKey[] keys) =>
        keyed(new AnimationClip(name) { loops = true }, keys);

    public static AnimationClip held(string name, Pose pose) => free(name, new PoseKey(0, pose));

    public static AnimationClip keyed(AnimationClip clip, PoseKey[] keys, KeyCurve.Shape shape = KeyCurve.Shape.Linear)
    {
        foreach (var (index, bone) in Skeleton.Bones.Index())
        {
            var angles = Array.ConvertAll(keys, key => (key.time, bone.restAngle + key.pose[index]));
            clip.track(bone.path, Channel.RotationZ, new KeyCurve(shape, angles));
        }

        if (keys.Any(key => key.travel != 0))
            clip.linear("", Channel.TravelX, Array.ConvertAll(keys, key => (key.time, key.travel)));

        return clip;
    }
}
