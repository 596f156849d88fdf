using Salto.Economy.Displays;
using Salto.Economy.Values;
using Salto.Foundation.Usage;

namespace Salto.Game.Levels;

/// <summary>Sells the level after the active one, for a price that grows in steps.</summary>
public sealed class LevelUnlocker : Component
{
    public SteppedCommodityValue unlockingPrices = new();
    public CommodityValueDisplay priceDisplay = null!;

    /// <summary>The step is the next level's position, instead of the number of levels bought so far.</summary>
    public bool levelIndexBasedPrice;

    public Action? unlockCompletedEvent;

    static Level? nextLevel => LevelManager.hasInstance ? LevelManager.i.ActiveLevel?.Next : null;

    protected override void onEnable()
    {
        if (getPrice() is { } price)
            priceDisplay.setTo(price);
    }

    public CommodityValue? getPrice() => levelIndexBasedPrice && nextLevel is { } next
        ? unlockingPrices.getValueForStep(LevelManager.i.GetLevelIndex(next))
        : unlockingPrices.getValueForCurrentStep();

    public void unlockIfPossible()
    {
        var forSale = nextLevel is { State: < LevelState.OWNED };
        if (!forSale || getPrice() is not { } price || !price.decFromTarget(true, "unlockLevel", unlockIfPossible))
            return;

        unlockNextLevel();
        unlockCompletedEvent?.Invoke();
        unlockingPrices.stepUp();
        Analytics.i?.customEvent("SkipUnlockLevel", "step", unlockingPrices._currentStepIndex);
    }

    public void unlockNextLevel()
    {
        nextLevel?.State = LevelState.OWNED;
        LevelManager.i.RefreshAllLevels();
    }
}
