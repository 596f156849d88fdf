/*
 * Describes the effects heard during a run and moves them to the GameEffects group. Effects with
 * several clips either leave the pick to chance, as landings and steps do, or let the caller
 * choose by index, as hits and splashes do. For those the index also sets hardness or size, so the
 * order of clips carries meaning. The private recipes below build the layers from noise, tones and
 * percussion.
 */
using Salto.Content.Sounds.Synthesis;
using Salto.Content.Theme;
using Salto.Platform.Audio;
using static Salto.Content.Sounds.SoundIds;
using static Salto.Content.Sounds.Synthesis.Instruments;
using static Salto.Content.Sounds.Synthesis.Percussion;

namespace Salto.Content.Sounds.Effects;

/// <summary>The sounds of a run: the body, the world and the score.</summary>
static class PlaySounds
{
    /// <summary>
    /// Replaces the group on a copy of each record, so a group set in the table below would be
    /// lost. The copies are made as the result is enumerated.
    /// </summary>
    public static IEnumerable<Effect> all() => effects().Select(effect => effect with { group = MixerGroups.GameEffects });

    /// <summary>
    /// An entry sets pitchRise or pitchSpread, not both: addTo tests the rise first and would
    /// ignore the spread.
    /// </summary>
    static Effect[] effects() =>
    [
        new(Coin, 0.45f, 0.35f, () => phrase(bell, "G6 C7", 0.05f).struck(0.16f)) { pitchRise = 0.06f },
        new(Score, 0.5f, 0.4f, () => phrase(marimba, "C5 G5", 0.05f)) { pitchRise = 0.06f },
        new(Checkpoint, 0.8f, 0.4f, () => phrase(steelPan, "G5 C6", 0.09f), room: 0.3f),
        new(Perfect, 1.2f, 0.5f, () => phrase(bell, "C6 E6 G6+C7", 0.06f).with(EconomySounds.sparkle(), 0.4f, 0.15f)),
        new(SoundIds.Record, 1.8f, 0.6f, () => EconomySounds.fanfare("C5 C5 C5 G5 . E5 G5+C6+E5"), room: 0.4f),
        new(Complete, 2.2f, 0.6f, () => EconomySounds.fanfare("C5 E5 G5 C6+E5+G5").with(applause(), 0.5f, 0.3f)),
        new(Fail, 1.2f, 0.4f, () => phrase(brass, "G3 F#3 F3 E3", 0.17f, lastHeld: 0.5f).lowPass(1400)),
        new(Whoosh, 0.32f, 0.35f, () => whoosh(0.3f, 350, 1700)) { pitchSpread = 0.2f },
        new(OutOfBounds, 0.9f, 0.35f, () => Signal.glide(0.8f, 1500, 350, 1, 0.1f).faded(0.03f, 0.3f)),
        new(Landing, Effect.takes(Landing, 3, 0.3f, 0.55f, take => thud(0.25f, take).with(scuff(take), 0.5f, 0.025f)))
        {
            // The take number seeds the noise in both thud and scuff, so the three clips differ
            // before any pitch change.
            pitchSpread = 0.12f,
            rest = 0.15f,
        },
        new(Hits, [.. Enumerable.Range(0, 4).Select(hit)]) { isChosenByCaller = true, pitchSpread = 0.2f, rest = 0.08f },
        new(Sliding, 0.9f, 0.35f, () => Signal.noise(0.85f).bandPass(time => 1900 - 1200 * time, 1.2f).faded(0.04f, 0.5f))
        {
            rest = 0.4f,
        },
        new(StepConcrete, Effect.takes(StepConcrete, 4, 0.12f, 0.22f, take => scuff(take).with(knock(190 + 15 * take)))),
        new(UkemiHit, 0.35f, 0.4f, () => thud(0.15f).with(whoosh(0.25f, 900, 300), 1.5f)) { pitchSpread = 0.2f },
        new(Splash, Effect.takes(Splash, 3, 1.2f, 0.5f, splash)) { isChosenByCaller = true, rest = 0.2f },
        new(SplashFlop, Effect.takes(SplashFlop, 3, 1.2f, 0.65f, size => splash(size).with(clap(), 1.2f)))
        {
            // The caller's index is the splash size, 0 to 2.
            isChosenByCaller = true,
            rest = 0.2f,
        },
        new(Trampoline, 0.7f, 0.5f, boing) { pitchSpread = 0.15f, rest = 0.2f },
        new(PropHit, 0.5f, 0.5f, () => scatter(0.25f, 4, chance => knock(280 + 400 * chance)).with(thud(0.4f)))
        {
            // Scatter's seed is fixed here, so the one clip holds a set pattern of knocks and this
            // spread varies the plays.
            pitchSpread = 0.25f,
        },
    ];

    /// <summary>
    /// Hardness runs from 0 to 3: the peak goes 0.4, 0.53, 0.66, 0.79, and thud's force 0, 1/3,
    /// 2/3, 1. A fifth step would exceed thud's range of 0 to 1.
    /// </summary>
    static SoundClip hit(int hardness) => Effect.clip(
        Hits + hardness, 0.4f, 0.4f + 0.13f * hardness,
        () => thud(hardness / 3f, hardness).with(knock(340 - 40 * hardness), 0.25f * hardness));

    /// <summary>
    /// As the receiver in StepConcrete, its 0.1 s cuts the last 0.02 s of the knock.
    /// </summary>
    static Signal scuff(int seed) => Signal.noise(0.1f, seed).bandPass(_ => 1800, 0.8f).struck(0.02f);

    /// <summary>
    /// Each clap uses the same noise, so the cutoff, from 500 to 2000 Hz, the level and the moment
    /// tell them apart.
    /// </summary>
    static Signal applause() => scatter(1.6f, 70, chance => clap().highPass(500 + 1500 * chance)).faded(0.2f, 1.2f);

    /// <summary>
    /// From size 0 to 2 the noise decays more slowly (0.13, 0.21, 0.29 s), the plunge starts lower
    /// (330, 270, 210 Hz) and bubbles increase (5, 8, 11).
    /// </summary>
    static Signal splash(int size) => new Signal(1.2f)
        .with(Signal.noise(1.1f, size).lowPass(time => 900 + 6000 * MathF.Exp(-time / 0.25f), 0.7f)
            .struck(0.13f + 0.08f * size).faded(0.02f, 0))
        .with(Signal.glide(0.18f, 330 - 60 * size, 90).struck(0.08f), 0.8f)
        .with(scatter(0.6f, 5 + 3 * size, bubble, size), 0.2f, at: 0.15f);

    /// <summary>
    /// The end is twice the start for any chance, so each bubble rises one octave: 450 to 900 Hz at
    /// 0.
    /// </summary>
    static Signal bubble(float chance) => Signal.glide(0.06f, 450 + 700 * chance, 900 + 1400 * chance).struck(0.025f);

    /// <summary>
    /// The base climbs from 130 to 286 Hz over 0.6 s, while a wobble of about 15 Hz, up to 22%
    /// deep, dies away.
    /// </summary>
    static Signal boing() => Signal
        .tone(0.6f, time => (130 + 260 * time) * (1 + 0.22f * MathF.Exp(-time * 4) * MathF.Sin(time * 95)), 1, 0.5f, 0.3f)
        .struck(0.22f).with(thud(0.1f), 0.6f);
}
