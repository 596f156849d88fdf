using Salto.Economy.Boosts;
using Salto.Economy.Items;
using Salto.Foundation.Statistics;
using Salto.Game.Levels;

namespace Salto.Services.Accounts;

public sealed partial class AchievementManager
{
    /// <summary>One achievement: its id at the service, its kind, and the goal of that kind.</summary>
    public sealed class Achievement
    {
        /// <summary>What an achievement is earned by.</summary>
        public enum AchivementType
        {
            ITEM = 0,
            GAMEPLAY_AMOUNT = 1,
            PLAYTIME = 2,
            POWERUP_ACTIVATION = 3,
            PERCENTAGE_OF_LEVELS_PASSED = 4,
        }

        public string gamesServiceId = "";
        public AchivementType type;
        public int gameplayAmount;

        /// <summary>Seconds of use.</summary>
        public float playtime;

        /// <summary>From 0 to 1.</summary>
        public float percentageOfLevelsPassed;

        public string powerupId = "";
        public string itemId = "";
        public Inventory? itemInventory;
        public bool debug;

        // Not stored: the service is told again after each launch, in case it missed it.
        bool complete;

        public bool isComplete() => complete;

        /// <summary>Whether it is complete; reports it to the service when it has just become so.</summary>
        public bool checkCompletion()
        {
            if (complete || !isMet())
                return complete;

            if (debug)
                Log.info($"AchievementManager: Achivement {type}/{powerupId} is complete.");
            service?.reportProgress(gamesServiceId, 100);
            return complete = true;
        }

        bool isMet() => type switch
        {
            AchivementType.ITEM => itemInventory?.hasItemWithId(itemId) ?? false,
            AchivementType.GAMEPLAY_AMOUNT => GameplayStats.i._totalGameplays >= gameplayAmount,
            AchivementType.PLAYTIME => GameplayStats.i._totalUseTime >= playtime,
            AchivementType.POWERUP_ACTIVATION => Powerups.i?.isPowerupActivated(powerupId) != null,
            AchivementType.PERCENTAGE_OF_LEVELS_PASSED =>
                LevelManager.i?.getPercentageOfAllLevelsPassed >= percentageOfLevelsPassed,
            _ => false,
        };
    }
}
