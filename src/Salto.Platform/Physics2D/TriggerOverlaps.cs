/*
 * Finds the pairs of trigger and visitor that overlap in this step and compares them with the
 * previous step's pairs to tell listeners of exits, stays and enters. Call find once and then
 * report once per step, since find turns the current list into the previous one.
 */
namespace Salto.Platform.Physics2D;

/// <summary>Follows which bodies are in which triggers from one step to the next.</summary>
/// <remarks>The library's sensors allocate on every test and miss kinematic bodies, so they are not used.</remarks>
sealed class TriggerOverlaps
{
    List<(Collider2D trigger, Collider2D visitor)> now = new(32);
    List<(Collider2D trigger, Collider2D visitor)> before = new(32);

    public void find(List<Collider2D> triggers, List<Collider2D> visitors)
    {
        (before, now) = (now, before);
        // Clearing before the early return matters: when the last trigger is gone, its old pairs
        // still get their exit.
        now.Clear();
        if (triggers.Count == 0)
            return;

        // These inside-out bounds touch nothing, so without visitors the triggers are skipped;
        // otherwise they grow to enclose the visitors as a quick filter.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var visitor in visitors)
        {
            var shape = visitor.shapeInWorld;
            min = Vector2.MinNative(min, shape.min);
            max = Vector2.MaxNative(max, shape.max);
        }

        foreach (var trigger in triggers)
        {
            if (trigger.shapeInWorld.boundsTouch(min, max))
                findVisitorsOf(trigger, visitors);
        }
    }

    /// <summary>
    /// Exits are told before stays and enters.
    /// </summary>
    public void report()
    {
        foreach (var pair in before)
        {
            if (!now.Contains(pair))
                tellBoth(pair, static (listener, other) => listener.onTriggerExit(other));
        }

        foreach (var pair in now)
        {
            if (before.Contains(pair))
                tellBoth(pair, static (listener, other) => listener.onTriggerStay(other));
            else
                tellBoth(pair, static (listener, other) => listener.onTriggerEnter(other));
        }
    }

    static void tellBoth(
        (Collider2D trigger, Collider2D visitor) pair, Action<ITriggerListener2D, Collider2D> call)
    {
        ContactListeners.tell(pair.trigger, pair.visitor, call);
        ContactListeners.tell(pair.visitor, pair.trigger, call);
    }

    void findVisitorsOf(Collider2D trigger, List<Collider2D> visitors)
    {
        var area = trigger.shapeInWorld;
        foreach (var visitor in visitors)
        {
            // Colliders with the same owner never trigger each other.
            if (area.overlaps(visitor.shapeInWorld) && trigger.owner != visitor.owner && !trigger.ignores(visitor))
                now.Add((trigger, visitor));
        }
    }
}
