using Salto.Economy.Currencies;
using Salto.Game.Gameplay;
using Salto.Game.Modes;

namespace Salto.Game.Score;

/// <summary>Turns the score of a finished run into experience.</summary>
public sealed class ScoreExperience : Component
{
    public Commodity experience = null!;
    public float pointsPerExperience = 10;

    /// <summary>Call it when a gameplay has been left.</summary>
    public void award()
    {
        // The score of an endless run carries on into its next level, and is counted when the run ends.
        if (InfiniteMode.isOn && !GameManager.i.modeManagerSinglePlayer._failedOrDead)
            return;

        var earned = MathF.Ceiling(ArcadeScore.i._currentTotalScore / pointsPerExperience);
        if (earned > 0)
            experience.add(earned, triggerDialogs: false, cropAmountToMax: true);
    }
}
