namespace Salto.Platform.Animation;

/// <summary>
/// A way into a state: open once all its conditions hold and, if it waits for that, the clip has ended.
/// </summary>
internal sealed record Transition(AnimatorState target, float fadeSeconds, bool waitsForEnd, When[] conditions)
{
    public bool tryTake(AnimatorParameters parameters, bool clipEnded)
    {
        if (waitsForEnd && !clipEnded)
            return false;

        foreach (var condition in conditions)
        {
            if (!condition.holds(parameters))
                return false;
        }

        foreach (var condition in conditions)
            condition.consume(parameters);

        return true;
    }
}
