namespace Salto.Foundation.Variation;

/// <summary>Fades a value down to a fraction of itself as some meter (a speed, a distance) crosses a range.</summary>
[Cloned]
public sealed class ValueFader
{
    /// <summary>The shape of the fade.</summary>
    public enum Mode
    {
        LINEAR = 0,
        LOGARITHMIC = 1,
        NONE = 2,
    }

    public Mode fadeMode = Mode.NONE;
    public float fadeStart;
    public float fadeEnd;
    public float valuePercentageAtEnd;

    /// <summary>How far the fade has come, 0 to 1. An empty or reversed range is a step at its end.</summary>
    public float getFadePercentage(float meter)
    {
        if (fadeMode == Mode.NONE)
            return 0;

        if (fadeStart < fadeEnd)
            return Scalar.clamp01((meter - fadeStart) / (fadeEnd - fadeStart));

        return meter <= fadeEnd ? 1 : 0;
    }

    public float getValue(float value, float meter)
    {
        if (fadeMode == Mode.NONE)
            return value;

        var faded = getFadePercentage(meter);
        if (fadeMode == Mode.LOGARITHMIC)
            faded *= faded;

        return valuePercentageAtEnd * value + (1 - valuePercentageAtEnd) * (1 - faded) * value;
    }
}
