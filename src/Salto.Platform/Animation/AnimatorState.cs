namespace Salto.Platform.Animation;

/// <summary>
/// A state of an animator's graph: a clip and the ways out of it, tried in the order they were added.
/// </summary>
public sealed class AnimatorState
{
    internal AnimatorState(int index, AnimationClip clip, string? speedParameter) =>
        (this.index, this.clip, this.speedParameter) = (index, clip, speedParameter);

    public AnimationClip clip { get; }

    public string name => clip.name;

    internal int index { get; }

    internal string? speedParameter { get; }

    internal List<Transition> transitions { get; } = [];

    /// <summary>Leaves for the target as soon as all the conditions hold.</summary>
    public AnimatorState to(AnimatorState target, float fadeSeconds, params When[] conditions)
    {
        transitions.Add(new Transition(target, fadeSeconds, waitsForEnd: false, conditions));
        return this;
    }

    /// <summary>Leaves for the target once the clip has played through and all the conditions hold.</summary>
    public AnimatorState then(AnimatorState target, float fadeSeconds, params When[] conditions)
    {
        transitions.Add(new Transition(target, fadeSeconds, waitsForEnd: true, conditions));
        return this;
    }
}
