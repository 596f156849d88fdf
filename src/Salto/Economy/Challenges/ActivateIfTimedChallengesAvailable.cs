namespace Salto.Economy.Challenges;

/// <summary>Shows its target while there is a set of challenges.</summary>
public sealed class ActivateIfTimedChallengesAvailable : ChallengeActivator
{
    protected override bool isWanted(TimedChallenges challenges) => true;
}
