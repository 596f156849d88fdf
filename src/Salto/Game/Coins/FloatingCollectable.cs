/*
 * Takes the first touch by a collider on one of the collect layers while a gameplay is on, and can
 * then destroy its object after a delay.
 */
using Salto.Game.Gameplay;
using Salto.Platform.Physics2D;

namespace Salto.Game.Coins;

/// <summary>A collectible that raises its event once, when it is touched during a gameplay.</summary>
public sealed class FloatingCollectable : Component, ITriggerListener2D
{
    public LayerMask collectLayers;
    public bool destroyOnHit = true;
    public float destroyAfter = 1;
    public Action? collectEvent;
    public bool collected;

    public void onTriggerEnter(Collider2D other)
    {
        if (collected || !GameManager.i.inGame || !collectLayers.contains(other.sceneObject.layer))
            return;

        // Set before the event, so further touches during the delay are ignored.
        collected = true;
        collectEvent?.Invoke();
        if (destroyOnHit)
            callAfter(destroyAfter, remove);
    }

    public void remove() => sceneObject.destroy();
}
