/*
 * Keeps one row in step with the leveled value assigned to it and starts that value's next step.
 * TuneScreen sets _leveledValue when it builds the row, and the row listens to the value's
 * changedCallback while it is active and enabled. A change goes from leveledValueChanged to
 * TuneScreen.updateListings, which calls updateInfo on the listed rows.
 */
using Salto.Economy.Displays;
using Salto.Economy.Timing;
using Salto.Foundation.Usage;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Text;

namespace Salto.Economy.Upgrades;

/// <summary>A row of the upgrade screen: one value's level, with the price or the wait of its next step.</summary>
public sealed class LeveledValueListing : ItemListing
{
    public CurrencyValueDisplay? priceDisplay;
    public TimerDisplay? timerDisplay;
    public Slider? progressionSlider;
    public Label? levelIndexInfo;
    public Label? levelDescription;
    public Button? upgradeButton;

    /// <summary>Shown while the value is too far ahead of the item's others.</summary>
    public SceneObject? imbalanceInfo;

    public string levelTextPrefix = "";

    /// <summary>Raised after each refresh, for parts of the row that show more of the value.</summary>
    public Action<LeveledValue>? refreshed;

    public LeveledValue? leveledValue { get; private set; }

    public LeveledValue? _leveledValue
    {
        get => leveledValue;
        set
        {
            // Lets go of the old value before the field changes; afterwards listen could no longer
            // reach it, and it would go on calling this row.
            listen(false);
            leveledValue = value;
            listen(isActiveAndEnabled);
        }
    }

    static TuneScreen screen => TuneScreen.i;

    protected override void onStart() => updateInfo();

    protected override void onEnable() => listen(true);

    protected override void onDisable()
    {
        listen(false);
        base.onDisable();
    }

    public void updateInfo()
    {
        if (leveledValue is not { } value)
            return;

        bool running = value._runningTimer != null;
        bool imbalanced = screen.hasMaxDifferenceToOthersOnCurrentItem(value);
        // A running step is exempt from the limit, so its row can keep the timer. With a limit of
        // 1 and one step running, the other rows show neither price nor timer.
        bool blocked = value._isFullyUpgraded || (!running && screen.hasCurrentItemMaxConcurrentTunesRunning(false));
        bool offered = !imbalanced && !blocked;

        imbalanceInfo?.setActive(imbalanced && !value._isFullyUpgraded);
        priceDisplay?.sceneObject.setActive(offered && !running);
        upgradeButton?.sceneObject.setActive(offered && !running);
        timerDisplay?.sceneObject.setActive(offered && running);
        if (offered)
            priceDisplay?.setTo(value.getNextUpgradePrice()!);

        if (offered && running)
            timerDisplay?.setTo(value._runningTimer);

        progressionSlider?.value = value._progression;
        // The index counts from 0, so index 0 of 5 values reads 1/5.
        levelIndexInfo?.write($"{levelTextPrefix}{value._valueIndex + 1}/{value._valueAmount}");
        levelDescription?.text = value._valueLabel;
        refreshed?.Invoke(value);
    }

    public void startUpgrade()
    {
        // The limit is asked last, so its message box opens only for a value that still has a step
        // left.
        if (leveledValue is not { _isFullyUpgraded: false } value
            || screen.hasCurrentItemMaxConcurrentTunesRunning(true))
        {
            return;
        }

        screen.prepareNotification(this);
        if (!value.startUpgrade())
            return;

        leveledValueChanged(value);
        Analytics.i?.customEvent(
            "LeveledValue_Upgrade_Started",
            "value", value.id,
            "level", $"{value._valueIndex}",
            "item", TuneScreen._currentItem?._id);
    }

    // Under either limit one value's step changes what the other rows may offer.
    public void leveledValueChanged(LeveledValue value)
    {
        if (sceneObject.activeInHierarchy)
            screen.updateListings();
    }

    void listen(bool on)
    {
        // Removing first keeps the subscription single, since both the setter and onEnable may ask
        // for it.
        leveledValue?.changedCallback -= leveledValueChanged;
        if (on)
            leveledValue?.changedCallback += leveledValueChanged;
    }
}
