namespace Salto.Platform.Animation;

/// <summary>An animator's floats, bools and triggers by name; one that was never set reads as zero.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<string, float> values = [];

    public float this[string name]
    {
        get => values.TryGetValue(name, out float value) ? value : 0;
        set => values[name] = value;
    }

    public void clear() => values.Clear();
}
