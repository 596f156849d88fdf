using Salto.Content.Theme;
using Salto.Interface.Screens;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Services.Prompts;

namespace Salto.Content.Screens.Online;

/// <summary>The page that leads to the trophies, the invites and the rating, a row for each.</summary>
sealed class ClubPage
{
    readonly Panel rows;

    public ClubPage(Component parent, Action goBack)
    {
        var page = parent.page("Club page", "Club", goBack);
        screen = page.screen;
        page.body.picture(Pictures.sticker("trophy", Palette.Gold), 190).at(Anchor.Top, 0, -50).popping(0.4f, 0.1f);
        rows = page.body.panel().acrossTop(0, 280).asColumn(8, new Insets(12, 12, 12, 19)).fitted(width: false);
    }

    public UIScreen screen { get; }

    public ClubRow addRow(string title, string text, string icon, Tone tone) =>
        new(rows.titledRow(title, text, icon, tone));

    /// <summary>The friend invite's row, in one form for each of its stages.</summary>
    public ActiveBasedOnFriendInviteStatus addFriendRow()
    {
        var status = screen.sceneObject.add<ActiveBasedOnFriendInviteStatus>();
        status.notPromisedRoot = stage("Tell someone, and earn coins").action("Invite", status.userWantsToProceed);
        status.promisedRoot = stage("Come back tomorrow for your coins").mark("hourglass", Palette.Muted);
        status.confirmRoot = stage("Did you tell someone?").action("Answer", status.userWantsToProceed);
        status.invitedRoot = stage("Thanks for spreading the word!").mark("check-circle", Tone.Green.bottom);
        return status;

        ClubRow stage(string text) => addRow("Invite a friend", text, "users-three", Tone.Teal);
    }
}
