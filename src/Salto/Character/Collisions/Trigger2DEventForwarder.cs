/*
 * Reports what enters and leaves the trigger, passing on this scene object, the other collider and
 * the running count from the base class. onCreate stores the listeners present at that moment, and
 * removeListeners goes back to them.
 */
using Salto.Platform.Physics2D;

namespace Salto.Character.Collisions;

/// <summary>Turns the comings and goings in its object's trigger into events.</summary>
public sealed class Trigger2DEventForwarder : ContactEventForwarder, ITriggerListener2D
{
    public Trigger2DEvent? onTriggerEnterEvent;
    public Trigger2DEvent? onTriggerExitEvent;

    (Trigger2DEvent? enter, Trigger2DEvent? exit) boundInTemplate;

    public delegate void Trigger2DEvent(SceneObject trigger, Collider2D other, int hits);

    public override void removeListeners() => (onTriggerEnterEvent, onTriggerExitEvent) = boundInTemplate;

    public void onTriggerEnter(Collider2D other)
    {
        if (!isSpent)
        {
            hitTimes++;
            onTriggerEnterEvent?.Invoke(sceneObject, other, hitTimes);
        }
    }

    public void onTriggerExit(Collider2D other)
    {
        // An exit with no enter counted before it still gets through, with 0 hits, even under
        // onceOnly.
        if (!isSpent)
        {
            onTriggerExitEvent?.Invoke(sceneObject, other, hitTimes);
            markExit();
        }
    }

    protected override void onCreate() => boundInTemplate = (onTriggerEnterEvent, onTriggerExitEvent);
}
