using Salto.Content.Theme;

namespace Salto.Content.Sounds.Synthesis;

/// <summary>Drums, and the knocks and rushes of air that effects are made of.</summary>
public static class Percussion
{
    public static Signal kick() => Signal.tone(0.25f, time => 50 + 110 * MathF.Exp(-time / 0.025f)).struck(0.09f);

    public static Signal snare() => Signal.noise(0.2f).bandPass(_ => 2600, 0.6f).struck(0.05f)
        .with(Signal.glide(0.12f, 220, 160).struck(0.035f), 0.6f);

    public static Signal clap() => Signal.noise(0.2f, seed: 2).bandPass(_ => 1400, 1.2f)
        .shaped(time => 2 * MathF.Exp(-(time < 0.024f ? time % 0.008f / 0.004f : (time - 0.024f) / 0.04f)))
        .faded(0, 0.04f);

    public static Signal hat() => Signal.noise(0.07f, seed: 3).highPass(7000).struck(0.016f);

    public static Signal shaker() => Signal.noise(0.1f, seed: 4).bandPass(_ => 6000, 1.2f).struck(0.035f).faded(0.015f, 0);

    public static Signal conga() => Signal.tone(0.2f, time => 215 + 70 * MathF.Exp(-time / 0.012f)).struck(0.06f);

    public static Signal sleighBells() => Signal.noise(0.2f, seed: 5).bandPass(_ => 7200, 14)
        .with(Signal.noise(0.2f, seed: 6).bandPass(_ => 5300, 18)).shaped(_ => 4).struck(0.06f);

    /// <summary>Something hard and hollow, such as wood or plastic.</summary>
    public static Signal knock(float hertz) => Signal.tone(0.12f, hertz).struck(0.02f)
        .with(Signal.tone(0.06f, hertz * 2.3f).struck(0.009f), 0.5f)
        .with(Signal.noise(0.015f).highPass(1500).struck(0.003f), 0.4f);

    /// <summary>Something soft and heavy meeting the ground; <paramref name="force"/> is from 0 to 1.</summary>
    public static Signal thud(float force, int seed = 1) =>
        Signal.tone(0.35f, time => 85 - 30 * force + 150 * MathF.Exp(-time / 0.018f), 1, 0.3f).struck(0.04f + 0.05f * force)
            .with(Signal.noise(0.2f, seed).lowPass(700 + 2200 * force).struck(0.018f + 0.025f * force), 1.2f);

    public static Signal whoosh(float seconds, float fromHertz, float toHertz) => Signal.noise(seconds)
        .bandPass(time => fromHertz * MathF.Pow(toHertz / fromHertz, time / seconds), 2)
        .shaped(time => MathF.Pow(MathF.Sin(MathF.PI * time / seconds), 2));

    /// <summary>Many small sounds at random moments.</summary>
    /// <param name="make">Given a number from 0 to 1 to vary each by.</param>
    public static Signal scatter(float seconds, int count, Func<float, Signal> make, int seed = 1)
    {
        const float Ring = 0.4f;
        var random = new RandomGenerator(seed);
        var result = new Signal(seconds + Ring);
        for (var index = 0; index < count; index++)
            result.with(make(random.value), random.range(0.4f, 1f), (index + random.value) * seconds / count);
        return result;
    }
}
