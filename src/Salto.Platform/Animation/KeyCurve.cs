namespace Salto.Platform.Animation;

/// <summary>
/// A value over time, given by keys in rising order and held flat before the first and after the last.
/// </summary>
public sealed class KeyCurve
{
    public enum Shape
    {
        Linear,

        /// <summary>Eases out of each key and into the next.</summary>
        Smooth,

        /// <summary>Holds each key until the next.</summary>
        Step,
    }

    private readonly (float time, float value)[] keys;
    private readonly Shape shape;

    public KeyCurve(Shape shape, params (float time, float value)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));

        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i].time <= keys[i - 1].time)
                throw new ArgumentException("The keys of a curve must rise in time.", nameof(keys));
        }

        this.keys = keys;
        this.shape = shape;
    }

    public float endTime => keys[^1].time;

    public float valueAt(float time)
    {
        if (time <= keys[0].time)
            return keys[0].value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].time)
                continue;

            var (from, to) = (keys[i - 1], keys[i]);
            float share = (time - from.time) / (to.time - from.time);
            return from.value + (to.value - from.value) * ease(shape, share);
        }

        return keys[^1].value;
    }

    internal static float ease(Shape shape, float share) => shape switch
    {
        Shape.Smooth => share * share * (3 - 2 * share),
        Shape.Step => 0,
        _ => share,
    };
}
