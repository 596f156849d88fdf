using Salto.Interface.Viewers;

namespace Salto.Game.Gameplay;

/// <summary>Hands the last gameplay's results to every viewer below it.</summary>
public class ResultScreenBase : Component
{
    protected override void onEnable()
    {
        foreach (var viewer in getAllInChildren<PrefsViewer>(includeInactive: true))
            viewer.setParamizer(GameManager.i.gameplayResults, null);
    }
}
