using Salto.Economy.Teaching;
using Salto.Interface.Messages;

namespace Salto.Game.Gameplay;

/// <summary>The screen after a gameplay, with pages that explain the scoring.</summary>
public sealed class ResultScreen : ResultScreenBase
{
    public MessageBoxView[] pointsInfo = [];

    public void showPointsInfo(int page)
    {
        if (page >= 0 && page < pointsInfo.Length)
            pointsInfo[page].open();
    }

    protected override void onDisable()
    {
        if (Tutorials.hasInstance)
            Tutorials.i.hideAllPages();
    }
}
