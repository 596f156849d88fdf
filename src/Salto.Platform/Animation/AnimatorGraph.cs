namespace Salto.Platform.Animation;

/// <summary>The states and transitions that an animator follows, starting in the first state that was added.</summary>
public sealed class AnimatorGraph
{
    private readonly List<AnimatorState> stateList = [];
    private readonly List<Transition> fromAnyState = [];

    public IReadOnlyList<AnimatorState> states => stateList;

    /// <summary>A graph that only plays one clip.</summary>
    public static AnimatorGraph of(AnimationClip clip)
    {
        var graph = new AnimatorGraph();
        graph.state(clip);
        return graph;
    }

    /// <summary>Adds a state named as its clip; the float parameter, when one is named, is its playing speed.</summary>
    public AnimatorState state(AnimationClip clip, string? speedParameter = null)
    {
        var state = new AnimatorState(stateList.Count, clip, speedParameter);
        stateList.Add(state);
        return state;
    }

    /// <summary>Adds a way into the target from every other state, tried before a state's own transitions.</summary>
    public AnimatorGraph fromAny(AnimatorState target, float fadeSeconds, params When[] conditions)
    {
        fromAnyState.Add(new Transition(target, fadeSeconds, waitsForEnd: false, conditions));
        return this;
    }

    internal AnimatorState find(string name) =>
        stateList.Find(state => state.name == name) ?? throw new ArgumentException($"No state is named {name}.");

    internal Transition? takeTransition(AnimatorState from, AnimatorParameters parameters, bool clipEnded)
    {
        foreach (var transition in fromAnyState)
        {
            if (transition.target != from && transition.tryTake(parameters, clipEnded))
                return transition;
        }

        foreach (var transition in from.transitions)
        {
            if (transition.tryTake(parameters, clipEnded))
                return transition;
        }

        return null;
    }
}
