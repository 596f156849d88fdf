using Salto.Economy.Items;
using Salto.Economy.Selection;
using Salto.Economy.Teaching;
using Salto.Game.Levels;
using Salto.Game.Modes;
using Salto.Game.Runs;
using Salto.Interface.Messages;
using Salto.Interface.Screens;
using Salto.Interface.Settings;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Game.Gameplay;

/// <summary>The state of play that the rest of the game reads, and the rules' share in a gameplay's life.</summary>
public sealed class GameManager : SingletonGameManagerBase<GameManager>
{
    /// <summary>The rules in use; every hook is called through it.</summary>
    public GameModeManager modeManager = null!;

    public GameModeManagerSinglePlayer modeManagerSinglePlayer = null!;
    public Inventory characterInventory = null!;
    public Inventory trickInventory = null!;
    public ItemSelectionScreen characterScreen = null!;
    public UIScreen resultScreen = null!;
    public float prePauseTimeScale = 1;

    public Item? _currentCharacter => characterInventory._activeItem;
    public Item? _currentTrick => trickInventory._activeItem;
    public Item? _currentLocation => LevelManager.hasInstance ? LevelManager.i.ActiveLevel?.Item : null;

    protected override void onCreate()
    {
        base.onCreate();
        if (LevelManager.hasInstance)
            LevelManager.i.levelLoadedEvent += afterLevelLoaded;
    }

    protected override void onStart()
    {
        modeManager = modeManagerSinglePlayer;
        base.onStart();
    }

    /// <summary>What the Play button does.</summary>
    public void startPlaying()
    {
        if (InfiniteMode.isOn)
            InfiniteMode.i.startGame();
        else
            startGameplay();
    }

    public override bool startGameplay()
    {
        var timeScaleBefore = Clock.timeScale;
        if (!base.startGameplay())
            return false;

        // The game is in play and the HUD is up before the character stands, so a start that fails on the way,
        // by a fault or by the rules turning it down, is taken back rather than left as a gameplay without one.
        var started = false;
        try
        {
            modeManager.startGame();
            LevelDetails.i.prepareNewRound();
            started = modeManager.startGameMode();
        }
        catch (Exception exception)
        {
            CrashReports.record(exception, this);
        }

        if (!started)
        {
            takeBackStart();
            Clock.timeScale = timeScaleBefore;
            return false;
        }

        prePauseTimeScale = Clock.timeScale;
        FrameRateMonitor.i.StartTracking();
        return true;
    }

    public override void continueGameplay()
    {
        base.continueGameplay();
        modeManager.continueGame();
        modeManager.startGameMode();
    }

    public override void exitGameplay()
    {
        modeManager.endGame();
        base.exitGameplay();
        hideTutorials();
        FrameRateMonitor.i.EndTracking();
    }

    public override void cancelGameplay()
    {
        modeManager.cancelGameplay();
        hideTutorials();
        base.cancelGameplay();
        FrameRateMonitor.i.EndTracking();
    }

    public override bool shouldAskForRating() => !modeManagerSinglePlayer._failedOrDead;

    public override void startCancelGameplay()
    {
        if (LevelDetails.hasInstance)
            LevelDetails.i.blockCharacterControls();
        Clock.timeScale = 0;
        base.startCancelGameplay();
    }

    public override void userAcceptedCancelGameplay(MessageBox.Result result)
    {
        if (!inGame)
            return;

        base.userAcceptedCancelGameplay(result);
        if (result is MessageBox.Result.OK or MessageBox.Result.CUSTOM1 && LevelDetails.hasInstance)
            LevelDetails.i.releaseCharacterControls();
        Clock.timeScale = prePauseTimeScale;
    }

    /// <summary>Leads on from a gameplay that was left: to the next endless level, or to the results.</summary>
    public void afterGameplay()
    {
        if (InfiniteMode.isOn)
        {
            if (!modeManagerSinglePlayer._failedOrDead)
            {
                InfiniteMode.i.continueToNextLevel();
                return;
            }

            InfiniteMode.i.endGame();
        }

        resultScreen.show();
    }

    public void afterLevelLoaded()
    {
        if (!LevelDetails.hasInstance)
            Log.error("Did not find Level Details Objects!");
        else if (LevelDetails.i.pickUps is { } pickUps)
            pickUps.pickUpCallback = modeManagerSinglePlayer.pickupCallback;
    }

    static void hideTutorials()
    {
        Tutorials.i.hideAllPages();
        Tutorials.i.cancelAllDelayedShows();
    }
}
