/*
 * Runs the game against a local server and checks what news and promotions show, pay, open and
 * remember. A test hands OnlineGame a function that returns the document's text; within it,
 * server.serve puts up a file and gives back the address to write into that text. Downloads and
 * decoding take real time, so they are awaited with waitForWeb, while waitFor and runFor deal with
 * what happens in the game. Links the game would open are collected in online.links. Example,
 * showResult and serveExample hold the set-up that several tests share.
 */
using System.Threading;
using CsCheck;
using Newtonsoft.Json.Linq;
using Salto.Foundation.Downloads;
using Salto.Game.Gameplay;
using Salto.Interface.Messages;
using Salto.Interface.Screens;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Meshes;
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Widgets.Sprites;
using Salto.Services.News;
using Salto.Services.Promotion;
using Salto.Tests.Support;

namespace Salto.Tests.Journeys;

public class OnlineJourneys
{
    /// <summary>
    /// The folder beside the test program that holds remote.json and the two bounce pictures.
    /// </summary>
    internal static readonly string Example = Path.Join(AppContext.BaseDirectory, "ExampleServer");

    /// <summary>
    /// Looked up afresh at each use, so that after a restart it gives the manager of the new game
    /// and not one from before.
    /// </summary>
    static ServerNewsManager news => SceneObject.findAll<ServerNewsManager>()[0];

    [Fact]
    public void withNoServerTheShippedWelcomePaysOnce()
    {
        using var game = new GameSession();
        game.tap("News");
        var before = OnlineGame.coins;
        // Later declines without using the message up: it comes again at the next tap, and only
        // Yes pays.
        game.tap("Later");
        game.tap("News");
        game.tap("Yes");
        game.restart();
        game.tap("News");

        game.waitFor("All caught up");
        Assert.Equal(before + 25, OnlineGame.coins);
    }

    [Fact]
    public void withDefaultSettingsNoRequestIsEverMade()
    {
        // Set up before the session, so that requests made during the start count as well.
        using var requests = new WatchedRequests();
        using (var game = new GameSession(skipSplash: false))
        {
            game.waitFor("Free coins", withinSeconds: 20);
            game.runFor(1);
            game.tap("Free coins");
            game.tap("Skip");
            game.runFor(1);
            showResult(game);
            Assert.Equal(0, requests.count);
        }

        // The counterpart to the zero above: with a server given, the same watcher does see a
        // request, so it was really listening.
        using var online = new OnlineGame(_ => "{}");
        Assert.Equal(1, requests.count);
    }

    [Fact]
    public void theExampleServersNewsArriveCountPayAndAreRemembered()
    {
        using var online = new OnlineGame(serveExample);
        var (game, before) = (online.game, OnlineGame.coins);
        game.waitForWeb(() => news.newsAmountText!.text == "2");

        game.tap("News");
        game.tap("Yes");
        Assert.Equal(before + 100, OnlineGame.coins);
        game.tap("Back");
        game.tap("News");
        // The size of the served picture, which shows that the card holds the download and not a
        // picture of the game's own.
        Assert.Equal(new Vector2(200, 150), MessageBox.i.image.sprite!.size);
        game.tap("OK");
        Assert.Equal(["https://example.com/bounce"], online.links);

        online.restart();
        // The second request for the picture shows that the restarted game has fetched and read
        // the news again. Only then does "nothing unread" mean that it remembered them, and not
        // that they had yet to arrive.
        game.waitForWeb(() => online.server.requests.Count(request => request.Contains("bounce.png")) == 2);
        Assert.False(news.hasUnreadNews());
        Assert.Equal(before + 100, OnlineGame.coins);
    }

    [Fact]
    public void aCachedPromotionAnimatesWithTheServerGoneUntilItIsClicked()
    {
        using var online = new OnlineGame(serveExample);
        var game = online.game;
        // The animation must be in the cache before the server goes, since nothing can be fetched
        // after that.
        game.waitForWeb(() => WWWCache.IsURLCached(online.server.url("/bounce.gif")));
        showResult(game);
        game.waitFor("Try Bounce, our next game!");

        online.server.Dispose();
        online.restart();
        showResult(game);
        // The pattern asks for exactly one player that has reached frame 5, so a still first frame
        // does not pass.
        Assert.True(game.runUntil(() => SceneObject.findAll<GifPlayer>() is [{ frameIndex: 5 }]));
        game.tap("Promotion");
        Assert.Equal(["https://example.com/bounce"], online.links);
        // Shown once before the restart and once after, clicked once.
        Assert.Equal((2, 1), (Prefs.getInt("CP_SHOWCOUNT_bounce"), Prefs.getInt("CP_CLICKCOUNT_bounce")));

        // Having been clicked, the promotion must stay away from the next result screen.
        game.tap("Home");
        showResult(game);
        Assert.False(game.sees("Promotion"));
    }

    /// <summary>
    /// Space on a news card never follows its link or store address, nor takes its reward: it declines, and the menu
    /// in plain view shows that nothing else opened.
    /// </summary>
    [Theory]
    [InlineData("\"link\": \"link:https://page.example/\"")]
    [InlineData("\"link\": \"deeplink:store\"")]
    [InlineData("\"appStoreLink\": { \"downloadUrl\": \"https://app.example/\" }")]
    [InlineData("\"urgent\": true, \"link\": \"link:https://page.example/\"")]
    [InlineData("\"link\": \"link:https://page.example/\", " +
        "\"commodityValue\": { \"target\": { \"name\": \"Coins\", \"type\": \"Commodity\" }, \"amount\": 5 }")]
    [InlineData("\"link\": \"link:https://page.example/\", \"customButtons\": [\"Go\"], \"safeButton\": 0")]
    public void spaceOnANewsCardNeverLeavesTheGame(string item)
    {
        using var online = new OnlineGame(_ => $$"""
            { "News": { "news": [ { "id": "card", "title": "Look here", {{item}} } ] } }
            """);
        var game = online.game;
        // An urgent card opens by itself as it arrives, and is no longer unread by then.
        game.waitForWeb(() => news.getUnreadNewsAmount() == 1 || MessageBox.i.isOpen());
        game.runFor(0.5);
        if (!MessageBox.i.isOpen())
            game.tap("News");
        game.waitFor("Look here");
        // A message ignores keys just after it opens. Without this wait the press would be lost
        // and the card would still be open at the check below.
        game.runFor(0.5);
        var coins = OnlineGame.coins;

        // Which button the keys take is the game's choice, whatever the document names.
        Assert.Equal(-1, MessageBox.i.shownView!.safeButton);

        game.press(Key.Space);
        game.runFor(1);
        Assert.Empty(online.links);
        // Play in sight and the card gone means that Space closed the card and went no further,
        // into neither a run nor the store.
        Assert.True(game.sees("Play") && !game.sees("Look here"));
        Assert.Equal(coins, OnlineGame.coins);
    }

    [Fact]
    public void queuedNewsGetTheirOwnAnswersAndAFailedPictureDoesNotHoldOneBack()
    {
        // In these $$$ texts three braces insert a value and fewer are plain JSON; with $$ it
        // takes two.
        using var online = new OnlineGame(server => $$$"""
            { "News": { "news": [
                { "id": "first", "link": "link:https://first.example/" },
                { "id": "old", "targetVersion": "0.1" },
                { "id": "early", "useTimeLimit": 600 },
                { "id": "second", "appStoreLink": { "downloadUrl": "https://second.example/",
                                                    "iconUrl": "{{{server.serve("/gone.png", "", 404)}}}" } }
            ] } }
            """);
        // Two of the four count: "old" is meant for another version and the time limit of "early"
        // has not been met, while "second" counts although its picture answers 404.
        online.game.waitForWeb(() => news.getUnreadNewsAmount() == 2);
        news.showNextUnreadNews(urgentOnly: false);
        // Called while the first card is still open, so the second one queues. OK then belongs to
        // the first and Cancel to the second; if the answers were mixed up, the second link would
        // be in the list.
        news.showNextUnreadNews(urgentOnly: false);
        online.game.tap("OK");
        online.game.tap("Cancel");

        Assert.Equal(["https://first.example/"], online.links);
    }

    [Fact]
    public void aDocumentBringsNoMorePicturesThanItsBudgetAndEveryItemStillCounts()
    {
        const int Items = 6;
        // A picture with both sides at the limit, so that a few of them use up the budget.
        var enormous = new Texture(PictureBudget.LongestSide, PictureBudget.LongestSide).encodePng();
        using var online = new OnlineGame(server => $$"""
            { "News": { "news": [ {{string.Join(",", Enumerable.Range(0, Items).Select(item => $$"""
                { "id": "heavy{{item}}", "appStoreLink": { "iconUrl": "{{server.serve($"/{item}.png", enormous)}}" } }
                """))}} ] } }
            """);
        var game = online.game;
        // Items whose picture is left out must be counted too, hence all six.
        game.waitForWeb(() => news.getUnreadNewsAmount() == Items);

        List<Vector2?> shown = [];
        for (var item = 0; item < Items; item++)
        {
            game.tap("News");
            // A card without a picture is noted as null, so the list tells pictures and gaps
            // apart.
            shown.Add(MessageBox.i.image.sprite?.size);
            game.tap("Cancel");
        }

        // Four pictures of 1024 by 1024 fit the budget, and the remaining 6 - 4 = 2 cards show
        // none.
        Assert.Equal(4, shown.Count(size => size == new Vector2(1024)));
        Assert.Equal(Items - 4, shown.Count(size => size == null));
        // The log has one line for the whole document, not one for each picture left out.
        Assert.Single(game.log, line => line.Contains("left out", StringComparison.Ordinal));
    }

    [Fact]
    public void aPromotionsDocumentBringsNoMorePicturesThanItsBudgetAndItsBoxesStillShow()
    {
        // An animation of four whole pictures fills the budget alone, so only one of the two can have its picture.
        const int Side = PictureBudget.LongestSide;
        using var online = new OnlineGame(server => $$"""
            { "Promotions": { "ads": [
                { "id": "reel", "placement": "result", "type": "gif", "detail": "Watch the reel",
                  "url": "{{server.serve("/reel.gif", gif(Side, frames: 4))}}" },
                { "id": "card", "placement": "%%universal%%", "type": "messagebox", "title": "A card",
                  "url": "{{server.serve("/card.png", new Texture(Side, Side).encodePng())}}" }
            ] } }
            """);
        var game = online.game;
        // Counts the placements that report ready; with two promotions in the document, both must
        // be in before the run starts.
        var ready = 0;
        CrossPromotionManager.i.onPlacementReady += _ => ready++;
        game.waitForWeb(() => ready == 2);
        game.tap("Play");
        game.runFor(1);
        game.hold(0.3);

        // Both are decoded once placed, in the machine's time, which the session's frames do not follow.
        CrossPromotionManager.i.pictureWaitSeconds = float.MaxValue;
        // Asks for the screen itself and not for its text, which the promotion's card may be
        // covering.
        game.waitUntil(() => GameManager.i.resultScreen.sceneObject.activeInHierarchy);
        var reel = SceneObject.findAll<GifPlayer>().Single();
        // Each check also runs a frame, so that the game can take up what has been decoded
        // meanwhile. It ends once the card is visible and one of the two pictures has arrived.
        game.waitForWeb(() =>
        {
            game.run();
            return game.sees("A card") && (reel.isPlaying || MessageBox.i.image.sprite != null);
        });
        var pictures = (reel.sceneObject.get<Picture>()!.sprite?.size, MessageBox.i.image.sprite?.size);
        (Vector2?, Vector2?)[] eitherOne = [(new Vector2(1024), null), (null, new Vector2(1024))];
        Assert.Contains(pictures, eitherOne);
        // If the animation won, it must play on to its last frame, number 3 of 0 to 3.
        Assert.True(pictures.Item1 == null || game.runUntil(() => reel.frameIndex == 3));
        Assert.Single(game.log, line => line.Contains("left out", StringComparison.Ordinal));
        // With the card closed, the other promotion must show its text, with or without its
        // picture.
        game.tap("Close");
        game.waitFor("Watch the reel");
        game.waitFor("Play again");
    }

    // The message waits for its picture; a player who plays again meanwhile is in a run, and it must not open there.
    [Fact]
    public void aPromotionMessageThatWaitsForItsPictureIsDroppedOnceThePlayerPlaysAgain()
    {
        using var online = new OnlineGame(server => $$"""
            { "Promotions": { "ads": [
                { "id": "card", "placement": "%%universal%%", "type": "messagebox", "title": "A card",
                  "url": "{{server.serve("/card.png", new Texture(64, 64).encodePng())}}" }
            ] } }
            """);
        var game = online.game;
        var ready = false;
        CrossPromotionManager.i.onPlacementReady += _ => ready = true;
        game.waitForWeb(() => ready);
        using var laneIsBusy = new ManualResetEventSlim();
        // Keeps the decoder busy, so that the card's picture cannot be ready until the test allows
        // it. It has to be queued before the result screen asks for the picture. The limit of one
        // minute frees the lane even if the test fails before Set.
        App.slot<DecodingLane>().add(() => laneIsBusy.Wait(TimeSpan.FromMinutes(1)), whenClosed: false);

        game.tap("Play");
        game.runFor(1);
        game.hold(0.3);
        game.waitFor("Play again");
        // On the result screen Space starts the next run.
        game.press(Key.Space);
        game.waitUntil(() => GameManager.i.inGame);

        laneIsBusy.Set();
        // A marker behind the picture's own work: the test relies on the lane working in order, so
        // once the marker is done the picture has had its turn. The second that follows gives a
        // message time to open wrongly.
        var decoded = App.slot<DecodingLane>().add(() => true, whenClosed: false);
        game.waitForWeb(() => decoded.IsCompleted);
        game.runFor(1);
        Assert.False(game.sees("A card"));
        Assert.True(GameManager.i.inGame);
    }

    [Fact]
    public void aRewardThatDoesNotFitIsNotMarkedAsGiven()
    {
        // The coins alone would fit, but 500 energy does not. A reward is given whole or not at
        // all, so neither the coins nor the mark may change.
        using var online = new OnlineGame(_ => """
            { "News": { "news": [ { "id": "both", "urgent": true,
                "commodityValue": { "target": { "name": "Coins", "type": "Commodity" }, "amount": 5 },
                "commodityValue2": { "target": { "name": "Energy", "type": "Commodity" }, "amount": 500 } } ] } }
            """);
        // Read while the urgent card is still unanswered, since the reward is paid only on OK.
        var before = OnlineGame.coins;
        online.game.tap("OK");

        Assert.Equal((before, 0), (OnlineGame.coins, Prefs.getInt("SERVER_NEWS_REWARD_GIVEN_both")));
    }

    [Fact]
    public void theLargestRewardInAnyCommodityLeavesTheGamePlayable()
    {
        using var online = new OnlineGame(_ => """
            { "News": { "news": [ { "id": "flood", "urgent": true,
                "commodityValue": { "target": { "name": "Coins", "type": "Commodity" }, "amount": 1e9 },
                "commodityValue2": { "target": { "name": "XP", "type": "Commodity" }, "amount": 1e9 } } ] } }
            """);
        online.game.tap("OK");
        // Lets the game work through what so much experience sets off, before the restart has to
        // load the result.
        online.game.runFor(2);
        online.restart();

        Assert.Equal(1, Prefs.getInt("SERVER_NEWS_REWARD_GIVEN_flood"));
        // Being able to play a run to its end after the restart is what "playable" means here.
        showResult(online.game);
    }

    [Fact]
    public void hostileDocumentsNeitherCrashNorReachOutside()
    {
        // Any of these members may be given any of the values below, so most pairs have the wrong
        // kind of value for their member.
        string[] members =
        [
            "id", "link", "urgent", "appStoreLink", "targetVersion", "useTimeLimit", "mood", "type", "title", "content",
            "customButtons", "customButtonIcons", "image", "instantiateObject", "commodityValue", "commodityValue2",
            "commodityValueTemplate", "showButtonsDelay", "modifier", "_imageFromResources", "Type", "placement", "url",
            "detail", "max", "show", "hide", "needLocales", "openSoundFx",
        ];
        // Each entry is JSON text that is parsed later, which is why strings carry quotes of their
        // own.
        string[] values =
        [
            "null", "true", "-1", "3", "1e300", "99999999999999999999999", "[]", "[null]", "[\"../x\"]", "{}", "\"\"",
            "\"gif\"", "\"messagebox\"", "\"../../escape\"", "\"/etc/passwd\"", "\"${value} {0} <icon:\"", "\"a@b@c\"",
            "\"link:file:///etc/passwd\"", "\"link:javascript:alert(1)\"", "\"link:--help\"", "\"deeplink:nowhere\"",
            "\"file:///etc/passwd\"", "\"%%universal%%\"", "\"System.IO.FileInfo\"", $"\"{new string('w', 1900)}\"",
            """{ "target": { "name": "Canvas", "type": "Canvas" }, "amount": 5 }""", """{ "amount": "NaN" }""",
            "\"deeplink:store\"", """{ "amount": 5 }""", """{ "target": { "name": "" }, "amount": 5 }""",
            """{ "downloadUrl": "ssh://host", "iconUrl": "file:///etc/passwd" }""",
            """{ "name": "Managers", "type": "Component" }""", """{ "Type": "App", "amount": 1 }""",
        ];
        // Both ends of a range are included. An element gets no, one or two changes, so some stay
        // well formed among the broken ones.
        var changes = Gen.Int[0, members.Length - 1]
            .Select(Gen.Int[0, values.Length - 1], (member, value) => (members[member], values[value])).Array[0, 2];
        // Six documents of 50 elements each, one after the other: sessions share statics such as
        // MessageBox.i, so they cannot run side by side.
        changes.Array[50].Sample(elements => survive(elements), iter: 6, threads: 1);
    }

    // Any complaint about a document is right; only an exception is a fault.
    static void survive((string member, string value)[][] elements)
    {
        using var online = new OnlineGame(server =>
        {
            // Only the first 900 bytes, so the download succeeds but the animation breaks off.
            var medium = server.serve("/medium", File.ReadAllBytes(Path.Join(Example, "bounce.gif"))[..900]);
            // The base element is usable but for an id that tries to climb out of its folder. The
            // generated changes are laid over it, and the placements alternate between the two
            // kinds.
            var list = new JArray(elements.Select((changes, index) => changed(changes, new JObject
            {
                ["id"] = $"../{index}",
                ["placement"] = index % 2 == 0 ? "result" : "%%universal%%",
                ["url"] = medium,
            })));
            // The same elements serve as promotions, with "gif" as their type unless a change has
            // already set one. They are cloned because changed writes into the object it is given,
            // which would alter the news as well.
            var ads = new JArray(
                list.Select(ad => changed([("type", "\"gif\"")], (JObject)ad.DeepClone(), keep: true)));
            var tuning = new JObject { ["referrals"] = list[0], ["gameplaysBeforeRating"] = "x" };
            return $$"""{ "News": { "news": {{list}} }, "Promotions": { "ads": {{ads}} }, "Tuning": {{tuning}} }""";
        }, expectedError: "");
        var game = online.game;

        // More turns than the 50 elements, so that each news item can come up. A turn opens the
        // next one, shows a screen, clicks whatever promotions are there and accepts the message.
        for (var turn = 0; turn < 70; turn++)
        {
            news.showNextUnreadNews(urgentOnly: false);
            (turn % 2 == 0 ? GameManager.i.resultScreen : UIScreenSystem.i.showAtStart)!.show();
            game.run(2);
            SceneObject.findAll<CrossPromoPlacementView>().ForEach(view => view.OnClick());
            MessageBox.i.OnOkPressed();
        }

        Assert.Empty(CrashReports.all);
        Assert.Empty(online.links);
        // An id or image such as "../../escape", used as a path, would leave its file beside the
        // data folder.
        Assert.Empty(Directory.GetFileSystemEntries(Path.GetDirectoryName(game.dataFolder)!, "escape*"));
        // One of the values gives "NaN" as an amount; once added to the balance, it would spoil
        // every later sum.
        Assert.False(float.IsNaN(OnlineGame.coins));

        // Writes into the given element and returns that same object. If two changes name one
        // member, the later wins; with keep, members that already exist are left alone.
        static JObject changed((string member, string value)[] changes, JObject element, bool keep = false)
        {
            foreach (var (member, value) in changes.Where(change => !keep || !element.ContainsKey(change.member)))
                element[member] = JToken.Parse(value);
            return element;
        }
    }

    /// <summary>
    /// Plays one run from the menu to its result screen. Play must be in sight; after one short
    /// hold the run is left to end by itself.
    /// </summary>
    internal static void showResult(GameSession game)
    {
        game.tap("Play");
        game.runFor(1);
        game.hold(0.3);
        game.waitFor("Play again", withinSeconds: 15);
    }

    /// <summary>A GIF whose every frame draws one pixel, which the decoder makes into a whole picture each.</summary>
    static byte[] gif(int side, int frames)
    {
        // The format stores a side as two bytes, the lower one first: 1024 is 0x0400 and becomes
        // "0004".
        var size = Convert.ToHexString([(byte)side, (byte)(side >> 8)]);
        var frame = "21F90400140000002C0000000001000100000202440100";
        var all = string.Concat(Enumerable.Repeat(frame, frames));
        return Convert.FromHexString($"474946383961{size}{size}800000FF00000000FF{all}3B");
    }

    /// <summary>
    /// Puts up both pictures, then makes the document point to this server, whose address differs
    /// from the fixed one written in the file. It must be replaced before the game reads the text,
    /// or the pictures would be sought elsewhere.
    /// </summary>
    static string serveExample(LoopbackServer server)
    {
        foreach (var name in (string[])["bounce.gif", "bounce.png"])
            server.serve("/" + name, File.ReadAllBytes(Path.Join(Example, name)));
        return File.ReadAllText(Path.Join(Example, "remote.json")).Replace("http://localhost:8000/", server.url("/"));
    }
}
