/*
 * Defines the particle styles of play and builds emitters from them. A few base styles are shared,
 * and methods adapt them through copies, which leaves the base as it was. The private add puts
 * each emitter on a new named child. Effects made of several layers hang the extra emitters under
 * the main one, and callers receive just the main one.
 */
using Salto.Platform.Drawing.Particles;

namespace Salto.Content.Art.Gameplay;

/// <summary>The particle effects of play: dust, sparkle, confetti and water.</summary>
public static class Effects
{
    /// <summary>
    /// Negative gravity lets the dust drift up while the strong drag stops its first push.
    /// </summary>
    static readonly ParticleStyle Dust = new()
    {
        colors = [0xFFFFFF, 0xFFF4F0],
        burst = 14,
        direction = 72,
        spread = 16,
        mirrored = true,
        area = new Vector3(0.3f, 0, 0.7f),
        speed = 4.2f,
        variety = 0.6f,
        drag = 5,
        gravity = -1.2f,
        endSize = 0.15f,
    };

    static readonly ParticleStyle Sparkle = new()
    {
        shape = ParticleShape.Spark,
        colors = [0xFFFFFF, 0xFFE566, 0xFFC72C],
        burst = 10,
        speed = 4.5f,
        drag = 4.5f,
        spin = 120,
        endSize = 0.2f,
    };

    /// <summary>
    /// Must stay below Sparkle: static fields are set in the order of the text, and copying a
    /// Sparkle that is still null would throw.
    /// </summary>
    static readonly ParticleStyle Stars =
        Sparkle with { shape = ParticleShape.Star, gravity = 5, spin = 360, drag = 2.5f };

    static readonly ParticleStyle Confetti = new()
    {
        shape = ParticleShape.Strip,
        colors = [0xFF5436, 0xFFD52E, 0x45E0C8, 0x4FC0FF, 0xB38BFF, 0xFFFFFF],
        burst = 46,
        spread = 42,
        area = new Vector3(0.6f, 0, 1),
        speed = 11,
        gravity = 6,
        drag = 2.6f,
        spin = 540,
        flutters = true,
    };

    /// <summary>
    /// One particle without variety, so that a single clean ring appears. Its endSize is above 1,
    /// where dust has it below, so it widens while it fades.
    /// </summary>
    static readonly ParticleStyle Ripple = new()
    {
        shape = ParticleShape.Ring,
        burst = 1,
        liesFlat = true,
        variety = 0,
        endSize = 3.4f,
        fadeOut = 0.8f,
    };

    /// <summary>
    /// Sets neither burst nor speed; splashes supplies both, droplets just the speed.
    /// </summary>
    static readonly ParticleStyle Spray = new()
    {
        colors = [0xFFFFFF, 0xD8F8FF, 0x9CE8F8],
        spread = 26,
        area = new Vector3(0.5f, 0, 0.5f),
        variety = 0.6f,
        gravity = 12,
        endSize = 0.35f,
    };

    /// <summary>
    /// Negative gravity makes these rise, against a drag that keeps them slow.
    /// </summary>
    static readonly ParticleStyle Bubbles =
        new() { shape = ParticleShape.Ring, area = new Vector3(0.3f), speed = 0.6f, gravity = -2.5f, drag = 2 };

    /// <summary>The emitters that the rules find by name.</summary>
    public static ParticleEmitter[] addShared(SceneObject parent)
    {
        // The dust is a child of the stars' object, so it belongs to "Death" and is missing from
        // the returned array. The same goes for the extra layers of the next two effects.
        var death = add(parent, "Death", Stars with { burst = 9, speed = 6, spread = 80 }, size: 0.42f, lifetime: 1);
        add(death.sceneObject, "Dust", Dust with { spread = 50, direction = 50 }, size: 0.5f, lifetime: 0.8f);

        var perfect = add(parent, "LandingPerfect", Confetti, size: 0.2f, lifetime: 1.9f);
        add(perfect.sceneObject, "Sparkle", Sparkle with { spread = 70, speed = 8 }, size: 0.45f, lifetime: 0.9f);
        add(perfect.sceneObject, "Ring", Ripple with { colors = [0xFFE566] }, size: 0.8f, lifetime: 0.5f);

        var coin = add(parent, "CoinPickup", Sparkle with { burst = 7 }, size: 0.34f, lifetime: 0.5f);
        // Not lying flat, unlike the ripple it is copied from, as this ring belongs to a coin in
        // the air.
        var flash = Ripple with { liesFlat = false, colors = [0xFFF2A0], endSize = 2.4f };
        add(coin.sceneObject, "Ring", flash, size: 0.5f, lifetime: 0.28f);

        // The names given here are lookup keys, so renaming an emitter also means changing the
        // code that looks for it.
        return
        [
            death, perfect, coin,
            add(parent, "Hit", Stars with { spread = 70 }, size: 0.3f, lifetime: 0.6f),
            add(parent, "Landing", Dust, size: 0.36f, lifetime: 0.65f),
            add(parent, "ItemHit", Stars, size: 0.28f, lifetime: 0.7f),
            add(parent, "ItemVanish", Dust with { spread = 180, speed = 3 }, size: 0.4f, lifetime: 0.5f),
        ];
    }

    /// <summary>From the weakest splash to the strongest; each limb makes its own, so they are small.</summary>
    public static ParticleEmitter[] splashes(SceneObject parent) => [.. Enumerable.Range(1, 3).Select(strength =>
    {
        // Strength 1 gives 4 drops at speed 4.3, and strength 3 gives 12 at 7.7. Drop and ripple
        // sizes grow along with it. The array starts at 0, so strength 1 is its first element.
        var style = Spray with { burst = 4 * strength, speed = 2.6f + 1.7f * strength };
        var splash = add(parent, $"Splash {strength}", style, size: 0.18f + 0.06f * strength, lifetime: 0.9f);
        add(splash.sceneObject, "Ripple", Ripple, size: 0.3f + 0.2f * strength, lifetime: 0.9f);
        return splash;
    })];

    public static ParticleEmitter bubbles(SceneObject parent) =>
        add(parent, "Bubbles", Bubbles, size: 0.14f, lifetime: 0.7f);

    public static ParticleEmitter droplets(SceneObject parent) =>
        add(parent, "Droplets", Spray with { speed = 2 }, size: 0.1f, lifetime: 0.6f);

    /// <summary>
    /// Replaces the ripple's ring by a soft glow that spreads less but lasts longer.
    /// </summary>
    public static ParticleEmitter foam(SceneObject parent) =>
        add(parent, "Foam", Ripple with { shape = ParticleShape.Glow, endSize = 2 }, size: 1, lifetime: 1.4f);

    /// <summary>A shower for the interface, under a canvas whose units are pixels.</summary>
    public static ParticleEmitter celebration(SceneObject parent)
    {
        // Speed and gravity are about a hundred times those of the confetti in the world, because
        // they count in pixels here instead of metres. Real time frees the shower from the game's
        // clock.
        var shower = Confetti with { burst = 70, spread = 60, speed = 1100, gravity = 620, usesRealTime = true };
        return add(parent, "Celebration", shower, size: 22, lifetime: 2.4f);
    }

    /// <summary>
    /// Returns the emitter, not its object, so callers nest further layers through sceneObject.
    /// </summary>
    static ParticleEmitter add(SceneObject parent, string name, ParticleStyle style, float size, float lifetime) =>
        parent.addChild(name).add(new ParticleEmitter { style = style, startSize = size, startLifetime = lifetime });
}
