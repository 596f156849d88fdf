/*
 * Builds the club page: a picture of the trophies above a list of rows. The constructor makes the
 * frame, and the caller then fills it through addTrophies, addRow and addFriendRow, whose rows
 * stand in the order of the calls. Numbers that change are read when the screen is shown, not when
 * the page is built.
 */
using Salto.Content.Theme;
using Salto.Interface.Screens;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Text;
using Salto.Services.Prompts;

namespace Salto.Content.Screens.Online;

/// <summary>The page of the trophies, with a row for each way of spreading the word below them.</summary>
sealed class ClubPage
{
    static readonly Gradient Sky = new(Color.hex(0x55B4F8), Color.hex(0xC8ECFF));

    readonly Panel trophies;
    readonly Widget rows;

    public ClubPage(Component parent, Action goBack)
    {
        var page = parent.page("Club page", "Club", goBack);
        screen = page.screen;
        var panel = page.body.panel().stretched().asColumn(10, new Insets(12, 12, 12, 19));

        // The picture takes what the rows leave, so that the page is full however many of them there are.
        trophies = panel.plate(Sky, 20).named("Trophies").flexible().with(new Mask());
        // Shares its centre with the trophy, 40 units above the middle, so that the rays come from
        // behind it.
        trophies.sunburst(300, 0.45f).centeredAt(Anchor.Center, 0, 40);
        trophies.drawn("Sky", paintSky).stretched();
        trophies.label("Your trophies", TextStyle.Title).acrossTop(48, 18);
        trophies.picture(Pictures.sticker("trophy", Palette.Gold), 200).centeredAt(Anchor.Center, 0, 40)
            .popping(0.4f, 0.1f);

        var spread = panel.column(8).named("Spread the word");
        spread.label("  Spread the word", TextStyle.Muted, Anchor.BottomLeft).sized(0, 26);
        rows = spread.column(8).named("Rows");
    }

    public UIScreen screen { get; }

    /// <summary>The trophies' own row, at the foot of their picture, with how many of them are won; answers the
    /// button that shows them.</summary>
    public Button addTrophies(int count, Func<int> won, Action view)
    {
        var foot = trophies.row(12, new Insets(14, 0), Anchor.Left).named("Trophy count").acrossBottom(64, 12, 12);
        var pill = foot.plate(Palette.Ink.withAlpha(0.75f), 24).sized(0, 48).flexible()
            .asRow(12, new Insets(16, 0, 18, 0));
        var bar = pill.progressBar(Tone.Yellow, 20, Color.White.withAlpha(0.25f)).flexible();
        var tally = pill.label("", TextStyle.Light with { size = 24 }).named("Won").sized(64, 0);
        var viewing = foot.button("View", Tone.Green, view, 112, 52);

        // The count is read anew at each showing, so trophies won since the last one appear. Each
        // call of this method adds a foot row and a handler, so it belongs in the page's setup and
        // not in a refresh.
        screen.callOnShow += () =>
        {
            int wonSoFar = won();
            // The cast keeps the fraction: 3 of 12 gives 0.25, where whole numbers would give 0.
            // The count must be above zero for the quotient to make sense.
            bar.value = (float)wonSoFar / count;
            tally.write($"{wonSoFar}/{count}");
        };
        return viewing;
    }

    public ClubRow addRow(string title, string text, string icon, Tone tone) =>
        new(rows.titledRow(title, text, icon, tone));

    /// <summary>The friend invite's row, in one form for each of its stages.</summary>
    public ActiveBasedOnFriendInviteStatus addFriendRow()
    {
        // One component on the screen's own object holds all four rows, so it does not depend on
        // which of them is active.
        var status = screen.sceneObject.add<ActiveBasedOnFriendInviteStatus>();
        // Inviting and answering go to the same handler; the other two stages carry a mark and
        // nothing to press.
        status.notPromisedRoot = stage("Tell someone, and earn coins").action("Invite", status.userWantsToProceed);
        status.promisedRoot = stage("Come back tomorrow for your coins").mark("hourglass", Palette.Muted);
        status.confirmRoot = stage("Did you tell someone?").action("Answer", status.userWantsToProceed);
        status.invitedRoot = stage("Thanks for spreading the word!").mark("check-circle", Tone.Green.bottom);
        return status;

        // Title, icon and tone are the same for each stage, so a change of stage looks like one
        // row changing its words.
        ClubRow stage(string text) => addRow("Invite a friend", text, "users-three", Tone.Teal);
    }

    static void paintSky(Painter painter, Rect rect)
    {
        // Clouds are placed by fractions and spread with the panel, whose height depends on the
        // number of rows.
        painter.cloud(spot(0.17f, 0.82f), 0.5f, Color.White.withAlpha(0.95f));
        painter.cloud(spot(0.84f, 0.6f), 0.42f, Color.White.withAlpha(0.95f));
        // Sparkles are placed from the centre, like the trophy, so they keep beside it at any
        // panel size: it reaches 100 units to each side, and they lie 104 to 126 out.
        painter.sparkle(rect.center + new Vector2(-118, 96), 14);
        painter.sparkle(rect.center + new Vector2(112, 124), 10);
        painter.sparkle(rect.center + new Vector2(126, -8), 16);
        painter.sparkle(rect.center + new Vector2(-104, -34), 9);

        Vector2 spot(float x, float y) => rect.min + rect.size * new Vector2(x, y);
    }
}
