/*
 * Lists the effects for buttons, dialogs and notices, each with an id, a clip length, a peak level
 * and a recipe passed as a lambda for the clip to run. SoundBank joins this table to the others.
 * No entry sets a group, so they keep Effect's default, MenuEffects.
 */
using Salto.Content.Sounds.Synthesis;
using Salto.Content.Theme;
using static Salto.Content.Sounds.SoundIds;
using static Salto.Content.Sounds.Synthesis.Instruments;
using static Salto.Content.Sounds.Synthesis.Percussion;

namespace Salto.Content.Sounds.Effects;

/// <summary>The sounds of buttons, dialogs and lists. All are in C major, like the menu's tune.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// The length cuts the recipe: Toast's phrase spans 2 * 0.09 + 0.3 + 1.3 = 1.78 s, yet its clip
    /// keeps 0.7 s. Levels inside a recipe only balance its parts, since the mixdown rescales the
    /// loudest sample to the peak. Toggle's clip order matters, as the caller picks by it: on, then
    /// off.
    /// </summary>
    public static Effect[] all() =>
    [
        new(ButtonClick, 0.14f, 0.45f, () => blip(520, 880).with(knock(1400), 0.3f)) { pitchSpread = 0.08f },
        new(Back, 0.14f, 0.4f, () => blip(700, 420).with(knock(1000), 0.3f)),
        new(
            Toggle,
            Effect.clip("toggle_on", 0.3f, 0.4f, () => phrase(marimba, "G5 C6", 0.06f)),
            Effect.clip("toggle_off", 0.3f, 0.35f, () => phrase(marimba, "G5 C5", 0.06f))) { isChosenByCaller = true },
        new(Tick, 0.06f, 0.25f, () => knock(1700), room: 0) { pitchSpread = 0.1f },
        new(Swoosh, 0.28f, 0.22f, () => whoosh(0.25f, 600, 2800)) { rest = 0.1f },
        new(Pop, 0.14f, 0.35f, () => blip(320, 1100)) { pitchSpread = 0.25f },
        new(DialogOpen, 0.4f, 0.35f, () => phrase(marimba, ". C5+G5", 0.06f).with(blip(260, 780))),
        new(Toast, 0.7f, 0.35f, () => phrase(bell, "E6 G6", 0.09f)),
        new(SignalInfo, 0.7f, 0.4f, () => phrase(marimba, "E5 G5", 0.1f), room: 0.3f),
        new(SignalSuccess, 1.1f, 0.5f, () => phrase(bell, "C5 E5 G5 C6+E6", 0.075f), room: 0.4f),
        new(SignalError, 0.5f, 0.4f, () => phrase(brass, "E3+G3 C3+Eb3", 0.14f, lastHeld: 0.2f)),
        new(SignalQuestion, 0.7f, 0.4f, () => phrase(marimba, "D5 G5 A5", 0.09f), room: 0.3f),
        new(Countdown, 0.2f, 0.35f, () => knock(900).with(Signal.tone(0.12f, 1320).struck(0.03f), 0.5f)),
        new(SplashJingle, 2.4f, 0.55f, jingle, room: 0.5f) { rest = 0 },
    ];

    /// <summary>
    /// The 0.07 s glide sits in 0.14 s of silence because mixing drops whatever passes the
    /// receiver's end; a 0.12 s knock added later would otherwise be cut.
    /// </summary>
    static Signal blip(float from, float to) =>
        new Signal(0.14f).with(Signal.glide(0.07f, from, to, 1, 0.15f).struck(0.035f));

    // Its notes fall on the cues of Data/Cues/Splash.txt.
    static Signal jingle() => phrase(marimba, "C5 E5 G5 A5 C6+E5+G5", 0.25f, lastHeld: 1)
        .with(phrase(bass, "C3 . G2 . C3", 0.25f, lastHeld: 0.9f), 0.7f)
        .with(phrase(pad, "C4+E4+G4", 0.1f, lastHeld: 0.9f), 0.3f, at: 0.9f)
        .with(whoosh(1, 400, 3000), 0.5f);
}
