using Salto.Game.Levels;
using Salto.Platform.Widgets.Controls;

namespace Salto.Game.Hud;

/// <summary>
/// Logs one line the first frame that its button takes a press: the level behind it has loaded and nothing covers
/// it. Whoever times a start from outside the process waits for that line.
/// </summary>
public sealed class ReadyNotice : Component
{
    public string line = "";

    protected override void onFrame()
    {
        if (get<Button>() is { interactable: false } || (LevelManager.hasInstance && !LevelManager.i.LevelLoaded)
            || TouchTest.reaches(sceneObject) != true)
            return;

        Log.info(line);
        enabled = false;
    }
}
