/*
 * Derives the player's level from the amount of experience and announces each advance.
 * currentLevel is not stored: onCreate and add work it out from the amount, and the progress
 * properties read it. A gain that changes the level refreshes the counter, notifies listeners,
 * opens the dialog and rebuilds the stores, in that order.
 */
using Salto.Economy.Displays;
using Salto.Economy.Store;

namespace Salto.Economy.Currencies;

/// <summary>The experience: a currency whose amount maps onto the player's level.</summary>
public sealed class XP : SingletonCurrency<XP>
{
    const int MarksPerGain = 6;

    public delegate void LevelAdvanceEvent(XP xp);

    /// <summary>The experience at which the levels from 2 upwards begin, in rising order.</summary>
    public float[] levelLimits = [];

    public XPDialog? xpDialog;
    public LevelAdvanceEvent? levelAdvanceNotification;

    int currentLevel = 1;

    public int _currentLevel => currentLevel;
    /// <summary>
    /// With limits 100 and 250, an amount of 120 is level 2 and lacks 130.
    /// </summary>
    public float _xpToNextLevel => isAtLastLevel ? 0 : levelLimits[currentLevel - 1] - amount;
    public XPDialog? _xpDialog => xpDialog;
    public ref LevelAdvanceEvent? _levelAdvanceNotification => ref levelAdvanceNotification;

    public float _fractionToNextLevel
    {
        get
        {
            if (isAtLastLevel)
                return 1;

            // Level 1 starts at 0. With limits 100 and 250, an amount of 160 gives 60 / 150 = 0.4.
            float levelStart = currentLevel >= 2 ? levelLimits[currentLevel - 2] : 0;
            return (amount - levelStart) / (levelLimits[currentLevel - 1] - levelStart);
        }
    }

    /// <summary>
    /// Two limits make three levels; at level 3 there is no further limit to index.
    /// </summary>
    bool isAtLastLevel => currentLevel > levelLimits.Length;

    protected override void onCreate()
    {
        base.onCreate();
        currentLevel = calculateCurrentLevel();
        // The base call already updated the counter, but before the level was known.
        display?.update();
    }

    public int calculateCurrentLevel()
    {
        int passed = 0;
        // Reaching a limit exactly passes it, and the search stops at the first one not reached,
        // hence the rising order.
        while (passed < levelLimits.Length && amount >= levelLimits[passed])
            passed++;

        return passed + 1;
    }

    public string getLevelString(bool includeTitle) => includeTitle ? $"Level {currentLevel}" : $"{currentLevel}";

    public string getXpToNextLevelString(bool withUnit) => unit.getAmountString(_xpToNextLevel, withUnit);

    public void setDisplay(XPDisplay to) => display = to;

    public void openAdvanceLevelDialog() => xpDialog?.openAdvanceDialog();

    /// <summary>Always succeeds, and consults neither flag.</summary>
    public override bool add(float amount, bool triggerDialogs, bool cropAmountToMax)
    {
        int levelBefore = calculateCurrentLevel();
        // False keeps Currency.add from flying its own marks, which would double those flown
        // below.
        base.add(amount, false, false);
        flyMarksBelowDisplay(amount, MarksPerGain);

        currentLevel = calculateCurrentLevel();
        // A gain that crosses several limits is announced once, with the final level.
        if (currentLevel != levelBefore)
        {
            display?.update();
            levelAdvanceNotification?.Invoke(this);
            openAdvanceLevelDialog();
            Storefronts.i?.rebuildAll();
        }

        return true;
    }
}
