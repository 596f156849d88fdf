/*
 * Scores a prop once: the first collision with an object on one of the hit layers reports the
 * score event, emits particles, plays a sound and schedules the removal. The hit flag shuts the
 * collision handler from then on, so later contacts neither score again nor schedule a second
 * removal. Where no emitter is found on creation, its particles are left out and the rest still
 * runs.
 */
using Salto.Audio.Effects;
using Salto.Foundation.Helpers;
using Salto.Interface.Marks;
using Salto.Platform.Drawing.Particles;
using Salto.Platform.Physics2D;

namespace Salto.Game.Score;

/// <summary>A prop that scores when it is first knocked, and vanishes soon after.</summary>
public sealed class HitToGetPoints : Component, ICollisionListener2D
{
    const int VanishParticles = 20;

    public LayerMask hitLayers;
    public string scoreEventId = "";
    public float destroyAfterHitTime = 1;
    public int hitParticleAmount = 10;
    public string hitSoundFxId = "";
    public bool hit;

    ParticleEmitter? hitEmitter;
    ParticleEmitter? vanishEmitter;

    protected override void onCreate()
    {
        hitEmitter = ParticleEffects.i?.get("ItemHit");
        vanishEmitter = ParticleEffects.i?.get("ItemVanish");
    }

    public void onCollisionEnter(Collision2D collision)
    {
        if (hit || !hitLayers.contains(collision.other.sceneObject.layer))
            return;

        hit = true;
        ArcadeScore.i.reportScoreEvent(scoreEventId);
        hitEmitter?.EmitFrom(collision.firstContact.point.withZ(transform.position.Z), hitParticleAmount);
        SoundFXManager.play(hitSoundFxId);
        // This binds to the destroy declared below, so the delay ends with vanish particles and
        // removal of the whole object.
        callAfter(destroyAfterHitTime, destroy);
    }

    /// <summary>Removes the whole prop, not only this component.</summary>
    public new void destroy()
    {
        vanishEmitter?.EmitFrom(transform.position, VanishParticles);
        sceneObject.destroy();
    }
}
