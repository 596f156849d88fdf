namespace Salto.Content.Art.Shapes;

/// <summary>Divides a length into equal cells of about the size wanted, so that a pattern fits any size.</summary>
readonly record struct Spacing(float start, float size, int count)
{
    public static Spacing between(float from, float to, float wanted)
    {
        int count = Math.Max(1, (int)MathF.Round((to - from) / wanted));
        return new Spacing(from, (to - from) / count, count);
    }

    /// <summary>Across a width that is centred on zero.</summary>
    public static Spacing across(float width, float wanted) => between(-width / 2, width / 2, wanted);

    public IEnumerable<float> starts => positions(0, count);
    public IEnumerable<float> centres => positions(0.5f, count);

    /// <summary>The borders of the cells, both ends included.</summary>
    public IEnumerable<float> edges => positions(0, count + 1);

    public float at(float cell) => start + cell * size;

    IEnumerable<float> positions(float offset, int amount)
    {
        for (int i = 0; i < amount; i++)
            yield return at(i + offset);
    }
}
