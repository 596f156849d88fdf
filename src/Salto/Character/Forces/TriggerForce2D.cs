/*
 * The three trigger callbacks lead to pushIf, which finds the collider's body, filters it by
 * layer, heading and mass, and then adds a force. Bodies are looked up through a cache, since a
 * collider that stays inside is asked about again and again.
 */
using Salto.Foundation.Variation;
using Salto.Platform.Physics2D;

namespace Salto.Character.Forces;

/// <summary>A trigger area that accelerates the bodies which enter it, stay in it or leave it.</summary>
public sealed class TriggerForce2D : Component, ITriggerListener2D
{
    public const int MAX_CACHE_SIZE = 100;

    /// <summary>Its up axis is the direction of the push.</summary>
    public Transform? upliftDirection;

    public bool applyOnEnter;
    public bool applyOnStay;
    public bool applyOnExit;
    public LayerMask layerMask;
    /// <summary>
    /// The default of -1 lets bodies of any mass through.
    /// </summary>
    public float minMass = -1;
    public bool applyOnlyToPositiveDirection;

    /// <summary>Force per kilogram.</summary>
    public float amount;

    public VariedValue randomAmount = new();
    public float randomDirectionAmount;
    public VariedVector3 randomDirection = new();

    readonly Dictionary<Collider2D, Body2D> refCache = [];

    public void onTriggerEnter(Collider2D other) => pushIf(applyOnEnter, other);

    public void onTriggerStay(Collider2D other) => pushIf(applyOnStay, other);

    public void onTriggerExit(Collider2D other) => pushIf(applyOnExit, other);

    protected override void onStart() => upliftDirection ??= transform;

    void pushIf(bool wanted, Collider2D collider)
    {
        // The layer tested is the body's, not the collider's.
        if (!wanted || findBody(collider) is not { } body || !layerMask.contains(body.sceneObject.layer))
            return;

        var up = (upliftDirection ?? transform).up.xy();
        // A body at rest passes the heading test, since its dot product is 0.
        if ((applyOnlyToPositiveDirection && Vector2.Dot(up, body.velocity) < 0) || body.mass < minMass)
            return;

        // Scaling by mass gives light and heavy bodies the same acceleration: at 10, a mass of 2
        // gets a force of 20.
        var strength = (amount + randomAmount.value) * body.mass;
        body.addForce(strength * (up * (1 - randomDirectionAmount) + randomDirection.value.xy()));
    }

    Body2D? findBody(Collider2D collider)
    {
        if (refCache.TryGetValue(collider, out Body2D? body))
            return body;

        body = collider.get<Body2D>();
        // Misses are not cached, so a body added later is still found.
        if (body != null)
        {
            // Emptying the whole cache bounds its size and lets go of old colliders.
            if (refCache.Count > MAX_CACHE_SIZE)
                refCache.Clear();

            refCache.Add(collider, body);
        }

        return body;
    }
}
