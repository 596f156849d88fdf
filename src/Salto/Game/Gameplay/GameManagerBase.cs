using Salto.Economy.Currencies;
using Salto.Economy.Values;
using Salto.Foundation.Statistics;
using Salto.Foundation.Usage;
using Salto.Game.Replay;
using Salto.Interface.Controls;
using Salto.Interface.Messages;
using Salto.Interface.Notifications;
using Salto.Interface.Screens;
using Salto.Interface.Settings;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Widgets;
using Salto.Services.Accounts;
using Salto.Services.Ads.Video;
using Salto.Services.Prompts;

namespace Salto.Game.Gameplay;

/// <summary>The life of a gameplay: its start, the pause dialog, the continue offer and its end.</summary>
public class GameManagerBase : Component
{
    const float SkippedGameplayTime = 0.25f;

    public Currency softCurrency = null!;
    public Canvas uiCanvas = null!;
    public UIScreen gameplayUIScreen = null!;

    public CommodityValue costOfOneGamePlay = new();
    public bool autoDecCostOfGameplay;
    public bool hasToHaveCostOfGameplay = true;

    /// <summary>Set by the rules before each end.</summary>
    public bool askToContinue = true;

    /// <summary>Most continues in one gameplay; -1 for no limit.</summary>
    public int maxContinueTimes = -1;

    public bool preventInGameNotifications = true;

    /// <summary>For developers: a gameplay ends as soon as it has started.</summary>
    public bool skipGamePlay;

    /// <summary>The pause dialog. Its answer must reach <see cref="userAcceptedCancelGameplay"/>.</summary>
    public MessageBoxView cancelGameplayMessage = new();

    public Action? exitGameplayActions;
    public Action? cancelGameplayActions;
    public Action? pauseGameplayActions;

    public readonly GameplayResults gameplayResults = new();

    /// <summary>True from the start until the gameplay is left or cancelled, also during the continue offer.</summary>
    public bool inGame;

    public bool started;
    public bool inCancelGameplayDialog;

    /// <summary>The controller once it has been created; null before, and in a scene without one.</summary>
    public static GameManagerBase? i => App.slot<Created>().controller;

    public bool isInGame => inGame;
    public bool isStarted => started;
    public GameplayResults _gameplayResults => gameplayResults;

    bool canPause => inGame && !ContinueDialog.i._isOpen && !inCancelGameplayDialog;

    static ReplayRecorder? recorder => ReplayRecorder.hasInstance ? ReplayRecorder.i : null;

    protected override void onCreate() => App.slot<Created>().controller = this;

    protected override void onStart()
    {
        SettingsManager.i.computeSettings();
        started = true;
    }

    protected override void onAppPause(bool paused)
    {
        if (paused && recorder is not { isRecording: true })
            pauseIfPlaying();
    }

    /// <summary>Opens the pause dialog, unless nothing is being played or a dialog already holds the game.</summary>
    public void pauseIfPlaying()
    {
        if (canPause)
            startCancelGameplay();
    }

    /// <summary>
    /// Pauses from inside a frame. That frame's game time passes all the same, and what it brings, such as the end
    /// of the run or a card that slows the clock, must not happen behind the dialog.
    /// </summary>
    public void pauseAfterThisFrame()
    {
        if (canPause)
            startRoutine(pauseAtEndOfFrame());
    }

    /// <summary>An unaffordable price also opens its commodity's not-enough dialog.</summary>
    public bool canStartGameplay() => !hasToHaveCostOfGameplay || costOfOneGamePlay.canBeDecFromTarget(true);

    public void startGameplayIfPossible() => startGameplay();

    /// <summary>False when the start was refused or did not reach play.</summary>
    public virtual bool startGameplay()
    {
        if (!canStartGameplay() || (autoDecCostOfGameplay && !costOfOneGamePlay.decFromTarget(true, null, null)))
            return false;

        gameplayResults.startNewGameplay();
        GameplayStats.i.gameplayStarted();
        gameplayUIScreen.show();
        ContinueDialog.i.reset();
        VideoAdManager.i?.preventSendingViewResult();
        allowToasts(false);
        inGame = true;

        if (skipGamePlay)
        {
            endGameplayAfter(SkippedGameplayTime);
            return false;
        }

        recorder?.startRecording();
        Analytics.i?.customEvent("Gameplay_Started");
        Attribution.i?.markGameplay();
        return true;
    }

    /// <summary>Cancels a gameplay whose start failed after the base start, and gives back its price.</summary>
    protected void takeBackStart()
    {
        inGame = false;
        cancelGameplay();
        if (autoDecCostOfGameplay)
            costOfOneGamePlay.target?.add(costOfOneGamePlay.amount, false, false);
    }

    public virtual void continueGameplay() => recorder?.continueRecording();

    public virtual void exitGameplay()
    {
        standardEndActions();
        exitGameplayActions?.Invoke();
        if (shouldAskForRating())
            ReviewRequestManager.i?.openRatingMessage();
    }

    public virtual void cancelGameplay()
    {
        standardEndActions();
        cancelGameplayActions?.Invoke();
        cancelCall(nameof(endGameplay));
    }

    public virtual bool shouldAskForRating() => true;

    public virtual void continueGame()
    {
        ContinueDialog.i.open();
        recorder?.continueRecording();
    }

    public virtual void startCancelGameplay()
    {
        inCancelGameplayDialog = true;
        cancelGameplayMessage.open();
        recorder?.pauseRecording();
        pauseGameplayActions?.Invoke();
    }

    public virtual void userAcceptedCancelGameplay(MessageBox.Result result)
    {
        if (!inGame)
            return;

        if (result is MessageBox.Result.CANCEL or MessageBox.Result.CUSTOM2)
        {
            inGame = false;
            cancelGameplay();
            Analytics.i?.customEvent("Gameplay_Cancelled");
        }

        inCancelGameplayDialog = false;
    }

    /// <summary>The delay is in game time, so the pause dialog holds it back.</summary>
    public void endGameplayAfter(float time) => callAfter(time, endGameplay);

    public void endGameplay()
    {
        cancelCall(nameof(endGameplay));
        GameplayStats.i.gameplayEnded();
        AchievementManager.i?.checkForCompletion();

        if (!ToggleButton.isToggled(SettingKeys.Continue))
            askToContinue = false;

        if (askToContinue && (maxContinueTimes == -1 || ContinueDialog.i.continueTimes < maxContinueTimes))
            ContinueDialog.i.open();
        else
            leave();
    }

    public void continueDialogResult(ContinueDialog.Result result)
    {
        if (result != ContinueDialog.Result.CONTINUE)
            leave();
        else if (skipGamePlay)
            endGameplayAfter(SkippedGameplayTime);
        else
            continueGameplay();
    }

    IEnumerable<Wait> pauseAtEndOfFrame()
    {
        yield return Wait.endOfFrame;
        pauseIfPlaying();
    }

    void leave()
    {
        inGame = false;
        exitGameplay();
    }

    void standardEndActions()
    {
        ContinueDialog.i.resetWasContinued();
        recorder?.stopRecording();
        VideoAdManager.i?.allowSendingViewResult(true);
        allowToasts(true);
    }

    void allowToasts(bool allowed)
    {
        if (preventInGameNotifications && InGameNotificator.hasInstance)
            InGameNotificator.i.setOkToshow(allowed);
    }

    sealed class Created
    {
        public GameManagerBase? controller;
    }
}
