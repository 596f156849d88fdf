using Salto.Content.Theme;

namespace Salto.Content.Sounds.Synthesis;

/// <summary>A cartoon voice that can glide through vowels, which is all that a cheer or a groan needs.</summary>
/// <param name="hertz">The pitch at rest.</param>
/// <param name="brightness">Scales the mouth's resonances: 1 for a man, more for a smaller head.</param>
/// <param name="roughness">From 0 to 1: how much it growls, or at 1 buzzes like a machine.</param>
public sealed record Throat(float hertz, float brightness, float roughness = 0)
{
    static readonly float[] Buzz = [.. Enumerable.Range(1, 36).Select(overtone => 1f / overtone)];

    /// <param name="vowels">Spread evenly over the time: a, e, i, o, u, n for a hum and h for a breath.</param>
    /// <param name="melody">Factors on the pitch, spread likewise.</param>
    public Signal say(string vowels, float seconds, params float[] melody)
    {
        var mouths = vowels.Select(mouthOf).ToArray();
        var pitches = melody.Select(factor => new Vector4(factor * hertz)).ToArray();

        var source = Signal.tone(seconds, time => along(pitches, time).X * (1 + 0.012f * MathF.Sin(time * 40)), Buzz)
            .shaped(time => along(mouths, time).W * (1 - roughness * 0.6f * (1 + MathF.Sin(time * MathF.Tau * 55))))
            .with(Signal.noise(seconds).shaped(time => 1.08f - along(mouths, time).W), 0.45f);

        return resonance(0, sharpness: 5).with(resonance(1, sharpness: 8), 0.9f).with(resonance(2, sharpness: 10), 0.5f)
            .faded(0.015f, seconds * 0.3f);

        Signal resonance(int which, float sharpness) =>
            source.copy().bandPass(time => along(mouths, time)[which] * brightness, sharpness);

        Vector4 along(Vector4[] points, float time)
        {
            var place = Scalar.clamp01(time / seconds) * (points.Length - 1);
            var before = (int)place;
            var after = Math.Min(before + 1, points.Length - 1);
            return Vector4.Lerp(points[before], points[after], Scalar.smoothStep(place - before));
        }
    }

    // Three resonances in hertz, and how much the vocal cords take part.
    static Vector4 mouthOf(char vowel) => vowel switch
    {
        'a' => new Vector4(760, 1180, 2500, 1),
        'e' => new Vector4(560, 1820, 2500, 1),
        'i' => new Vector4(290, 2250, 3000, 1),
        'o' => new Vector4(500, 860, 2450, 1),
        'u' => new Vector4(320, 760, 2300, 1),
        'n' => new Vector4(250, 1400, 2500, 0.8f),
        _ => new Vector4(600, 1200, 2500, 0),
    };
}
