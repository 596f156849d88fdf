namespace Salto.Foundation.Helpers;

/// <summary>A routine that reports its progress from 0 to exactly 1 over a span of game time.</summary>
public static class TransitionHelper
{
    public static IEnumerable<Wait> Transition(float totalTime, Action<float> transition, Action? callback = null)
    {
        var start = Clock.time;
        while (totalTime > 0 && Clock.time <= start + totalTime)
        {
            transition((float)(Clock.time - start) / totalTime);
            yield return Wait.endOfFrame;
        }

        transition(1);
        callback?.Invoke();
    }
}
