/*
 * Opens the news, the club page and the dialogs behind it in one game session and saves them as
 * two rows. Each call of after taps its targets in order, waits a second and takes a picture, so
 * the calls must keep their order.
 */
using Salto.Content.Art;
using Salto.Foundation.Statistics;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Textures;
using Salto.Services.Prompts;

namespace Salto.Lab.Pictures;

/// <summary>The news, the club page and all that it leads to.</summary>
static class ClubPictures
{
    const string Settings = """{ "storeUrl": "https://example.com", "homePageUrl": "https://example.com" }""";

    public static void shoot(Photographer photographer)
    {
        using var game = new GameSession(settings: Settings);
        game.waitFor("News");
        GameplayStats.i.totalGameplays = 30;
        photographer.saveRow("club", after("News"), after("Later", "Club"), after("View"));
        // Tuple elements are evaluated from left to right, so the invitation is declined before
        // the rating is opened.
        var (invite, stars, store) = (after("Back", "Invite"), after("No", "Rate"), after("5 stars"));
        game.tap("Close");
        // The dialog may still be inactive, which a plain search could pass over.
        SceneObject.findAll<ReferralInviteDialog>(includeInactive: true)[0].show();
        photographer.saveRow("club-dialogs", invite, stars, store, after());

        Texture after(params string[] taps)
        {
            foreach (var target in taps)
                game.tap(target);
            game.runFor(1);
            return photographer.look(game);
        }
    }
}
