using Salto.Character.Control;
using Salto.Economy.Bonuses;
using Salto.Economy.Items;
using Salto.Economy.Selection;
using Salto.Economy.Teaching;
using Salto.Economy.Upgrades;
using Salto.Foundation.Formatting;
using Salto.Foundation.Preferences;
using Salto.Game.Cameras;
using Salto.Game.Coins;
using Salto.Game.Gameplay;
using Salto.Game.Hud;
using Salto.Game.Runs;
using Salto.Interface.Messages;
using Salto.Platform.Physics2D;

namespace Salto.Game.Modes;

/// <summary>The rules of the game: how a run begins, what makes a jump good, and how a run ends.</summary>
public sealed partial class GameModeManagerSinglePlayer : GameModeManager
{
    public const float normalGameSpeed = 0.9f;

    const float CoinChance = 0.3f;
    const string BasicTutorials = "TutorialBasic";
    const string RunningTutorials = "TutorialRun";

    /// <summary>A failed run is offered a continue only after this many landed jumps.</summary>
    public PrefsValueInt askToContinueAfterJumps = new();

    /// <summary>Offers a continue after every failure, however early.</summary>
    public bool alwaysAskToContinue;

    public MessageBoxViewOpener? allLevelsCompleteMessage;

    /// <summary>Writes the score that the HUD shows when the run is complete.</summary>
    public NumberFormatter scoreFormatter = new();

    /// <summary>Raised once the level and the character stand ready, but not after a continue.</summary>
    public Action? freshRunPrepared;

    /// <summary>Raised for each jump that passed with the landing that the HUD calls perfect.</summary>
    public Action? landedPerfectly;

    /// <summary>The run is being left or restarted; the next stand is no jump.</summary>
    public bool restarting;

    public bool failed;
    public bool outOfBounds;
    public bool dead;
    public bool initialStandComplete;
    public int currentJump;

    // The totals span all levels of an endless run.
    public int totalJumps;
    public float totalFlips;
    public int totalPickedUpCoinAmount;

    public Vector3 lastStandingPosition;
    public Vector3 lastLastStandingPosition;

    public int _currentJump => currentJump;
    public bool _failedOrDead => failed || dead;

    static LevelDetails level => LevelDetails.i;
    static RunManager runManager => level.runManager;
    static CameraManager cameraManager => level.cameraManager;
    static GameHud hud => GameHud.i;

    bool isLost => failed || outOfBounds;

    public static bool isBasicTutorialActive() =>
        Tutorials.hasInstance && Tutorials.i.arePagesWithTagActive(BasicTutorials);

    public static bool isBasicTutorialsShown() => Tutorials.i.arePagesWithTagComplete(BasicTutorials);

    public override bool isDead() => dead;

    public override void afterCharactersReady() => cameraManager.resetLookAtObjects(true);

    public override void onTrickSelected(Item item) => runManager.overrideTrick(item);

    public void prepareTrickSelection(InventoryScreen screen) => runManager.setCustomFiltersToSelectTrick(screen);

    public void gotoTuneMenuWithCurrentCharacter()
    {
        var game = GameManager.i;
        if (game._currentCharacter is not LeveledValueItem character)
            return;

        game.characterScreen.openWithItemIfFound(character);
        TuneScreen.i.openWith(game.characterInventory, character);
    }

    /// <summary>Listens to the level's coins, which do not count while the basics are being taught.</summary>
    public void pickupCallback(PickUp pickUp, Collider2D other)
    {
        if (!isBasicTutorialActive() && level.currentCharacterController is { } character)
            onPlayerPickedUp(character, pickUp);
    }

    public override void onPlayerPickedUp(CharacterController character, PickUp pickUp)
    {
        totalPickedUpCoinAmount++;
        deliverCoins(pickUp.transform.position, 1);
        base.onPlayerPickedUp(character, pickUp);
    }

    protected override void onFrame()
    {
        if (!LevelDetails.hasInstance || !GameManager.hasInstance || !GameManager.i.inGame)
            return;

        watchFailure();
        if (HourlyCoinsManagerSpecialFeature.i?.hasReachedMaxTime() == false)
            level.updateCoinRain();
    }
}
