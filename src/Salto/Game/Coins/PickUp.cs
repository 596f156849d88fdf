using Salto.Audio.Effects;
using Salto.Game.Gameplay;
using Salto.Interface.Animations;
using Salto.Platform.Physics2D;

namespace Salto.Game.Coins;

/// <summary>A coin: collected by touch, and drawn toward its registry's magnet.</summary>
public sealed class PickUp : Component, ITriggerListener2D
{
    public string id = "";
    public bool disableOnEnter = true;
    public bool destroyOnEnter;
    public bool reportOnlyInGame = true;
    public LayerMask hitLayers;

    /// <summary>The pull in units per physics step right next to the magnet.</summary>
    public float magnetStrength = 0.1f;

    public float maxMagnetDist = 3;
    public string soundFxId = "";

    /// <summary>An idle animation that owns the coin's position; the magnet moves its base instead.</summary>
    public UIAnimation? animation;

    public PickUps? pickUps;
    public Vector3 magnetMoveAmount;

    public string _id => id;

    public void enable() => sceneObject.setActive(true);

    public void disable() => sceneObject.setActive(false);

    public bool isEnabled() => sceneObject.activeSelf;

    /// <summary>Removes the whole coin, not only this component.</summary>
    public new void destroy()
    {
        disable();
        sceneObject.destroy();
    }

    public void onTriggerEnter(Collider2D other)
    {
        if (!hitLayers.contains(other.sceneObject.layer) || !isEnabled())
            return;

        if (disableOnEnter)
            disable();
        if (destroyOnEnter)
            destroy();
        if (reportOnlyInGame && !GameManager.i.inGame)
            return;

        SoundFXManager.play(soundFxId);
        pickUps?.reportPickedUp(this, other);
    }

    protected override void onPhysicsStep()
    {
        if (pickUps?.magnetTarget is not { } magnet)
            return;

        var toMagnet = (magnet.position - transform.position).xy();
        var distance = toMagnet.Length();
        if (distance > maxMagnetDist)
            return;

        var nearness = 1 - distance / maxMagnetDist;
        magnetMoveAmount = (toMagnet.normalized() * nearness * nearness * magnetStrength).withZ(0);
        if (animation is null)
            transform.position += magnetMoveAmount;
        else
            animation.moveStartingPosBy(magnetMoveAmount);
    }
}
