namespace Salto.Services.Accounts;

/// <summary>Shows an object only while the player is signed in, or only while they are not.</summary>
public sealed class ActiveBasedOnAchivementLogin : Component
{
    public SceneObject target = null!;
    public bool not;

    protected override void onEnable() =>
        target.setActive(AchievementManager.hasInstance && AchievementManager.i.isConnected != not);
}
