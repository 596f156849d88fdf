namespace Salto.Economy.Challenges;

/// <summary>Base of the components that show or hide an object, when enabled, by the state of the challenges.</summary>
public abstract class ChallengeActivator : Component
{
    /// <summary>The own object when left empty.</summary>
    public SceneObject? target;

    /// <summary>Asked only while there is a set.</summary>
    protected abstract bool isWanted(TimedChallenges challenges);

    protected override void onEnable() =>
        (target ?? sceneObject).setActive(TimedChallenges.i.hasChallenges() && isWanted(TimedChallenges.i));
}
