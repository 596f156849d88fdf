/*
 * Plays shared emitters and sounds at the points where the character lands or is hit. findEmitters
 * looks the emitters up by name and fills the fields; a field that is null is skipped when played.
 */
using Salto.Audio.Effects;
using Salto.Foundation.Helpers;
using Salto.Interface.Marks;
using Salto.Platform.Drawing.Particles;

namespace Salto.Character.Control;

// The sounds and particles of landings and hits. An effect that the game lacks is left out.
public sealed partial class CharacterController
{
    public ParticleEmitter? hitEmitter;
    public ParticleEmitter? deathEmitter;
    public ParticleEmitter? landingEmitter;
    public ParticleEmitter? perfectLandingEmitter;

    private static void play(ParticleEmitter? emitter, Vector3 at)
    {
        emitter?.transform.position = at;
        emitter?.play();
    }

    private static void playOnGround(ParticleEmitter? emitter, Vector3 ground) =>
        play(emitter, ground + new Vector3(0, 0.05f, 0));

    private void findEmitters()
    {
        hitEmitter = ParticleEffects.i?.get("Hit");
        deathEmitter = ParticleEffects.i?.get("Death");
        landingEmitter = ParticleEffects.i?.get("Landing");
        perfectLandingEmitter = ParticleEffects.i?.get("LandingPerfect");
    }

    private void showImpact(Vector3 contactPoint, float speed)
    {
        // Speed 0 asks for index 0.25 and speed 7.5 for 0.75; above 11.25 the index passes 1.
        SoundFXManager.getSoundFXMulti("Hits")?.setClipNormalizedIndex(speed / 15 + 0.25f).play();
        SoundFXManager.play(voice.hit);
        // Emits at least one particle: speed 0 gives 0, raised to 1, and speed 33 gives 3.
        hitEmitter?.EmitFrom(contactPoint, Math.Max(1, (int)((speed + 2) * 0.1f)));
    }
}
