namespace Salto.Economy.Challenges;

/// <summary>Shows its target while the challenges hold something to look at or to claim.</summary>
public sealed class ActivateIfChallengeActionNeeded : ChallengeActivator
{
    protected override bool isWanted(TimedChallenges challenges) =>
        challenges.hasCompletedButUnrewardedChallenges()
        || !challenges.isChallengesSeen()
        || challenges.isFinalRewardWaiting();
}
