namespace Salto.Platform.Animation;

/// <summary>
/// Keyed motion of a transform tree, with its events. Once built, any number of animators may share it.
/// </summary>
public sealed class AnimationClip(string name, float minimumLength = 0)
{
    private readonly List<Track> trackList = [];
    private readonly List<AnimationEvent> eventList = [];

    public string name { get; } = name;

    /// <summary>Seconds up to the last key or event.</summary>
    public float length { get; private set; } = minimumLength;

    public bool loops { get; init; }

    /// <summary>
    /// Path of a limb that keeps its place on the ground: whatever the pose (or a cross-fade into it) moves the limb
    /// sideways comes back as root motion the other way.
    /// </summary>
    public string? plantedPath { get; init; }

    public IReadOnlyList<Track> tracks => trackList;

    /// <summary>In order of time; events of the same moment keep the order in which they were added.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    public AnimationClip track(string path, Channel channel, KeyCurve curve)
    {
        trackList.Add(new Track(path, channel, curve));
        length = MathF.Max(length, curve.endTime);
        return this;
    }

    public AnimationClip linear(string path, Channel channel, params (float time, float value)[] keys) =>
        track(path, channel, new KeyCurve(KeyCurve.Shape.Linear, keys));

    public AnimationClip smooth(string path, Channel channel, params (float time, float value)[] keys) =>
        track(path, channel, new KeyCurve(KeyCurve.Shape.Smooth, keys));

    /// <summary>Scales all three axes alike, easing between the keys.</summary>
    public AnimationClip scale(string path, params (float time, float value)[] keys) =>
        smooth(path, Channel.ScaleX, keys).smooth(path, Channel.ScaleY, keys).smooth(path, Channel.ScaleZ, keys);

    public AnimationClip raises(float time, string eventName, float value = 0)
    {
        int place = eventList.FindLastIndex(other => other.time <= time) + 1;
        eventList.Insert(place, new AnimationEvent(time, eventName, value));
        length = MathF.Max(length, time);
        return this;
    }

    /// <summary>How often the clip has started over after playing for so many seconds.</summary>
    internal float lapAt(float time) => loops && length > 0 ? MathF.Floor(time / length) : 0;

    /// <summary>The place in the clip after playing for so many seconds.</summary>
    internal float wrap(float time) => MathF.Min(time - lapAt(time) * length, length);
}
