namespace Salto.Platform.Providers;

/// <summary>The game's own screen, lent to a games service that has no way to draw one.</summary>
public interface IAchievementsView
{
    void show(IReadOnlySet<string> unlockedIds);

    /// <summary>Tells the player of an achievement that was just unlocked.</summary>
    void announce(string achievementId);
}
