using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Providers;

namespace Salto.Providers.Online;

/// <summary>
/// A games service that is a profile in the data folder, so signing in needs no prompt and cannot fail.
/// </summary>
public sealed class LocalGamesServices : IGamesServices
{
    const string ProfileFile = "achievements.txt";
    const double Complete = 100;

    SortedSet<string>? unlocked;
    bool isSignedIn;

    SortedSet<string> profile => unlocked ??= new SortedSet<string>(
        (DataFiles.readText(ProfileFile) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries),
        StringComparer.Ordinal);

    static IAchievementsView? view => App.provider<IAchievementsView>();

    // There is no other service to take over from.
    public void activate() { }

    public void authenticate(bool mayPrompt, Action<SignInStatus> outcome)
    {
        isSignedIn = true;
        outcome(SignInStatus.Success);
    }

    public void signOut() => isSignedIn = false;

    public bool hasAccounts => false;

    public void reportProgress(string achievementId, double percent, Action<bool>? completion = null)
    {
        var accepted = isSignedIn;
        if (accepted && percent >= Complete && profile.Add(achievementId))
        {
            accepted = DataFiles.writeText(ProfileFile, string.Join('\n', profile));
            view?.announce(achievementId);
        }

        completion?.Invoke(accepted);
    }

    public void showAchievements()
    {
        if (isSignedIn)
            view?.show(profile);
    }
}
