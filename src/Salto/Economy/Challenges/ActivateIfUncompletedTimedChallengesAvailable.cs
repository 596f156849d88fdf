namespace Salto.Economy.Challenges;

/// <summary>Shows its target until the set is finished, in the strictest sense that is switched on.</summary>
public sealed class ActivateIfUncompletedTimedChallengesAvailable : ChallengeActivator
{
    public bool mustBeRewarded = true;
    public bool finalRewardMustBeClaimed = true;

    protected override bool isWanted(TimedChallenges challenges)
    {
        if (finalRewardMustBeClaimed)
            return !challenges.isFinalRewardClaimed();

        return mustBeRewarded ? challenges.hasUnrewardedChallenges() : challenges.hasUncompletedChallenges();
    }
}
