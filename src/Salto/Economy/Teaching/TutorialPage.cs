using Salto.Audio.Effects;

namespace Salto.Economy.Teaching;

/// <summary>A hint that is shown until it has been seen often enough; its object's tag is its group.</summary>
public sealed class TutorialPage : Component
{
    public const string showTimesKeyPrefix = "TUTORIAL_SHOWTIMES_";

    public delegate bool ShouldShow();

    public int timesToShow = 1;

    /// <summary>The tutorials are not all complete before this page is.</summary>
    public bool mustView = true;

    public string soundFxId = "";
    public bool soundFxFirstTimeOnly = true;

    /// <summary>Seconds after which the page hides itself; with 0 it stays.</summary>
    public float hideAfter;

    public bool autoMarkShown;
    public int autoMarkShownAfterActivations = 1;

    /// <summary>The game's time scale while the page is shown; 1 leaves it alone.</summary>
    public float setTimeScaleOnShowTo = 1;

    public Action? onShow;
    public Action? onHide;

    bool wasActivated;
    int activations;
    float originalTimeScale;

    // Whether this showing changed the game's time scale, which hiding the page gives back.
    bool scaledTime;

    ShouldShow? shouldShowAsDelayed;
    string? showTimesKey;

    bool changesTimeScale => setTimeScaleOnShowTo != 1;

    public bool isActive() => sceneObject.activeSelf;

    /// <summary>Whether the page was shown since it was last counted.</summary>
    public bool wasActive() => wasActivated;

    public bool isComplete() => getShowTimes() >= timesToShow;

    public int getShowTimes() => Prefs.getInt(getShowTimesKey(), 0);

    public string getShowTimesKey() => showTimesKey ??= showTimesKeyPrefix + name;

    public TutorialPage show()
    {
        if (Tutorials.i.disabled || isActive())
            return this;

        if (!soundFxFirstTimeOnly || getShowTimes() == 0)
            SoundFXManager.play(soundFxId);

        cancelCalls();
        sceneObject.setActive(true);
        wasActivated = true;
        Tutorials.i.logDebug($"TutorialPage: Was Activated: {name}");
        activations++;

        scaledTime = false;
        if (changesTimeScale)
            changeTimeScaleTo(setTimeScaleOnShowTo);

        if (autoMarkShown && activations >= autoMarkShownAfterActivations)
            markShown();

        if (hideAfter > 0)
            callAfter(hideAfter, hide);

        onShow?.Invoke();
        return this;
    }

    public void hide()
    {
        if (!isActive())
            return;

        sceneObject.setActive(false);
        cancelCalls();
        onHide?.Invoke();
        if (scaledTime)
            (Clock.timeScale, scaledTime) = (originalTimeScale, false);
    }

    /// <summary>
    /// Sets the game's time scale for the rest of this showing, as the page's own slow motion does as it shows; hiding
    /// the page gives back the scale that was in force before either. Nothing while the page is hidden.
    /// </summary>
    public void changeTimeScaleTo(float scale)
    {
        if (!isActive())
            return;

        if (!scaledTime)
            (originalTimeScale, scaledTime) = (Clock.timeScale, true);
        Clock.timeScale = scale;
    }

    public void showDelayed(float delay, ShouldShow? shouldShow)
    {
        shouldShowAsDelayed = shouldShow;
        callAfter(delay, showDelayedInternal);
    }

    public void cancelDelayedShow() => cancelCalls();

    public void markShown()
    {
        setShowTimes(getShowTimes() + 1);
        wasActivated = false;
        Tutorials.i.logDebug($"TutorialPage: MarkShown {name} {getShowTimes()}");
    }

    public void setAsFullyCompleted()
    {
        hide();
        setShowTimes(timesToShow);
        cancelCalls();
        wasActivated = false;
        Tutorials.i.logDebug($"TutorialPage: FullyCompleted {name}");
    }

    public void resetShown()
    {
        setShowTimes(0);
        activations = 0;
    }

    void setShowTimes(int to) => Prefs.setInt(getShowTimesKey(), to);

    void showDelayedInternal()
    {
        if (shouldShowAsDelayed?.Invoke() ?? true)
            show();
    }
}
