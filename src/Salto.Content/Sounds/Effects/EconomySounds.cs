using Salto.Content.Sounds.Synthesis;
using Salto.Content.Theme;
using static Salto.Content.Sounds.SoundIds;
using static Salto.Content.Sounds.Synthesis.Instruments;
using static Salto.Content.Sounds.Synthesis.Percussion;

namespace Salto.Content.Sounds.Effects;

/// <summary>The sounds of earning, spending and winning things.</summary>
static class EconomySounds
{
    // A bought spin lasts 1.6 s and is stopped then; the rest is only there to be cut off smoothly.
    const float PrizeSpinSeconds = 1.75f;

    public static Effect[] all() =>
    [
        new(CoinGain, 0.3f, 0.3f, () => clink(2100)) { pitchRise = 0.03f, rest = 0.05f },
        new(CoinSpend, 0.6f, 0.4f, () => scatter(0.25f, 5, chance => clink(1700 + 900 * chance))) { rest = 0.15f },
        new(EnergyGain, 0.3f, 0.3f, () => Signal.glide(0.2f, 400, 1600, 1, 0, 0.3f).struck(0.1f)) { pitchRise = 0.04f },
        new(XpGain, 0.4f, 0.25f, () => phrase(bell, "G6", 0.1f)) { pitchRise = 0.03f, rest = 0.06f },
        new(Count, 0.06f, 0.2f, () => Signal.tone(0.05f, 1320).struck(0.015f), room: 0) { pitchRise = 0.015f },
        new(Purchase, 1, 0.5f, () => phrase(bell, ". E6+G6 C7", 0.08f).with(knock(500)).with(coinShower(), 0.4f, 0.1f)),
        new(Upgrade, 1.1f, 0.5f, () => phrase(marimba, "C5 E5 G5 C6 E6 G6+C6", 0.055f).with(sparkle(), 0.25f, 0.25f)),
        new(Unlock, 1.2f, 0.5f, () => phrase(bell, ". . G5 D6 G6", 0.08f).with(knock(700)).with(knock(1100), 1, 0.08f)),
        new(LevelUp, 1.9f, 0.6f, () => fanfare("G4 C5 E5 G5 . E5 G5+C5+E5+C6"), room: 0.4f),
        new(Reward, 1.3f, 0.5f, () => phrase(bell, "G5 C6 E6 G6+C6", 0.07f).with(coinShower(), 0.4f, 0.2f), room: 0.4f),
        new(LootShake, 0.6f, 0.4f, () => scatter(0.45f, 7, chance => knock(260 + 220 * chance))),
        new(LootOpen, 1.4f, 0.55f, () => fanfare(". C5+E5+G5").with(Signal.glide(0.1f, 200, 900).struck(0.05f), 2)),
        new(Powerup, 0.9f, 0.45f, () => warble(300, 1400).with(sparkle(), 0.3f, 0.3f), room: 0.4f),
        new(PowerupEnd, 0.7f, 0.35f, () => warble(1000, 260)),
        new(Equip, 0.5f, 0.4f, () => phrase(marimba, ". G5 C6", 0.07f).with(whoosh(0.14f, 900, 3000), 1.5f)),
        new(Machine, Effect.takes(Machine, 3, 0.3f, 0.4f, take => scatter(0.16f, 3, ballKnock, seed: take))),
        new(
            MachineSpin,
            Effect.clip("MachineSpin_idle", 0.5f, 0.3f, stir),
            Effect.clip("MachineSpin_prize", PrizeSpinSeconds, 0.45f, whirl)) { isChosenByCaller = true },
        new(MachineSpinStop, 0.6f, 0.45f, () => scatter(0.35f, 4, ballKnock).with(thud(0.3f))),
        new(MachineDropCapsule, 0.8f, 0.5f, bounces),
        new(MachineComplete, 1.6f, 0.55f, () => fanfare("E5 G5 C6+G5+E5"), room: 0.4f),
    ];

    /// <summary>A brass call that ends on a held chord, with a shimmer over it.</summary>
    public static Signal fanfare(string notes)
    {
        const float Gap = 0.11f;
        var lastAt = notes.Count(letter => letter == ' ') * Gap;
        return phrase(brass, notes, Gap, lastHeld: 0.6f).with(kick(), 1.2f, lastAt).with(sparkle(), 0.35f, lastAt);
    }

    public static Signal sparkle() =>
        phrase(bell, "G6 C7 E7 D7 G7 E7 C8", 0.05f).shaped(time => MathF.Exp(-time / 0.5f));

    /// <summary>A puff of the fan that lifts a few balls, now and then while the machine waits.</summary>
    /// <remarks>The machine stops it after a quarter of a second or so, so nearly all of it comes before that.</remarks>
    static Signal stir() => whoosh(0.3f, 300, 900)
        .with(scatter(0.22f, 5, chance => ballKnock(chance).shaped(_ => 0.6f), seed: 3), 0.9f, 0.04f);

    /// <summary>For a prize: the fan runs up, the crank clicks round twice and the whole globe rattles.</summary>
    static Signal whirl()
    {
        const int ClicksPerTurn = 9;
        var fan = Signal.noise(PrizeSpinSeconds, seed: 7)
            .bandPass(time => 260 + 1000 * MathF.Min(1, time / 0.6f), 1.5f).faded(0.3f, 0.45f);
        var motor = Signal.tone(PrizeSpinSeconds, time => 62 + 48 * MathF.Min(1, time / 0.5f), 1, 0.5f, 0.3f)
            .faded(0.25f, 0.45f);
        var result = new Signal(PrizeSpinSeconds).with(fan, 0.7f).with(motor, 0.18f).with(rattle(1.3f), 0.8f, 0.15f);

        // The two turns of the crank as the machine's animation makes them, with a rest between.
        foreach (var (from, to) in ((float, float)[])[(0, 0.7f), (0.8f, 1.6f)])
        {
            for (var click = 0; click < ClicksPerTurn; click++)
                result.with(knock(2300), 0.45f, float.Lerp(from, to, (float)click / ClicksPerTurn));
        }

        return result;
    }

    /// <summary>Plastic balls tumbling.</summary>
    static Signal rattle(float seconds) => scatter(seconds, (int)(seconds * 22), ballKnock);

    static Signal ballKnock(float chance) => knock(550 + 700 * chance);

    static Signal clink(float hertz) => Signal.tone(0.25f, hertz).struck(0.06f)
        .with(Signal.tone(0.15f, hertz * 1.52f).struck(0.04f), 0.6f)
        .with(Signal.tone(0.08f, hertz * 2.7f).struck(0.015f), 0.4f);

    static Signal coinShower() => scatter(0.5f, 9, chance => clink(1900 + 1300 * chance));

    static Signal warble(float from, float to) => new Signal(0.9f).with(Signal
        .tone(0.5f, time => from * MathF.Pow(to / from, time / 0.5f) * (1 + 0.08f * MathF.Sin(time * 110)), 1, 0, 0.2f)
        .faded(0.02f, 0.2f));

    static Signal bounces()
    {
        var result = new Signal(0.8f);
        for (var (at, strength) = (0f, 1f); strength > 0.1f; at += 0.2f * strength, strength *= 0.68f)
            result.with(knock(420 + 100 * (1 - strength)), strength, at);
        return result;
    }
}
