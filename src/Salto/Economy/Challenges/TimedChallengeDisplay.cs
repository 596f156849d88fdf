using Salto.Economy.Goals;

namespace Salto.Economy.Challenges;

/// <summary>The row of one challenge, whose skips are counted and limited per set.</summary>
public sealed class TimedChallengeDisplay : MissionDisplay
{
    protected override bool maySkip(Mission shown) =>
        base.maySkip(shown) && TimedChallenges.i.isCurrent(shown) && TimedChallenges.i.hasSkipsLeft();

    protected override void claim(Mission shown) =>
        TimedChallenges.i.setAsRewarded(shown, visible: true, giveReward: true);

    protected override void skip(Mission shown)
    {
        TimedChallenges.i.setAsRewarded(shown, visible: false, giveReward: false);
        TimedChallenges.i.markSkip();
    }
}
