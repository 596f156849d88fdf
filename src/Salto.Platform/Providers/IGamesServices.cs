namespace Salto.Platform.Providers;

/// <summary>A service that knows the player and keeps their achievements.</summary>
public interface IGamesServices
{
    /// <summary>Makes this the service in use; comes before each sign-in.</summary>
    void activate();

    /// <summary>Reports the outcome once, at once or in a later frame.</summary>
    void authenticate(bool mayPrompt, Action<SignInStatus> outcome);

    void signOut();

    /// <summary>
    /// Whether a sign-in opens a session with an account that the player may want to end; a service that is only a
    /// profile on this machine has none, and signing out of it would only stop its trophies from counting.
    /// </summary>
    bool hasAccounts => true;

    void reportProgress(string achievementId, double percent, Action<bool>? completion = null);

    void showAchievements();
}
