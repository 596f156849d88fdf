using Salto.Game.Levels;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Pointers;

namespace Salto.Game.Hud;

/// <summary>
/// Logs one line the first frame that its button takes a press: the level behind it has loaded and nothing covers
/// it. Whoever times a start from outside the process waits for that line, and one that clicks it from outside reads
/// where to click at its end.
/// </summary>
public sealed class ReadyNotice : Component
{
    public string line = "";

    /// <summary>Ends the line with " at X,Y", the button's centre in pixels from the top left of the screen.</summary>
    public bool tellsWhere;

    protected override void onFrame()
    {
        if (get<Button>() is { interactable: false } || (LevelManager.hasInstance && !LevelManager.i.LevelLoaded)
            || Pointer.reaches(sceneObject) != true)
            return;

        if (tellsWhere)
        {
            var centre = Canvas.toScreenPoint(get<Widget>()?.worldCenter ?? transform.position);
            Log.info($"{line} at {MathF.Round(centre.X):0},{MathF.Round(Display.height - centre.Y):0}");
        }
        else
        {
            Log.info(line);
        }

        enabled = false;
    }
}
