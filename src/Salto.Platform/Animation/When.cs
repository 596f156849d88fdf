/*
 * Tests one named animator parameter against a threshold. Transition.tryTake calls holds on its
 * conditions first and consume only once all of them hold, so a transition that stays shut uses up
 * no trigger.
 */
namespace Salto.Platform.Animation;

/// <summary>One condition of a transition, over a parameter of the animator.</summary>
public readonly struct When
{
    private readonly string parameter;
    private readonly float threshold;
    private readonly bool wantsAbove;
    private readonly bool isTrigger;

    private When(string parameter, float threshold, bool wantsAbove, bool isTrigger = false) =>
        (this.parameter, this.threshold, this.wantsAbove, this.isTrigger) =
            (parameter, threshold, wantsAbove, isTrigger);

    /// <summary>The trigger is set. Taking the transition resets it; until then it waits.</summary>
    public static When triggered(string name) => new(name, 0.5f, wantsAbove: true, isTrigger: true);

    public static When isSet(string name) => above(name, 0.5f);

    public static When isClear(string name) => below(name, 0.5f);

    public static When above(string name, float value) => new(name, value, wantsAbove: true);

    public static When below(string name, float value) => new(name, value, wantsAbove: false);

    /// <summary>
    /// Both comparisons are strict: at exactly 0.5 neither isSet nor isClear holds.
    /// </summary>
    internal bool holds(AnimatorParameters parameters) =>
        wantsAbove ? parameters[parameter] > threshold : parameters[parameter] < threshold;

    internal void consume(AnimatorParameters parameters)
    {
        // Writing 0 puts the parameter below the trigger's 0.5 threshold, so the condition fails
        // until it is raised again.
        if (isTrigger)
            parameters[parameter] = 0;
    }
}
