/*
 * Damages stored documents, timers and neighbouring files while the game is closed, then checks
 * that it starts, keeps the remaining progress and can be played. Tables map the name of a damage
 * to the function that makes it, and the theories pass only the names. UsedSave supplies a
 * well-used save that startFromUsedSave puts back before each damage, and Progress taken before
 * and after shows what was lost. Timer tests buy something with a wait instead, and check that
 * what was paid for neither vanishes nor changes its length. Stored text is edited through a
 * second App on the same setup, which must quit before the game starts again.
 */
using Newtonsoft.Json.Linq;
using Salto.Economy.Boosts;
using Salto.Foundation.Documents;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Lab.Soaks;
using Salto.Tests.Support;

namespace Salto.Tests.Journeys;

/// <summary>Damages each document of a well-used save in turn: the game must play on with all the others.</summary>
public class DamagedSaveTests
{
    /// <summary>
    /// The depth counts the objects and lists around a token, as replace explains; null means the
    /// plain values at any depth.
    /// </summary>
    static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["torn"] = text => text[..(text.Length / 2)],
        ["a list"] = _ => "[1, {}]",
        ["numbers for members"] = text => replace(text, depth: 1, 7),
        ["lists further down"] = text => replace(text, depth: 2, new JArray("x", new JObject())),
        ["nulls further down"] = text => replace(text, depth: 3, JValue.CreateNull()),
        ["objects for values"] = text => replace(text, depth: null, new JObject { ["x"] = "y" }),
        ["words for values"] = text => replace(text, depth: null, "x"),
        ["absurd numbers"] = text => replace(text, depth: null, -1e30),
    };

    // Whether each damage leaves a copy of the text aside: only a list of no timers looks like a whole one.
    static readonly Dictionary<string, (Func<string, string> damage, bool keptAside)> TimersDamages = new()
    {
        ["of another shape"] = (_ => """{"asd":"sdf"}""", true),
        ["torn"] = (text => text[..(text.Length / 2)], true),
        ["not records"] = (_ => """{"items": [1, "x", []]}""", true),
        ["one record for the list"] = (text => JObject.Parse(text)["items"]![0]!.ToString(), true),
        ["a record for the list"] = (_ => """{"items": {"id": "x"}}""", true),
        ["ended"] = (text => text.Replace("\"ended\": false", "\"ended\": true"), false),
        ["empty"] = (_ => """{"items": []}""", false),
        ["times that are no numbers"] = (text => everyTime(text, "NaN"), true),
        ["negative times"] = (text => everyTime(text, -5), true),
        ["a duration of 0"] = (text => everyTime(text, "0", "duration"), true),
        ["a word for a duration"] = (text => everyTime(text, "soon", "duration"), true),
        ["null for a duration"] = (text => everyTime(text, JValue.CreateNull(), "duration"), true),
        ["an object for a duration"] = (text => everyTime(text, new JObject(), "duration"), true),
        ["both starts 0"] = (text => everyTime(text, "0", "startingTime", "unbiasedStartingTime"), true),
        ["a duration of 1e300"] = (text => everyTime(text, "1e300", "duration"), true),
        ["starts of 1e300"] = (text => everyTime(text, "1e300", "startingTime", "unbiasedStartingTime"), true),
        ["the number 1e308 for a duration"] = (text => everyTime(text, 1e308, "duration"), true),
    };

    /// <summary>
    /// The long play happens once, at the first use, and its text is then shared by the tests that
    /// start from it.
    /// </summary>
    static readonly Lazy<string> UsedSave = new(playForAWhile);

    public static TheoryData<string> damages => [.. Damages.Keys];

    public static TheoryData<string> timersDamages => [.. TimersDamages.Keys];

    [Theory]
    [MemberData(nameof(damages))]
    public void aDamagedDocumentCostsOnlyItself(string damage)
    {
        // Faults are gathered over all documents, so one failing document does not hide the next.
        var faults = new List<string>();
        using var game = new GameSession(adjustSetup: setup => setup with { log = (_, _) => { } });
        startFromUsedSave(game);
        var whole = Progress.ofPlayer();
        // The names are copied first, because each pass closes the game and starts it again.
        foreach (var name in Progress.documents.Select(document => document.storageName).ToList())
        {
            // Each pass begins from the whole save, so damages do not add up. A document that was
            // not stored is damaged as if it were "{}".
            startFromUsedSave(game, () => JSONIO.writeMultipartStringToPrefs(
                name, Damages[damage](JSONIO.loadMultipartStringfromPrefs(name) ?? "{}"), 256));

            // Losses within the damaged document are allowed. The slash keeps a name such as
            // "Timers" from also excusing "TimersOld/...". Progress is read here, before
            // faultsOfPlaying changes it by playing.
            var losses = whole.lostIn(Progress.ofPlayer()).Where(loss => !loss.StartsWith(name + "/"));
            faults.AddRange(losses.Concat(faultsOfPlaying(game)).Select(fault => $"{name}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("{\"a\": [")]
    [InlineData("[7, null, {\"time\": []}]")]
    [InlineData("{\"a\": 7}")]
    public void damagedFilesBesideTheStoreCostNoProgress(string text)
    {
        using var game = new GameSession(adjustSetup: setup => setup with { log = (_, _) => { } });
        startFromUsedSave(game);
        var whole = Progress.ofPlayer();
        game.app.setPaused(true);
        game.restart(whileClosed: () =>
        {
            var files = Directory.GetFiles(game.dataFolder).Select(file => Path.GetFileName(file));
            // The three named files are written even if the game has not made them yet. The store
            // itself is left whole, since only its neighbours are under test.
            foreach (var name in files.Union(["crash-reports.json", "remote-settings.json", LocalSettings.FileName]))
            {
                if (name != PreferenceFile.Name)
                    File.WriteAllText(Path.Combine(game.dataFolder, name), text);
            }
        });
        game.waitUntil(() => Progress.isReadable);

        Assert.Empty(whole.lostIn(Progress.ofPlayer()).Concat(faultsOfPlaying(game)));
    }

    [Theory]
    [MemberData(nameof(timersDamages))]
    public void aStepThatWasPaidForOutlivesTheLossOfItsWait(string damage)
    {
        using var game = new GameSession().withCoins(100);
        game.expectError("Itemlist Root not found");
        game.openUpgrades();
        game.tap("Jump power row/Buy");
        game.tap("Tuck power row/Buy");
        // Taken while both waits are running, so it includes the steps that are paid for but not
        // finished.
        var paid = Progress.ofPlayer();

        var damaged = "";
        game.restart(whileClosed: () => damaged = damageTimers(game, damage));
        game.waitUntil(() => Progress.isReadable);
        Assert.Empty(paid.lostIn(Progress.ofPlayer()));

        // Both waits were 5 s.
        game.runFor(6);
        game.openUpgrades();
        // Both steps must arrive even where the damage took away the timers that would have ended
        // them.
        Assert.Equal(("2/8", "2/8"), (game.textOf("Jump power row/Level"), game.textOf("Tuck power row/Level")));
        // The copy must match the damaged text exactly; where the damage looks like a sound list,
        // there must be no copy at all.
        Assert.Equal(TimersDamages[damage].keptAside ? damaged : null, JSONIO.loadMultipartStringfromPrefs("Timers_DAMAGED1"));
    }

    [Theory]
    [MemberData(nameof(timersDamages))]
    public void aPowerupInForceKeepsItsTimeThroughTheLossOfItsTimer(string damage)
    {
        using var game = new GameSession().withCoins(40);
        game.expectError("Itemlist Root not found");
        game.tap("Store");
        game.buy("Coin magnet");
        game.answer("Coin magnet", "Yes");
        game.answer("Coin magnet on!");

        var damaged = "";
        game.restart(closedFor: TimeSpan.FromMinutes(4), whileClosed: () => damaged = damageTimers(game, damage));
        game.waitUntil(() => Progress.isReadable);
        Assert.Equal(TimersDamages[damage].keptAside ? damaged : null, JSONIO.loadMultipartStringfromPrefs("Timers_DAMAGED1"));

        // Ten minutes were paid for, and four have passed.
        var magnet = Powerups.i.isPowerupActivated("powerup_pickupmagnet");
        // 600 - 240 = 360 seconds are left, and the range allows 10 for starting up. A powerup
        // that was lost counts as 0 and fails.
        Assert.InRange(magnet?.timer._secsLeft ?? 0, 350, 360);
        // The remaining six minutes must end it, so the loss of the timer may not lengthen it
        // either.
        game.clock.advance(TimeSpan.FromMinutes(6));
        game.waitUntil(() => Powerups.i.isPowerupActivated("powerup_pickupmagnet") == null);
    }

    // An end beside a sound timer that cannot be right is the damaged one: a paid wait or powerup goes on as its timer
    // says, neither cut short nor made longer than was paid.
    [Theory]
    [MemberData(nameof(DamagedEnds.names), MemberType = typeof(DamagedEnds))]
    public void aStepsWaitStandsBesideADamagedEnd(string end)
    {
        using var game = new GameSession().withCoins(100);
        game.openUpgrades();
        game.tap("Jump power row/Buy");
        game.tap("Tuck power row/Buy");

        // Both waits are 5 s; 2 s pass while the game is closed.
        game.restart(closedFor: TimeSpan.FromSeconds(2),
            whileClosed: () => Assert.NotEqual(0, DamagedEnds.damage(game.app.setup, end)));
        game.waitUntil(() => Progress.isReadable);
        game.openUpgrades();
        // Only 2 of the 5 seconds have passed, so a step finished by now would have been cut
        // short.
        Assert.Equal(("1/8", "1/8"), (game.textOf("Jump power row/Level"), game.textOf("Tuck power row/Level")));
        // 2 + 3.5 = 5.5 seconds, just past the wait, so a lengthened one would show as well.
        game.runFor(3.5);
        Assert.Equal(("2/8", "2/8"), (game.textOf("Jump power row/Level"), game.textOf("Tuck power row/Level")));
        // The timers themselves are sound here, so nothing may be set aside.
        Assert.Null(JSONIO.loadMultipartStringfromPrefs("Timers_DAMAGED1"));
    }

    [Theory]
    [MemberData(nameof(DamagedEnds.names), MemberType = typeof(DamagedEnds))]
    public void aPowerupInForceKeepsItsTimeBesideADamagedEnd(string end)
    {
        using var game = new GameSession().withCoins(40);
        game.tap("Store");
        game.buy("Coin magnet");
        game.answer("Coin magnet", "Yes");
        game.answer("Coin magnet on!");

        // The assertion inside makes sure the damage reports something other than 0, so the test
        // cannot pass on an untouched save.
        game.restart(closedFor: TimeSpan.FromMinutes(4),
            whileClosed: () => Assert.NotEqual(0, DamagedEnds.damage(game.app.setup, end)));
        game.waitUntil(() => Progress.isReadable);

        // Ten minutes were paid for, and four have passed.
        var magnet = Powerups.i.isPowerupActivated("powerup_pickupmagnet");
        Assert.InRange(magnet?.timer._secsLeft ?? 0, 350, 360);
        Assert.Null(JSONIO.loadMultipartStringfromPrefs("Timers_DAMAGED1"));
    }

    /// <summary>Damages the stored timers of a closed game, over a longer text's leftovers, and answers the damaged
    /// text.</summary>
    static string damageTimers(GameSession game, string damage)
    {
        using var editor = new App(game.app.setup);
        // Timers must already be stored, which is why callers first buy something that starts one.
        var text = JSONIO.loadMultipartStringfromPrefs("Timers")!;
        var damaged = TimersDamages[damage].damage(text);
        // Puts a longer text in place first, so that leftovers of it would show up as x's in the
        // copy the tests compare.
        JSONIO.writeMultipartStringToPrefs("Timers", new string('x', 2000), 256);
        JSONIO.writeMultipartStringToPrefs("Timers", damaged, 256);
        editor.quit();
        return damaged;
    }

    /// <summary>Opens every page and plays a jump, since a wrong value may be read only then.</summary>
    static IEnumerable<string> faultsOfPlaying(GameSession game)
    {
        // As an iterator, this plays only when its result is enumerated, which callers do straight
        // away. The fixed seed makes the random player repeat its choices.
        var diary = new Diary(TextWriter.Null);
        var way = new HangCheck(game, new RandomPlayer(game, new RandomGenerator(1), diary), diary);
        // The diary has no clock of its own here, so the time of each frame is added to it.
        game.afterFrame = () => diary.seconds += Clock.realDeltaTime;
        way.goHome();
        foreach (var entry in (string[])["Characters", "Tricks", "Locations", "Capsules", "Store", "Daily", "Missions"])
        {
            way.tapIfInView($"Menu/{entry}");
            way.goHome();
        }

        game.tap("Play");
        game.waitUntil(() => HangCheck.isJumping);
        way.finishRun();
        game.app.setPaused(true);

        if (!diary.isClean)
            yield return diary.summary;
        // Absurd stored numbers may raise no error and show only as an impossible battery or
        // balance.
        if (Purse.energy.maxAmount <= 0 || Purse.coins.amount < 0)
            yield return $"a battery of {Purse.energy.maxAmount} and {Purse.coins.amount} coins";
        foreach (var crash in CrashReports.all)
            yield return crash.ToString();
    }

    static void startFromUsedSave(GameSession game, Action? damage = null)
    {
        game.kill(whileClosed: () =>
        {
            // The file must be replaced before the App below opens it, and that App must quit
            // before the game starts on the result.
            File.WriteAllText(Path.Combine(game.dataFolder, PreferenceFile.Name), UsedSave.Value);
            using var editor = new App(game.app.setup);
            // Clears reports from earlier passes, which faultsOfPlaying would otherwise blame on
            // the next document.
            CrashReports.removeAll();
            damage?.Invoke();
            editor.quit();
        });
        game.waitUntil(() => Progress.isReadable);
    }

    static string playForAWhile()
    {
        // The fixed seed keeps the kind of save steady from one test run to the next.
        using var soak = new Soak(seed: 4, new Diary(TextWriter.Null));
        soak.play(seconds: 400, withReset: false);

        // A commit may still be between its two renames.
        soak.game.app.preferences.waitForWrite();
        return File.ReadAllText(Path.Combine(soak.game.dataFolder, PreferenceFile.Name));
    }

    static string everyTime(string text, JToken value, params string[] keys)
    {
        // Without keys, all three times are set; with "duration" alone, the starts stay as they
        // were. A string value is stored as JSON text, so "0" and 0 are different damages.
        var json = JObject.Parse(text);
        foreach (var record in json["items"]!.OfType<JObject>())
        {
            foreach (var key in keys.Length > 0 ? keys : ["startingTime", "unbiasedStartingTime", "duration"])
                record[key] = value.DeepClone();
        }

        return json.ToString();
    }

    // A depth of null stands for every plain value but the ids, so that the records are still read.
    static string replace(string text, int? depth, JToken replacement)
    {
        var json = JObject.Parse(text);
        // In {"items": [{"id": "a"}]} the list has depth 1, the record 2 and "a" 3, because
        // properties are not counted. At a given depth, whole objects and lists are replaced too.
        var targets = json.Descendants().Where(token => token is not JProperty && (depth is null
            ? token is JValue && token.Parent is not JProperty { Name: "id" }
            : token.Ancestors().Count(ancestor => ancestor is not JProperty) == depth));
        // The targets are listed before the first is replaced, since Replace changes the tree that
        // the query walks. An empty object has none and stays as it is.
        foreach (var target in targets.ToList())
            target.Replace(replacement.DeepClone());
        return json.ToString();
    }
}
