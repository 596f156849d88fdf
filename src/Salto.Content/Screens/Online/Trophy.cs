using Salto.Content.Theme;
using Salto.Services.Accounts;

namespace Salto.Content.Screens.Online;

/// <summary>An achievement with the words and the picture under which the player knows it.</summary>
public sealed record Trophy(
    string title, string goal, string icon, Tone tone, AchievementManager.Achievement achievement)
{
    public string id => achievement.gamesServiceId;
}
