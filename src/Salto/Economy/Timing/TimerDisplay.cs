/*
 * Draws a timer's progress and turns presses of the skip button into a skip, optionally after a
 * first press that just asks. An owner hands over a timer through setTo; the base class then calls
 * show at each refresh and onTimerFinished once the timer has ended. The prompt's visibility is
 * what records the first press.
 */
using Salto.Audio.Effects;
using Salto.Economy.Displays;
using Salto.Foundation.Usage;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets.Controls;

namespace Salto.Economy.Timing;

/// <summary>A countdown with a progress bar and buttons that skip or shorten the wait.</summary>
public sealed class TimerDisplay : CountdownDisplay
{
    public Slider? progressionSlider;
    public Button? skipButton;
    public Button? speedUpButton;
    public SpeedUpProvider? speedUpProvider;
    public CurrencyValueDisplay? skipPriceDisplay;
    public bool skipNeedsConfirmation = true;

    /// <summary>Shown by the first press of the skip button; without it that press skips.</summary>
    public SceneObject? tapAgainInfo;

    public bool destroyWhenTimerIsFinished;

    public bool _confirmed => tapAgainInfo?.activeSelf ?? false;

    protected override void onStart() => updateVisuals();

    protected override void onEnable()
    {
        base.onEnable();
        speedUpProvider?.prepareForSpeedup();
    }

    public void setTo(Timer? timer, SpeedUpProvider? speedUpProvider = null)
    {
        if (timer is { _canBeSkipped: true })
            skipPriceDisplay?.setTo(timer.skipPrice!);

        // Set before follow, which redraws at once and asks the provider; a null argument keeps
        // the earlier one.
        this.speedUpProvider = speedUpProvider ?? this.speedUpProvider;
        follow(timer);
        tapAgainInfo?.setActive(false);
    }

    public void skipButtonPressed()
    {
        if (timer is not { skipPrice: { } price } skipped)
            return;

        // Read once, as showing the prompt turns _confirmed true and would change the sound and
        // event chosen below.
        bool askFirst = skipNeedsConfirmation && tapAgainInfo != null && !_confirmed;
        if (askFirst)
            tapAgainInfo!.setActive(true);
        else
            skipped.skip();

        SoundFXManager.play(askFirst ? Timers.i.confirmTimerSkipSoundFx : Timers.i.timerSkipSoundFx);
        Analytics.i?.customEvent(askFirst ? "TimerSkipConfirm" : "TimerSkip", "price", price.getAmountString(true));
    }

    protected override void show(Timer shown)
    {
        base.show(shown);
        progressionSlider?.value = shown._fractionPassed;
        skipButton?.sceneObject.setActive(shown._canBeSkipped);
        // A provider's answer replaces the timer's own, which needs at least speedUpTime seconds
        // left.
        speedUpButton?.sceneObject.setActive(speedUpProvider?.canBeSpeedup() ?? shown.canSpeedUp());
    }

    /// <summary>
    /// Can run within setTo, when the timer handed over has already ended.
    /// </summary>
    protected override void onTimerFinished()
    {
        if (destroyWhenTimerIsFinished)
            sceneObject.destroy();
    }
}
