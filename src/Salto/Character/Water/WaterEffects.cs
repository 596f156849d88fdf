/*
 * Turns a body's speed and entry level into particles and sound. Splashes pick one emitter by
 * strength, droplets are thrown one by one, and bubbles are emitted in a batch; flatter entries
 * give more of each. onStart looks up the sounds and tints the splash emitters. The low-detail
 * switch lives in an app slot, not in this component, so it can be set without an instance.
 */
using Salto.Audio.Effects;
using Salto.Foundation.Helpers;
using Salto.Foundation.Singletons;
using Salto.Platform.Drawing.Particles;
using Salto.Platform.Physics2D;

namespace Salto.Character.Water;

/// <summary>The splashes, droplets and bubbles of bodies in water.</summary>
public sealed class WaterEffects : SingletonComponent<WaterEffects>
{
    /// <summary>At least one, from the weakest splash to the strongest.</summary>
    public List<ParticleEmitter> splashEffects = [];

    public ParticleEmitter? bubbleEffect;
    public ParticleEmitter? dripleEffect;
    public ParticleEmitter? foamEffect;
    public Color splashEffectStartingColor = Color.hex(0xFFFFFF);

    /// <summary>Slower bodies make neither a splash nor droplets.</summary>
    public float minimumEffectMagnitude = 2;

    public float massMultiplier = 1;
    public float speedMultiplier = 1;
    public float splashMultiplier = 1;
    public int foamAmount = 1;
    public int bubbleAmount = 2;
    public float bubbleMultiplier = 1;
    public float dripleMultiplier = 1;
    public float positionBias = 1.5f;
    public float positionZBias;
    public bool warmUpOnAwake = true;
    public Transform? warmUpPosition;

    /// <summary>A flat, hard entry plays this id followed by "Flop".</summary>
    public string splashSoundFXId = "";

    /// <summary>
    /// While these are null, createSplash still shows its particles but plays nothing.
    /// </summary>
    SoundFXMulti? splashSoundFX;
    SoundFXMulti? flopSplashSoundFX;

    /// <summary>Low detail: no foam and no bubbles.</summary>
    public static bool DISABLE_TEXTURE_SHEETS
    {
        get => App.slot<Detail>().isLow;
        set => App.slot<Detail>().isLow = value;
    }

    /// <param name="entry">From 0 for a body that enters flat to 1 for one that enters along its axis.</param>
    public void createSplash(Body2D body, float entry)
    {
        var speed = body.velocity.Length();
        // The water system is needed because its surface point places the splash.
        if (speed < minimumEffectMagnitude || !WaterSystem.hasInstance)
            return;

        var momentum = speed * speedMultiplier * body.mass * massMultiplier * splashMultiplier;
        // A flat entry keeps the full momentum and a clean one 70% of it. The cap below 1 keeps
        // the list index in range: with four effects, 0.5 picks index 2 and 0.999 picks index 3.
        var strength = Math.Clamp(((1 - entry) * 0.3f + 0.7f) * momentum, 0, 0.999f);
        var at = WaterSystem.i.getWaterSurfacePoint(body.position.withZ()) + new Vector3(0, positionBias, positionZBias);
        var splash = splashEffects[(int)(strength * splashEffects.Count)];
        splash.transform.position = at;
        splash.play();
        if (!DISABLE_TEXTURE_SHEETS)
            foamEffect?.EmitFrom(at, foamAmount);

        // Only a flat and fairly strong entry flops: entry 0.2 with strength 0.6 does, while the
        // same entry with strength 0.2 gives the plain splash.
        var sound = entry > 0.5f || strength < 0.3f ? splashSoundFX : flopSplashSoundFX;
        // Maps strength onto the range from 0.25 to just under 1, so 0.6 becomes 0.7.
        sound?.setClipNormalizedIndex(strength * 0.75f + 0.25f).play();
    }

    /// <inheritdoc cref="createSplash"/>
    public void createDriple(Body2D body, float entry, Collider2D? collider)
    {
        var velocity = body.velocity;
        if (dripleEffect == null || velocity.Length() < minimumEffectMagnitude)
            return;

        dripleEffect.transform.position = body.position.withZ();
        var size = collider?.bounds.size ?? Vector3.Zero;
        // Half the collider's larger side, reduced for clean entries: size 2 at entry 0.5 gives
        // 0.5. Without a collider it is 0, and the droplets share one starting point.
        var spread = (1 - entry) * MathF.Max(size.X, size.Y) / 2;
        var at = body.position.withZ() + new Vector3(positionBias, 0, 0);
        // Entry 0.5 at speed 8 with multiplier 1 gives 4 droplets; entry 1 gives none.
        for (var left = (int)((1 - entry) * velocity.Length() * dripleMultiplier); left > 0; left--)
        {
            var sideways = velocity.X * 0.75f * Rng.value + Rng.value - 0.5f;
            // Vertical speed is reversed, so a falling body throws droplets up: -4 becomes between
            // 0.5 and 2.
            var thrown = new Vector3(sideways, -0.5f * velocity.Y * (0.75f * Rng.value + 0.25f), 0);
            dripleEffect.emit(at, thrown, dripleEffect.startSize, dripleEffect.startLifetime, dripleEffect.startColor);
            // The shift adds to the previous one, so the starting points wander along x and can
            // end further out than spread.
            at.X += spread * (2 * Rng.value - 1);
        }
    }

    /// <inheritdoc cref="createSplash"/>
    public void createBubbles(Body2D body, float entry)
    {
        if (DISABLE_TEXTURE_SHEETS)
            return;

        // A clean entry makes half the bubbles of a flat one: speed 4 with the default settings
        // gives 4 instead of 8. Fractions are cut off, so a very slow body makes none.
        var amount = bubbleMultiplier * ((1 - entry) * 0.5f + 0.5f) * body.velocity.Length() * bubbleAmount;
        bubbleEffect?.EmitFrom(body.position.withZ(), (int)amount);
    }

    protected override void onCreate()
    {
        if (!warmUpOnAwake || warmUpPosition == null)
            return;

        splashEffects.ForEach(splash => splash.EmitFrom(warmUpPosition.position, 1));
        bubbleEffect?.EmitFrom(warmUpPosition.position, 1);
    }

    protected override void onStart()
    {
        if (splashSoundFXId != "")
        {
            splashSoundFX = SoundFXManager.getSoundFXMulti(splashSoundFXId);
            flopSplashSoundFX = SoundFXManager.getSoundFXMulti(splashSoundFXId + "Flop");
        }

        // Includes emitters nested under each splash, and replaces their own starting colours.
        foreach (var emitter in splashEffects.SelectMany(splash => splash.getAllInChildren<ParticleEmitter>()))
            emitter.startColor = splashEffectStartingColor;
    }

    sealed class Detail
    {
        public bool isLow;
    }
}
