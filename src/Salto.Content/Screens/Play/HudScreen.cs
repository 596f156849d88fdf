/*
 * Builds everything drawn over a run and registers the changing pieces for others to drive.
 * Displays, texts and images go to GameHud under names from HudNames, through the helpers display
 * and text, while the score labels go straight to ArcadeScore. The constructor makes the screen
 * before the add methods run, because the briefing and the jump's details use it. After that this
 * class does little itself: it shows the control reminder whenever the screen is shown, and leaves
 * the rest to those components and to HudGivesWay.
 */
using Salto.Content.Screens.Spending;
using Salto.Content.Theme;
using Salto.Content.Theme.Looks;
using Salto.Foundation.Activation;
using Salto.Game.Gameplay;
using Salto.Game.Hud;
using Salto.Game.Score;
using Salto.Interface.Screens;
using Salto.Interface.Viewers;
using Salto.Platform.Tweens;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Controls;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Play;

/// <summary>What lies over the level during a run: the tallies, the score, the briefing and the verdicts.</summary>
sealed class HudScreen
{
    readonly GameHud hud = new();

    public HudScreen(Component parent, GameManager game, ArcadeScore score)
    {
        var root = parent.box("HUD").stretched().hidden().with(hud);
        screen = root.asScreen();

        var tallies = root.column(8, default, Anchor.TopLeft).named("Tallies")
            .sized(116, 180).at(Anchor.TopLeft, 20, -20);
        text(tallies.chip(new IconSprite("sneaker-move", Palette.Lime), "JUMPS"), HudNames.JumpNum);
        text(tallies.chip(new IconSprite("hurricane", Palette.Sky), "FLIPS"), HudNames.TotalFlips);
        PowerupTimers.build(tallies);
        // The button and the Escape key share one handler.
        root.iconButton("Pause", "pause", Tone.Paper, game.pauseAfterThisFrame, 52)
            .at(Anchor.TopRight, -20, -20).onKey(Key.Escape);

        var stage = root.stage();
        addScore(stage, score);
        addFeats(stage, score);
        addBriefing(stage);
        addVerdicts(stage);
        changeTrick = addJumpInfo(stage);
    }

    public UIScreen screen { get; }
    /// <summary>
    /// Built without a click action, so whoever reads this property has to attach one.
    /// </summary>
    public Button changeTrick { get; }

    static void addScore(Widget stage, ArcadeScore score)
    {
        var total = stage.label("0", TextStyle.Score).named("Total score").sized(250, 76).at(Anchor.Top, 0, -18)
            .solid();
        score.totalScoreDisplay = total.countingScore(0.5f);

        var place = stage.box("Record").sized(0, 26).at(Anchor.Top, 0, -100);
        var best = place.bestPill(26);
        // Added after the pill, whose label it fills. The root it gets is the label's parent, so
        // it has the pill itself and not just the words in it.
        place.with(new RecordViewer
        {
            recordId = Records.Score,
            updateOnEnable = true,
            bestDisplay = best,
            bestDisplayRoot = best.sceneObject.parent!,
            doesNotHaveOneText = "",
        });
    }

    static void addFeats(Widget stage, ArcadeScore score)
    {
        // Name, points and streak share one column, so the single root given to the score below
        // shows and hides all three together.
        var feat = stage.column(2).named("Feat").sized(480, 104).at(Anchor.Top, 0, -146).tilted(3);
        score.scoreMessageText = feat.label("", TextStyle.Shout).named("Feat name");
        score.scoreAmountText = feat.label("", TextStyle.Subtitle with { size = 32 }).named("Feat points");
        score.scoreStreakText = feat.label("", TextStyle.Caption with { size = 21, color = Palette.Lime });
        // flash returns the very piece it was given, so this is the column's own object.
        score.scoreDisplayRoot = flash(feat, 1.9f).sceneObject;
        (score.scoreMessageTemplate, score.scoreAmountTemplate) = (" ${message}", "+${amount}");
        score.streakTemplate = "Streak +${percent}%";

        score.streakEndedRoot = flash(note("Streak over", -160), 1.4f).sceneObject;
        // Starts empty and serves both as the text to fill and as the root to show, unlike the
        // note above, whose words are fixed.
        score.streakDeclineInfo = flash(note("", -266), 1.9f);
        score.streakDeclineInfoRoot = score.streakDeclineInfo.sceneObject;

        Label note(string words, float y) => stage.label(words, TextStyle.Subtitle with { color = Tone.Coral.top })
            .named("Streak note").sized(480, 30).centeredAt(Anchor.Top, 0, y);
    }

    /// <summary>
    /// The card and the reminder are both children of the briefing, so neither can be seen while it
    /// is hidden, even if the reminder itself is switched on.
    /// </summary>
    void addBriefing(Widget stage)
    {
        var briefing = display(stage.box("").stretched().popping(1), HudNames.LevelDisplay);
        var card = briefing.column(6, default, Anchor.Top).sized(460, 140).at(Anchor.Top, 0, -150);
        text(card.label("", TextStyle.Title), HudNames.LevelTitle);
        text(card.paragraph("", TextStyle.Caption with { size = 21 }), HudNames.ObjectiveInfo);

        // The reminder of the control comes with the briefing, which the tutorial's own cards replace.
        var reminder = display(briefing.row().sized(460, 44).at(Anchor.Bottom, 0, 150), HudNames.ButtonTutorials);
        reminder.label("Hold", TextStyle.Subtitle);
        reminder.actionControl(ControlHint.Motion.Hold, TextStyle.Subtitle);
        // Switches the reminder on again at each showing of the screen, in case it was hidden
        // during an earlier run.
        screen.callOnShow += () => hud.showDisplay(HudNames.ButtonTutorials);
    }

    void addVerdicts(Widget stage)
    {
        var perfect = stage.label("PERFECT!", TextStyle.Shout with { size = 56 }).sized(400, 60);
        display(flash(perfect.centeredAt(Anchor.Center, 0, -170).tilted(4), 1.3f), HudNames.PerfectInfo);
        // Drawn as a child of the label, so the sparkles tilt, pop and vanish with it.
        perfect.drawn("Sparkles", (painter, _) =>
        {
            painter.sparkle(new Vector2(-138, 30), 13);
            painter.sparkle(new Vector2(140, -20), 10);
        });

        text(banner(HudNames.FailInfo).ribbon("", Tone.Coral), HudNames.FailMessage);
        // Of the three banners only this one hides itself; those for failing and completing have
        // no timer and stay until they are hidden from elsewhere.
        banner(HudNames.ContinuedInfo).with(new HideAfterActivation { time = 1.4f }).ribbon("Go again!", Tone.Blue);

        var complete = banner(HudNames.CompletedInfo);
        complete.sunburst(260, 0.45f);
        complete.ribbon("COMPLETE!", Tone.Green);
        // On a plate like the other readouts, since a billboard's letters often stand behind it.
        var points = complete.pill(40).centeredAt(Anchor.Center, 0, -58);
        points.get<RowLayout>()!.spacing = 8;
        text(points.label("0", TextStyle.Light with { size = 26 }), HudNames.Score);
        points.label("points", TextStyle.Light with { size = 26, color = Palette.PaleBlue });

        // Puts each banner at the same spot, so two shown at once would overlap.
        Widget banner(string name) => display(stage.box(name).centeredAt(Anchor.Center, 0, 165).popping(0.3f), name);
    }

    Button addJumpInfo(Widget stage)
    {
        var column = stage.column(10, default, Anchor.Bottom).named("Jump").sized(500, 120).at(Anchor.Bottom, 0, 24);
        // Comes after the column has been placed, because HudGivesWay reads the resting height
        // when it is created. The alpha sits on the screen's object and not on the stage, so the
        // tallies and the pause button fade as well.
        stage.with(new HudGivesWay { whole = screen.sceneObject.add<GroupAlpha>(), jumpInfo = column });

        var demand = display(column.pill(36).popping(), HudNames.FlipLimitDisplay);
        demand.icon("hurricane", 22, Palette.Sky);
        text(demand.label("", TextStyle.Light with { size = 20 }), HudNames.FlipLimitInfo);

        var trick = display(column.pill(64).popping(), HudNames.TrickDisplay);
        trick.get<RowLayout>()!.spacing = 10;
        hud.images.Add(trick.picture(null, 48).named(HudNames.TrickIcon));
        text(trick.label("", TextStyle.Light with { size = 26 }), HudNames.Trick);
        // The null is the missing click action; the button leaves this class through changeTrick.
        var change = trick.button("Change", Tone.Violet, null, 96, 42);
        change.get<ButtonLook>()!.hasEdge = false;
        return display(change, HudNames.SelectTrickButton);
    }

    /// <summary>
    /// The piece starts hidden, so its time runs from the moment something activates it, and
    /// whoever does so need not hide it again. The type is kept, which lets a label stay a label
    /// for the caller.
    /// </summary>
    static T flash<T>(T piece, float seconds) where T : Component =>
        piece.hidden().popping(0.3f).with(new HideAfterActivation { time = seconds });

    /// <summary>
    /// Names the piece and registers it under that name, then returns it so that building can go on
    /// in the same expression. A piece that skips this step cannot be reached through
    /// hud.showDisplay.
    /// </summary>
    T display<T>(T piece, string name) where T : Component
    {
        hud.displays.Add(piece.named(name).sceneObject);
        return piece;
    }

    /// <summary>
    /// The label gets its name as it is registered, so renaming it later would part it from its
    /// HudNames entry.
    /// </summary>
    void text(Label label, string name) => hud.texts.Add(label.named(name));
}
