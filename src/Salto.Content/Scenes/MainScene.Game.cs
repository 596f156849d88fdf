/*
 * Wires the rules of a run: first gifts, settings, scoring, modes, the game manager and the
 * levels. addGame reads fields such as coins, menu, characters and streakPitch as it goes, so the
 * currencies, the inventories, the menu and the sound must already be set up. Leaving a run goes
 * through the handlers on exitGameplayActions or cancelGameplayActions, and a loaded level brings
 * up the menu. connectGameToScreens is a second stage, called once the HUD and the continue dialog
 * exist.
 */
using Salto.Content.Screens.Levels;
using Salto.Content.Screens.Menu;
using Salto.Content.Screens.Play;
using Salto.Content.Theme;
using Salto.Economy.Currencies;
using Salto.Economy.Items;
using Salto.Economy.Timing;
using Salto.Economy.Values;
using Salto.Foundation.Preferences;
using Salto.Game.Boot;
using Salto.Game.Gameplay;
using Salto.Game.Hud;
using Salto.Game.Levels;
using Salto.Game.Modes;
using Salto.Game.Replay;
using Salto.Game.Runs;
using Salto.Game.Score;
using Salto.Interface.Messages;
using Salto.Interface.Settings;
using Salto.Platform.Drawing.Lights;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Content.Scenes;

// The road from the menu through a run to its result: the rules, the levels, the score and the continue offer.
public sealed partial class MainScene
{
    const int StartingCoins = 50;
    /// <summary>
    /// Serves as both the gift and the cap in addFirstRun, so a new player starts full, at 10 of
    /// 10; raising it raises both.
    /// </summary>
    const int StartingEnergy = 10;
    const float SecondsToDecideOnContinue = 6;

    GameManager game = null!;
    LevelManager levels = null!;
    ArcadeScore score = null!;
    InfiniteMode endless = null!;
    SettingsManager settings = null!;

    /// <summary>The screens, which are built later, fill in the displays of these managers.</summary>
    void addGame()
    {
        addFirstRun();
        addSettings();
        addScore();
        addManager(new GameMode());
        addManager(new ReplayRecorder());
        addManager(new TakeScreenshot());
        endless = addManager(new InfiniteMode { linkToToggleButtonID = PlayChoice.EndlessKey });

        // addRules() is evaluated inside this initializer, so the rules manager joins the scene
        // before the game manager that refers to it.
        game = addManager(new GameManager
        {
            softCurrency = coins,
            uiCanvas = canvas,
            characterInventory = characters,
            trickInventory = tricks,
            hasToHaveCostOfGameplay = false,
            modeManagerSinglePlayer = addRules(),
        });
        // Handlers run in the order they are added: afterGameplay comes before the experience is
        // awarded, and on a cancelled run the endless mode ends before the menu shows.
        game.exitGameplayActions += game.afterGameplay;
        game.exitGameplayActions += addManager(new ScoreExperience { experience = xp }).award;
        game.cancelGameplayActions += endless.endGame;
        game.cancelGameplayActions += menu.show;
        addLevels();
    }

    /// <summary>
    /// Gives a new player 50 coins, 10 energy and the first default character, trick and location,
    /// so that a run can be started with something in each slot.
    /// </summary>
    void addFirstRun() => addManager(new GameInitializer
    {
        commodityInitializers =
        [
            new() { target = coins, amount = StartingCoins },
            new() { target = energy, amount = StartingEnergy, maxAmount = StartingEnergy },
        ],
        initialItems = [firstItemOf(characters), firstItemOf(tricks), firstItemOf(locations)],
    });

    /// <summary>
    /// Takes the first default id, so each inventory passed here needs at least one; an empty list
    /// would throw during setup.
    /// </summary>
    static GameInitializer.ItemInitializer firstItemOf(Inventory inventory) =>
        new() { targetInventory = inventory, id = inventory.defaultIds[0] };

    /// <summary>
    /// The number of jumps is a tuning handle, not a constant: it is 1 until the tuning bundle
    /// holds a value under that key.
    /// </summary>
    GameModeManagerSinglePlayer addRules() => addManager(new GameModeManagerSinglePlayer
    {
        askToContinueAfterJumps = tuned("askToContinueAfterJumps", 1),
        allLevelsCompleteMessage = addManager(new MessageBoxViewOpener { view = GameMessages.allLevelsComplete() }),
        scoreFormatter = Figures.formatter(),
    });

    void addScore()
    {
        var trickScores = addManager(new TrickScores { tricks = tricks.referenceCatalog });
        // One ArcadeScore goes both to the trick scores and to the score field, which
        // connectGameToScreens later hands to the run sounds. streakPitch is read here once, so
        // addSound has to come first or the score would be given null.
        trickScores.score = score = addManager(new ArcadeScore
        {
            events =
            [
                new("slide", 60, "Slide"),
                new("slide_inverted", 120, "Head Slide"),
                new("trampoline", 50, "Bounce"),
                new("score_gate", 150, "Through the Hoop"),
                new("prop_hit", 40, "Strike"),
            ],
            useStreaks = true,
            streakSoundFXModifier = streakPitch,
            streakMultipliers = [1, 1.1f, 1.25f, 1.5f, 1.75f, 2],

            // A new player has no other trick to change to.
            hideDeclineStreakInfoForEvent = RunManager.defaultTrickId,
        });
    }

    /// <summary>
    /// Once a level is loaded, levelLoadedEvent calls afterLoad.performActions, which holds
    /// menu.show. The default level is the same locations.defaultIds[0] that addFirstRun gives
    /// away, so a new player owns the level the game opens with; change the two together.
    /// </summary>
    void addLevels()
    {
        var afterLoad = addManager(new InitialAction { actions = menu.show });
        addManager(new LevelLoader());
        levels = addManager(new LevelManager { levelInventory = locations, defaultLevelId = locations.defaultIds[0] });
        levels.levelLoadedEvent += afterLoad.performActions;
    }

    /// <summary>
    /// The low-detail offer passes through several hands: the frame rate monitor raises its warning
    /// at the end, the settings manager decides whether to ask, and the message calls
    /// changeToLowDetail. The settings manager has to exist before the monitor, which takes one of
    /// its methods as its event.
    /// </summary>
    void addSettings()
    {
        // Even a modest desktop draws the full picture; a slow one is offered low detail after a run.
        settings = addManager(new SettingsManager { highQualityMinCoresForAndroid = 2 });
        settings.uiLight = addManager(new Light { role = LightRole.Interface }, "Interface light");
        settings.askToChangeToLowQualityMessage = GameMessages.lowFrameRate(changeToLowDetail);
        addManager(new FrameRateMonitor
        {
            showWarningOnlyAtEnd = true,
            onlyShowOncePerSession = true,
            fpsWarningEvent = settings.askToChangeToLowQualityIfNeeded,
        });
    }

    void changeToLowDetail()
    {
        // Applying the settings starts the menu's tune, which must not sound over the level's.
        MenuBackdrop.playMenuMusic();
        settings.changeToLowQuality();
    }

    /// <summary>What the rules need of the screens, once those exist.</summary>
    void connectGameToScreens()
    {
        // These lines use the menu screen, GameHud.i and ContinueDialog.i directly, so the play
        // screens must be built before this method is called.
        menu.screen.sceneObject.add<MenuBackdrop>();
        RunSounds.addTo(GameHud.i, score);

        var offer = ContinueDialog.i;
        offer.readyCallback += game.continueDialogResult;
        offer.timer = new Timer(SecondsToDecideOnContinue) { persistent = false };
        offer.sinkPlacementId = "continue";
        // Prices in the order they are stepped through: 1 energy, 2 energy, one ad view, then 25,
        // 50 and 100 coins. No stored counter is passed, unlike the level prices, whose step is
        // kept in the progress bundle.
        offer.continuePrices =
            stepped(null, (energy, 1), (energy, 2), (adViews, 1), (coins, 25), (coins, 50), (coins, 100));
    }

    /// <summary>
    /// Turns each pair into a step and keeps their order: (coins, 150), (coins, 250) becomes step 0
    /// at 150 coins and step 1 at 250. The counter says where the current step is kept; with null a
    /// blank PrefsId takes its place. Reordering the prices of a stored counter changes what
    /// players already part of the way through will pay.
    /// </summary>
    static SteppedCommodityValue stepped(PrefsId? counter, params (Commodity commodity, float amount)[] prices) => new()
    {
        stepIndexStorage = counter ?? new PrefsId(),
        steps = Array.ConvertAll(prices, price =>
            new SteppedCommodityValue.ValueStep { value = new CommodityValue(price.commodity, price.amount) }),
    };
}
