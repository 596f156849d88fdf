/*
 * Shows which trophies are won, with a tally and a bar, and announces new ones. The constructor
 * builds two rows for each trophy, one won and one locked, and show switches between them by the
 * set of unlocked ids before it brings up the page. announce only raises a toast and leaves the
 * rows alone, so the list catches up at the next show.
 */
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Interface.Notifications;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Providers;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Online;

/// <summary>The list of trophies, won and still to win, and the toast for a new one.</summary>
sealed class TrophyPage : IAchievementsView
{
    readonly Page page;
    readonly Label tally;
    readonly Slider bar;
    /// <summary>
    /// Of each pair exactly one row is active after show has run.
    /// </summary>
    readonly (Trophy trophy, Panel won, Panel open)[] rows;
    readonly Button signOut;

    public TrophyPage(Component parent, Trophy[] trophies, Action goBack, Action signOut)
    {
        page = parent.page("Trophy page", "Trophies", goBack);
        var panel = page.body.panel().stretched().asColumn(10, new Insets(12, 14, 12, 12));
        var progress = panel.row(12, new Insets(8, 0)).sized(0, 34);
        progress.picture(Pictures.sticker("trophy", Palette.Gold), 36);
        bar = progress.progressBar(Tone.Yellow).flexible();
        tally = progress.label("", TextStyle.Heading).named("Tally");

        var list = panel.scrollList().content;
        // Each trophy's two rows are added one after the other, so whichever is active stands at
        // the same place in the list.
        rows = [.. trophies.Select(trophy => (trophy, wonRow(list, trophy), openRow(list, trophy)))];
        // Runs goBack first and the sign-out action after it.
        this.signOut = panel.textButton("Sign out", goBack + signOut);
    }

    public void show(IReadOnlySet<string> unlockedIds)
    {
        foreach (var (trophy, won, open) in rows)
        {
            won.sceneObject.setActive(unlockedIds.Contains(trophy.id));
            open.sceneObject.setActive(!unlockedIds.Contains(trophy.id));
        }

        // Counts the rows just switched on, so it must follow the loop. Unlocked ids that match no
        // trophy are left out, and the tally cannot exceed the number of rows.
        var count = rows.Count(row => row.won.sceneObject.activeSelf);
        tally.write($"{count}/{rows.Length}");
        bar.value = (float)count / rows.Length;
        // With no games service the comparison is null == true, which is false, so the button is
        // hidden just as it is for a service without accounts.
        signOut.sceneObject.setActive(App.provider<IGamesServices>()?.hasAccounts == true);
        page.screen.show();
    }

    /// <summary>
    /// An id that belongs to no trophy matches no row and shows nothing.
    /// </summary>
    public void announce(string achievementId)
    {
        foreach (var (trophy, _, _) in rows.Where(row => row.trophy.id == achievementId))
            InGameNotificator.i.show(new NotificationContent { text = $"Trophy won: {trophy.title}" });
    }

    static Panel wonRow(Widget list, Trophy trophy)
    {
        var row = list.titledRow(trophy.title, trophy.goal, trophy.icon, trophy.tone);
        row.picture(Pictures.sticker("trophy", Palette.Gold), 40).sized(52, 40);
        return row;
    }

    static Panel openRow(Widget list, Trophy trophy)
    {
        var row = list.titledRow(trophy.title, trophy.goal, trophy.icon, Tone.Disabled);
        row.icon("lock-simple", 28, Palette.Track).sized(52, 28);
        return row;
    }
}
