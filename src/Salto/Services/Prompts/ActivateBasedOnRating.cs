namespace Salto.Services.Prompts;

/// <summary>Shows an object only before, or only after, the player has rated the game.</summary>
public sealed class ActivateBasedOnRating : Component
{
    /// <summary>When the target is shown.</summary>
    public enum Mode
    {
        ShowBeforeRating = 0,
        ShowAfterRating = 1,
    }

    public SceneObject target = null!;
    public Mode showMode;

    public void updateState() =>
        target.setActive(ReviewRequestManager.i.hasRated() == (showMode == Mode.ShowAfterRating));

    protected override void onEnable() => updateState();
}
