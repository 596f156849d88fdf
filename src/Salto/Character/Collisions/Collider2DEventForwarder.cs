/*
 * Counts collisions as they begin and hands them to the listeners with the count so far; the base
 * class keeps that count and decides through isSpent when to stay silent.
 */
using Salto.Platform.Physics2D;

namespace Salto.Character.Collisions;

/// <summary>Turns the collisions of its object's collider into events.</summary>
public sealed class Collider2DEventForwarder : ContactEventForwarder, ICollisionListener2D
{
    public Collider2DEvent? onCollisionEnterEvent;
    public Collider2DEvent? onCollisionExitEvent;

    (Collider2DEvent? enter, Collider2DEvent? exit) boundInTemplate;
    Collider2D? collider;

    public delegate void Collider2DEvent(Collider2D collider, Collision2D collision, int hits);

    public override void removeListeners() => (onCollisionEnterEvent, onCollisionExitEvent) = boundInTemplate;

    public void onCollisionEnter(Collision2D collision)
    {
        if (!isSpent)
        {
            hitTimes++;
            onCollisionEnterEvent?.Invoke(collider ?? collision.own, collision, hitTimes);
        }
    }

    public void onCollisionExit(Collision2D collision)
    {
        // With onceOnly, the counted enter already makes isSpent true, so its own exit isn't
        // reported.
        if (!isSpent)
        {
            onCollisionExitEvent?.Invoke(collider ?? collision.own, collision, hitTimes);
            // Counted after the event: with countExit, an enter, its exit and the next enter
            // report 1, 1 and 3.
            markExit();
        }
    }

    protected override void onCreate()
    {
        collider = get<Collider2D>();
        boundInTemplate = (onCollisionEnterEvent, onCollisionExitEvent);
    }
}
