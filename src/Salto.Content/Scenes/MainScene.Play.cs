using Salto.Content.Screens.Play;
using Salto.Content.Screens.Tricks;
using Salto.Content.Theme;
using Salto.Content.Theme.Motion;
using Salto.Game.Gameplay;
using Salto.Game.Hud;
using Salto.Game.Levels;
using Salto.Game.Score;
using Salto.Interface.Entries;
using Salto.Platform.Drawing.Meshes;

namespace Salto.Content.Scenes;

// The screens on the main road: menu, HUD, pause, continue offer, result, and the wait for a level.
public sealed partial class MainScene
{
    /// <summary>Logged once a launch, when the menu first takes a press; the timing of a start waits for it.</summary>
    public const string MenuReadyLine = "Menu: ready for input";

    ContinueDialog continueOffer = null!;
    ResultPage result = null!;

    void addPlayScreens()
    {
        var game = GameManager.i;
        addManager(new AutoUIAnimator { depthSettings = Entrances.byDepth() });
        TutorialCards.build(tutorialPages);

        var hud = new HudScreen(screens, game, ArcadeScore.i);
        game.gameplayUIScreen = hud.screen;
        hud.changeTrick.clicked += TrickPicker.build(dialogs, game).open;
        game.cancelGameplayMessage = PauseMessage.build(game);
        continueOffer = ContinueOffer.build(screens);

        result = new ResultPage(screens, menu.show);
        game.resultScreen = result.screen;
        LoadingScreen.build(overlay, LevelLoader.i);

        menu.play.clicked += game.startPlaying;
        menu.play.with(new KeyForExit());
        menu.play.with(new ReadyNotice { line = MenuReadyLine });
        game.characterScreen = characterScreen;
    }
}
