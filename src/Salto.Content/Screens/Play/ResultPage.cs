/*
 * Builds the result page once, hidden, with a summary at the top and the ways on at the bottom. No
 * result is passed in: viewers and activators attached to the summary look their values up by
 * GameplayResults keys, so a new run needs no new page. Other code shows the page through screen,
 * and reaches breakNotice and extras for what it adds. Playing again, moving on and upgrading go
 * through the game's singletons at the click, while going home is left to the caller's goHome.
 */
using Salto.Content.Sounds;
using Salto.Content.Theme;
using Salto.Content.Theme.Elements;
using Salto.Economy.Displays;
using Salto.Foundation.Formatting;
using Salto.Game.Boot;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Interface.Entries;
using Salto.Interface.Messages;
using Salto.Interface.Screens;
using Salto.Interface.Viewers;
using Salto.Platform.Widgets;
using Salto.Platform.Widgets.Layout;
using Salto.Platform.Widgets.Painting;
using Salto.Platform.Widgets.Sprites;
using Salto.Platform.Widgets.Text;

namespace Salto.Content.Screens.Play;

/// <summary>The screen after a run: its score against the record, its tallies, and the ways on.</summary>
public sealed class ResultPage
{
    static readonly Gradient Backing = new(Color.hex(0x2A3870), Palette.Ink);

    public ResultPage(Component parent, Action goHome)
    {
        var root = parent.plate(new Gradient(Palette.Ink.withAlpha(0.45f), Palette.Ink.withAlpha(0.05f)), 0)
            .named("Result").stretched().solid().hidden()
            .with(new ShowsCounters { wanted = Counters.All });
        root.plate(new Gradient(Palette.Ink.withAlpha(0), Palette.Ink.withAlpha(0.7f)), 0).acrossBottom(300);
        screen = root.asScreen();
        // The list holds a single dialog, which is why the Scoring button below asks for index 0.
        var results = root.sceneObject.add(new ResultScreen { pointsInfo = [scoringHelp()] });

        var stage = root.stage().with(new AutoUIAnimated());
        // The words of the page lie on a backing of their own, so that no sign of the scenery reads into them.
        var summary = stage.plate(Backing, 30).named("Summary").acrossTop(290, 84, 12)
            .asColumn(6, new Insets(8, 8), Anchor.Top).widget;
        addHeading(summary);
        addScore(summary);
        addTallies(summary.row(10).sized(0, 46));

        breakNotice = stage.pill().named("Break notice").centeredAt(Anchor.Bottom, 0, 400).hidden();
        breakNotice.label("A short break comes next", TextStyle.LightSmall);

        var ways = stage.column(20, default, Anchor.Bottom).named("Ways on").acrossBottom(340, 32, 20);
        extras = ways.row(18).named("Extras");
        var next = ways.button("NEXT LEVEL", Tone.Green, playNext, 476, 76).named("Next").onKey(Key.Enter);
        // Decided anew at each showing, because the page outlives a run and both the result and
        // the active level change between showings.
        screen.callOnShow += () => next.sceneObject.setActive(hasNext());

        var buttons = ways.row(14);
        buttons.iconButton("Home", "house", Tone.Blue, goHome, 70).sized(76, 72).onKey(Key.Escape);
        buttons.iconButton("Upgrade", "arrow-fat-up", Tone.Coral, upgradeCharacter, 70);
        buttons.blankButton("Play again", Tone.Yellow, () => GameManager.i.startPlaying(), 236, 72)
            .onKey(Key.Space).captioned("PLAY AGAIN", 36);
        buttons.iconButton("Scoring", "question", Tone.Violet, () => results.showPointsInfo(0), 70);
    }

    public UIScreen screen { get; }

    /// <summary>Tells that an ad is about to cover the page; hidden until the ad's view shows it.</summary>
    public Panel breakNotice { get; }

    /// <summary>A row above the main buttons, for what other features offer after a run.</summary>
    public Widget extras { get; }

    /// <summary>
    /// Both headings are built, each tied to its own key, so the stored result picks the one that
    /// shows and no code here compares the two.
    /// </summary>
    static void addHeading(Widget summary)
    {
        when(GameplayResults.Complete, summary.label("Level complete!", TextStyle.Title with { color = Palette.Lime }));
        when(GameplayResults.Failed, summary.label("Run over", TextStyle.Title));
        view(GameplayResults.LevelTitle, PrefsValueViewer.ValueType.String).label =
            summary.label("", TextStyle.Caption with { size = 21 }).named("Level title");

        // The activator sits on the summary and not on the heading that it switches, so turning
        // the heading off does not turn the activator off with it.
        void when(string key, Label heading) =>
            summary.with(new PrefsValueBoolActivator { key = key, activateObject = heading.sceneObject });

        PrefsValueViewer view(string key, PrefsValueViewer.ValueType type) => viewer(summary, key, type);
    }

    static void addScore(Widget summary)
    {
        // The count lasts 0.8 seconds at the 0.04 second step set in countingScore, about 20
        // steps. Starting from zero makes it run even when the score equals the one last shown.
        var score = summary.label("0", TextStyle.Score with { size = 88 }).named("Final score").countingScore(0.8f);
        (score.alwaysStartCountFromZero, score.stepSoundFx) = (true, SoundIds.Count);
        // Given as countingLabel and not as label, so that the number passes through the count
        // instead of being written at once.
        viewer(summary, GameplayResults.TotalScore, PrefsValueViewer.ValueType.Int).countingLabel = score;

        var line = summary.row(12).sized(0, 36);
        var record = line.label("NEW RECORD!", TextStyle.Shout with { size = 28 }).tilted(3).popping(0, 0.35f).hidden();
        var best = line.bestPill(32);
        // The same stored score feeds this viewer and the big number above. bestPill returns only
        // the number's label, so the label's parent, the capsule, is given as the root to take the
        // icon and the word BEST along.
        summary.with(new PrefsRecordViewer
        {
            key = GameplayResults.TotalScore,
            recordId = Records.Score,
            recordDisplay = record.sceneObject,
            bestDisplay = best,
            bestDisplayRoot = best.sceneObject.parent!,
            onRecordSoundFX = SoundIds.Record,
        });
    }

    static void addTallies(Widget row)
    {
        viewer(row, GameplayResults.Jumps, PrefsValueViewer.ValueType.Int).label =
            row.chip(new IconSprite("sneaker-move", Palette.Lime), "JUMPS", 136);
        // Read as a float, unlike the other tallies, so that a part of a flip is not lost.
        viewer(row, GameplayResults.Flips, PrefsValueViewer.ValueType.Float).label =
            row.chip(new IconSprite("hurricane", Palette.Sky), "FLIPS", 136);

        // The sign marks the coins as a gain: 25 reads +25.
        var coins = viewer(row, GameplayResults.Coins, PrefsValueViewer.ValueType.Int);
        (coins.label, coins.alwaysIncludeSignOnNumber) = (row.chip(Pictures.Coin, "COINS", 136), true);
    }

    /// <summary>
    /// Adds a viewer for one stored value to the owner. Viewers on the same owner share one
    /// formatter, which the first call adds and later calls find, so changing the format for one
    /// tally changes it for the whole row.
    /// </summary>
    static PrefsValueViewer viewer(Component owner, string key, PrefsValueViewer.ValueType type)
    {
        // One decimal, and only when it is not zero: 2.5 stays 2.5, while 2 shows without a
        // decimal.
        var halves = new NumberFormatter { decimalAmount = 1, showOnlyNonzeroDecimals = true };
        var formatter = owner.get<ValueFormatter>()
            ?? owner.sceneObject.add(new ValueFormatter { numberFormat = halves });
        return owner.sceneObject.add(new PrefsValueViewer { key = key, valueType = type, formatter = formatter });
    }

    /// <summary>
    /// True only after a completed run whose next level is at least owned. With no active level, or
    /// none after it, the pattern fails on null and the answer is false.
    /// </summary>
    static bool hasNext() => GameManager.i.gameplayResults.getBool(GameplayResults.Complete)
        && LevelManager.i.ActiveLevel?.Next is { State: >= LevelState.OWNED };

    // Over the characters page, so that closing the upgrades leaves the player among the characters.
    static void upgradeCharacter() => GameManager.i.modeManagerSinglePlayer.gotoTuneMenuWithCurrentCharacter();

    /// <summary>
    /// The request to start playing is set before the load, so that it is already waiting when the
    /// next level comes up.
    /// </summary>
    static void playNext()
    {
        InitialAction.i.setStartGameplayOnNextCall();
        LevelManager.i.LoadNextLevel();
    }

    /// <summary>
    /// The rules are plain text here, so a change to the landing bonus or its 1.5x sign has to be
    /// repeated in these words.
    /// </summary>
    static MessageBoxView scoringHelp() => new()
    {
        mood = MessageBox.Mood.INFO,
        title = "Scoring",
        image = Pictures.Star,
        content = "Each flip earns your trick's points. Landing upright adds half again, shown as 1.5x; "
            + "on the yellow stripe it shows PERFECT! as well, which missions count.",
        smallContent = "A landing that rolls on adds half again only for a PERFECT! "
            + "Change tricks between jumps to build a streak bonus.",
        openSoundFx = SoundIds.DialogOpen,
    };
}
