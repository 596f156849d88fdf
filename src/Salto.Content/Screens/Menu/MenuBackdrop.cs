using Salto.Audio.Tracks;
using Salto.Content.Characters.Views;
using Salto.Content.Sounds.Tunes;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Game.Runs;

namespace Salto.Content.Screens.Menu;

/// <summary>Tidies the live level behind the menu, and has the player's figure wave from its start.</summary>
public sealed class MenuBackdrop : Component
{
    const string MenuPreset = "preset_menu";

    SceneObject? figure;

    // Before the logo's pulse, which follows whichever track is playing when it is enabled.
    protected override int callbackOrder => -1;

    public static void playMenuMusic()
    {
        if (!MusicManager.i.isPlaying(Songbook.Menu.id))
            MusicManager.i.stopAllAndPlay(Songbook.Menu.id);
    }

    protected override void onEnable()
    {
        playMenuMusic();
        if (LevelManager.i.LevelLoaded)
            stage(LevelDetails.i);
    }

    protected override void onDisable()
    {
        figure?.setActive(false);
        figure?.destroy();
        figure = null;
    }

    void stage(LevelDetails level)
    {
        var run = level.runManager.run;
        level.prepareLevel();
        run.reset();
        level.cameraManager.resetImmediatelyTo(run.startingPosition, null, MenuPreset);
        figure = FigureViews.greeting(level.sceneObject, GameManager.i._currentCharacter);
        figure?.transform.position = run.startingPosition.position;
    }
}
