namespace Salto.Foundation.Variation;

/// <summary>Draws indices into arrays from the app's random generator.</summary>
public static class RandomExt
{
    /// <summary>A random value that stays below 1, so that scaled by a length it is a valid index.</summary>
    public static float valueForArray => Rng.value * 0.99999f;

    public static int randomIndexForArray(int length) =>
        Math.Max(0, Math.Min((int)(valueForArray * length), length - 1));

    /// <summary>Every index but <paramref name="value"/> is equally likely, unless it is the only one.</summary>
    public static int randomIndexForArrayButNot(int length, int value)
    {
        if (length == 1)
            return 0;

        if (value < 0 || value >= length)
            return randomIndexForArray(length);

        var index = randomIndexForArray(length - 1);
        return index < value ? index : index + 1;
    }
}
