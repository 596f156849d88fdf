/*
 * Builds each instrument by summing sine tones, some filtered or mixed with noise, and shaping
 * their loudness. Every instrument matches the Instrument delegate, so phrase can place any of
 * them on a time grid. The struck ones, marimba, steelPan and bell, ignore the held time and ring
 * for a fixed length; the others grow with it.
 */
using Salto.Content.Theme;

namespace Salto.Content.Sounds.Synthesis;

/// <summary>Plays one note, held for that many seconds; it may ring on for longer.</summary>
public delegate Signal Instrument(float hertz, float seconds);

/// <summary>The pitched instruments.</summary>
public static class Instruments
{
    /// <summary>
    /// Levels fall as 0.6, 0.3, 0.2 and so on, close to a sawtooth, which gives the filters
    /// overtones to remove.
    /// </summary>
    static readonly float[] Bright = [.. Enumerable.Range(1, 14).Select(overtone => 0.6f / overtone)];

    /// <summary>
    /// Higher partials die sooner, with decays of 0.2, 0.04 and 0.01 s, so the strike is bright and
    /// the ring plain.
    /// </summary>
    public static Signal marimba(float hertz, float seconds) => Signal.tone(0.7f, hertz).struck(0.2f)
        .with(Signal.tone(0.2f, hertz * 4).struck(0.04f), 0.35f)
        .with(Signal.tone(0.05f, hertz * 9.2f).struck(0.01f), 0.12f);

    /// <summary>
    /// The second and third partials swell in over 0.025 and 0.04 s, so the tone brightens just
    /// after the strike.
    /// </summary>
    public static Signal steelPan(float hertz, float seconds) => Signal.tone(0.9f, hertz).struck(0.26f)
        .with(Signal.tone(0.7f, hertz * 2.005f).struck(0.2f).faded(0.025f, 0), 0.7f)
        .with(Signal.tone(0.4f, hertz * 3.01f).struck(0.11f).faded(0.04f, 0), 0.4f)
        .with(Signal.tone(0.15f, hertz * 4.2f).struck(0.03f), 0.15f);

    /// <summary>
    /// Partials at 2.76 and 5.4 times the pitch fit no harmonic series, which makes it metallic.
    /// </summary>
    public static Signal bell(float hertz, float seconds) => Signal.tone(1.3f, hertz).struck(0.38f)
        .with(Signal.tone(0.7f, hertz * 2).struck(0.2f), 0.25f)
        .with(Signal.tone(0.4f, hertz * 2.76f).struck(0.08f), 0.2f)
        .with(Signal.tone(0.15f, hertz * 5.4f).struck(0.03f), 0.15f);

    /// <summary>
    /// The second tone has no fundamental, only partials 2, 3, 4 and 7, and fades fast to mark the
    /// attack.
    /// </summary>
    public static Signal electricPiano(float hertz, float seconds) =>
        Signal.tone(seconds + 0.3f, hertz, 1, 0.25f, 0.08f).struck(0.9f)
            .with(Signal.tone(0.25f, hertz, 0, 0.2f, 0.15f, 0.1f, 0, 0, 0.08f).struck(0.07f))
            .shaped(time => 1 + 0.12f * MathF.Sin(time * MathF.Tau * 4.5f));

    /// <summary>
    /// At 220 Hz the cutoff drops from 3930 Hz towards 330, dulling the pluck as it rings.
    /// </summary>
    public static Signal guitar(float hertz, float seconds) => Signal.tone(seconds + 0.12f, hertz, Bright)
        .lowPass(time => hertz * 1.5f + 3600 * MathF.Exp(-time / 0.05f), 0.8f).struck(0.24f);

    public static Signal bass(float hertz, float seconds) =>
        Signal.tone(seconds + 0.04f, hertz, 1, 0.55f, 0.25f, 0.1f).struck(0.55f)
            .with(Signal.tone(0.1f, hertz, 0, 0, 0.2f, 0.2f, 0.15f, 0.1f).struck(0.03f));

    /// <summary>
    /// The copy 0.4% sharp beats against the first; the cutoff opens for 0.04 s, then closes
    /// slowly.
    /// </summary>
    public static Signal brass(float hertz, float seconds) =>
        Signal.tone(seconds + 0.06f, withVibrato(hertz), Bright)
            .with(Signal.tone(seconds + 0.06f, hertz * 1.004f, Bright), 0.5f)
            .lowPass(time => 700 + 2600 * MathF.Min(1, time / 0.04f) * MathF.Exp(-time / 0.6f), 1)
            .faded(0.015f, 0.08f);

    public static Signal whistle(float hertz, float seconds) =>
        Signal.tone(seconds + 0.08f, withVibrato(hertz), 0.8f, 0.12f, 0.06f)
            .with(Signal.noise(seconds).bandPass(_ => hertz * 2, 8), 0.12f).faded(0.03f, 0.12f);

    /// <summary>
    /// The two tones lie 0.6% apart, about 1.3 beats a second at 220 Hz. Short notes never reach
    /// full level, as the 0.3 s rise meets the 0.5 s fall.
    /// </summary>
    public static Signal pad(float hertz, float seconds) =>
        Signal.tone(seconds + 0.4f, hertz * 0.997f, 0.5f, 0.25f, 0.12f, 0.05f)
            .with(Signal.tone(seconds + 0.4f, hertz * 1.003f, 0.5f, 0.2f, 0.1f)).faded(0.3f, 0.5f);

    /// <summary>Notes one after another, <paramref name="gap"/> apart; those joined by "+" sound together.</summary>
    public static Signal phrase(Instrument instrument, string notes, float gap, float lastHeld = 0.3f)
    {
        // Matches bell's 1.3 s so that a last note is not cut. Rests are skipped only after
        // numbering, so in "C3 . G2" the G2 starts at 2 * gap.
        const float LongestRing = 1.3f;
        var steps = notes.Split(' ');
        var result = new Signal(steps.Length * gap + lastHeld + LongestRing);
        foreach (var (step, names) in steps.Index().Where(entry => entry.Item != "."))
        {
            foreach (var name in names.Split('+'))
                result.with(instrument(Notes.hertz(name), step == steps.Length - 1 ? lastHeld : gap * 0.8f), 1, step * gap);
        }

        return result;
    }

    // As a player's does, the vibrato sets in only once a note is held.
    static Func<float, float> withVibrato(float hertz) =>
        time => hertz * (1 + 0.007f * Scalar.inverseLerp(0.12f, 0.4f, time) * MathF.Sin(time * MathF.Tau * 5.5f));
}
