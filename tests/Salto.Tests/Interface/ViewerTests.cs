/*
 * Checks the components that turn stored values, records and statistics into label texts and
 * active objects. Most tests hand a viewer its JSON through setParamizer, or change a store, and
 * then read the label or activeSelf. The last test puts several viewers under one object with
 * FollowsStoredState, and changes their sources without calling the viewers again. Stores such as
 * PrefsBundle and GameplayStats are added before the components that read them.
 */
using Newtonsoft.Json.Linq;
using Salto.Content.Theme;
using Salto.Economy.Displays;
using Salto.Foundation.Helpers;
using Salto.Foundation.Preferences;
using Salto.Foundation.Statistics;
using Salto.Interface.Controls;
using Salto.Interface.Viewers;
using Salto.Platform.Widgets.Text;
using Kind = Salto.Interface.Viewers.PrefsValueViewer.ValueType;

namespace Salto.Tests.Interface;

public sealed class ViewerTests : IDisposable
{
    readonly TestApp app = new();
    /// <summary>
    /// Starts with a text that no viewer produces, so a viewer that writes nothing can be told from
    /// one that writes an empty text.
    /// </summary>
    readonly Label label = newLabel("untouched");

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(Kind.Int, "2.9", "+2")]
    [InlineData(Kind.Int, "0.9", "0")]
    [InlineData(Kind.Percentage, "1.7", "+100%")]
    [InlineData(Kind.Percentage, "-0.25", "-25%")]
    [InlineData(Kind.Timespan, "45", "45 sec")]
    [InlineData(Kind.String, "\"Pier\"", "Pier")]
    [InlineData(Kind.None, "1", "untouched")]
    public void showsAValueByItsKind(Kind kind, string stored, string shown)
    {
        var viewer = valueViewer(kind);
        // The stored text goes into the JSON as it stands, which is why the string case brings its
        // own quotes. The cases show that whole numbers are cut (2.9 gives +2), that zero gets no
        // sign, and that 1.7 is held at 100 percent.
        viewer.setParamizer(view($$"""{ "value": {{stored}} }"""), null);
        Assert.Equal(shown, label.text);
    }

    [Fact]
    public void anItemsStateComesBeforeItsDataAndAMissingKeyShowsNothing()
    {
        var viewer = valueViewer(Kind.Int);
        (viewer.useStateParamizer, viewer.activeWhenHasKey) = (true, new SceneObject());

        // The first argument is the item's data and the second its state; with useStateParamizer
        // set, the state's 2 wins.
        viewer.setParamizer(view("""{ "value": 1 }"""), view("""{ "value": 2 }"""));
        Assert.Equal("+2", label.text);
        viewer.setParamizer(view("""{ "value": 1 }"""), view("{}"));
        Assert.Equal("+1", label.text);
        viewer.setParamizer(view("{}"), view("{}"));
        // With the key in neither source the label keeps its last text, and only the object tied
        // to the key is switched off.
        Assert.Equal(("+1", false), (label.text, viewer.activeWhenHasKey.activeSelf));
    }

    [Fact]
    public void eachResultIsComparedWithTheRecordOnlyOnce()
    {
        var bundle = app.add(new PrefsBundle { storageName = "Records", readOnAwake = true });
        app.add(new GameplayRecords { recordPrefsId = new PrefsId(bundle, "records"), firstResultIsRecord = true });
        var viewer = app.add(new PrefsRecordViewer
        {
            key = "value",
            recordId = "score",
            levelBased = false,
            updateOnInit = true,
            recordDisplay = new SceneObject(),
            bestDisplayRoot = new SceneObject(),
            bestDisplay = label,
        });

        Assert.Equal((true, "70"), after(70, "first"));
        // The same uniqueId is the same result shown again: it keeps its answer of being a record,
        // although 70 no longer beats the stored 70.
        Assert.Equal((true, "70"), after(70, "first"));
        // A lower score under a new id is no record, and the best value stays at 70.
        Assert.Equal((false, "70"), after(40, "second"));
        Assert.Equal((true, "90"), after(90, "third"));

        (bool, string) after(int score, string id)
        {
            // The id decides whether the score counts as a new result, so each call passes both,
            // and then reads the record sign and the best value.
            viewer.setParamizer(view($$"""{ "value": {{score}}, "uniqueId": "{{id}}" }"""), null);
            return (viewer.recordDisplay!.activeSelf, label.text);
        }
    }

    [Fact]
    public void aTemplateIsFilledAgainFromItsOriginalText()
    {
        label.text = "Hello ${name}";
        // Adding the component fills the label at once, so the template has to be in place before.
        // PlayerName is not stored yet, which brings in the default "you".
        var filler = label.sceneObject.add(
            new FillTemplateFromPrefs { bindings = [new("name", "PlayerName", "you")], fillOnEnable = true });
        Assert.Equal("Hello you", label.text);

        Prefs.setString("PlayerName", "Mia");
        // By now the label reads "Hello you" without a placeholder, so this works only because the
        // filler kept the template.
        filler.fill();
        Assert.Equal("Hello Mia", label.text);
    }

    [Fact]
    public void statisticsAndStoredFlagsShowTextsAndSwitchObjects()
    {
        // One gameplay is counted before any display exists, so each of them starts from a count
        // of 1.
        app.add(new GameplayStats { storageName = "Stats", readOnAwake = true }).gameplayEnded();
        var flag = new PrefsId(app.add(new PrefsBundle { storageName = "Flags", readOnAwake = true }), "flag");
        // Stored as false while the component below has true as its default: the stored value must
        // win, so "flag" is missing from the active children.
        flag.setBool(false);
        var root = new SceneObject();

        app.add(new GameplayStatsDisplay
        {
            type = GameplayStatsDisplay.DisplayType.GAMEPLAYS,
            target = label,
            template = "${stat} played",
        });
        app.add(new ActivateBasedOnGameplayStat { target = root.addChild("one"), afterSessionGameplays = 1 });
        app.add(new ActivateBasedOnGameplayStat { target = root.addChild("two"), afterSessionGameplays = 2 });
        // No threshold is given here, and with not set the object stays active.
        app.add(new ActivateBasedOnGameplayStat { target = root.addChild("unset"), not = true });
        app.add(new SetActiveBasedOnPrefs { target = root.addChild("flag"), prefsId = flag, defaultValue = true })
            .check();
        // The key is present with the value 0, and its presence alone switches the object on.
        app.add(new PrefsValueActivator { activateObject = root.addChild("key"), key = "value", updateOnInit = true })
            .setParamizer(view("""{ "value": 0 }"""), null);

        Assert.Equal("1 played", label.text);
        Assert.Equal("one unset key", string.Join(' ', root.transform.getActiveChildren()));
    }

    [Fact]
    public void viewersOnAScreenThatIsUpFollowTheStoreWithoutCountingAgain()
    {
        var screen = app.add(new FollowsStoredState()).sceneObject;
        var bundle = app.add(new PrefsBundle { storageName = "Flags", readOnAwake = true });
        var records = app.add(new GameplayRecords { recordPrefsId = new PrefsId(bundle, "records") });
        var stats = app.add(new GameplayStats { storageName = "Stats", readOnAwake = true });
        var (flag, state) = (new PrefsId(bundle, "flag"), new JObject { ["level"] = 1 });
        // The viewer reads through to this same JObject, so a later change of state["level"]
        // reaches it without a new setParamizer.
        under(new PrefsValueViewer { key = "level", label = label, useStateParamizer = true, updateOnInit = true })
            .setParamizer(view("{}"), new JSONParamizerStatic(state));
        // Set to count from zero each time, so an unwanted second count would overwrite the text
        // that the test writes over the finished one.
        var counter = under(new CountingText { text = newLabel(""), alwaysStartCountFromZero = true });
        under(new PrefsValueViewer { key = "score", countingLabel = counter, updateOnInit = true })
            .setParamizer(view("""{ "score": 70 }"""), null);
        var shield = under(new SetActiveBasedOnPrefs { target = new(), prefsId = flag, setOnEnable = true });
        var greeting = newLabel("Hello ${name}");
        under(new FillTemplateFromPrefs { target = greeting, bindings = [new("name", "Name")], fillOnEnable = true });
        var best = newLabel("");
        under(new RecordViewer { recordId = "score", levelBased = false, bestDisplayRoot = new(), bestDisplay = best });
        var played = newLabel("");
        under(new GameplayStatsDisplay { type = GameplayStatsDisplay.DisplayType.GAMEPLAYS, target = played });
        // Gives the count the time to arrive at 70 before the first comparison.
        app.runFor(2);
        Assert.Equal(("1", "70", false, "Hello ", "-", "0"), shown());

        (state["level"], counter.text.text) = (2, "70 as counted");
        // From here on only the stores change and no viewer is called; two frames must be enough
        // for the texts to follow.
        flag.setBool(true);
        Prefs.setString("Name", "Mia");
        records.hasNewRecord("score", 90, GameplayRecords.CompareMode.LARGER_IS_BETTER);
        stats.gameplayEnded();
        app.run(2);
        Assert.Equal(("2", "70 as counted", true, "Hello Mia", "90", "1"), shown());

        // Gives each component a child of its own below the screen, which places it under
        // FollowsStoredState.
        T under<T>(T component) where T : Component => screen.addChild(typeof(T).Name).add(component);
        (string, string, bool, string, string, string) shown() =>
            (label.text, counter.text.text, shield.target!.activeSelf, greeting.text, best.text, played.text);
    }

    static Label newLabel(string text) => new SceneObject().asWidget().label(text, TextStyle.Body);

    /// <summary>
    /// Adds a viewer that writes to the shared label as soon as it gets its values; the kind is the
    /// one setting that differs between tests.
    /// </summary>
    PrefsValueViewer valueViewer(Kind kind) => app.add(new PrefsValueViewer
    {
        key = "value",
        valueType = kind,
        label = label,
        formatter = app.add(new ValueFormatter()),
        alwaysIncludeSignOnNumber = true,
        updateOnInit = true,
    });

    static JSONParamizerStatic view(string json) => new(JObject.Parse(json));
}
