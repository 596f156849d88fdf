/*
 * Sends text that looks like the game's own tags through the name field, a news card and a
 * promotion, and checks that it appears letter by letter. Each case builds the document its source
 * needs, then brings the text to the screen by the way that source takes. The example files and
 * the run to the result screen come from OnlineJourneys.
 */
using Newtonsoft.Json.Linq;
using Salto.Content.Screens.Settings;
using Salto.Foundation.Downloads;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Input;
using Salto.Tests.Support;

namespace Salto.Tests.Journeys;

/// <summary>What a player types or a server sends is shown as the characters it holds, never as the game's tags.</summary>
public class OutsideTextJourneys
{
    /// <summary>
    /// A character that cannot be shown is dropped from a typed name but becomes "?" in a server's
    /// text.
    /// </summary>
    [Theory]
    [InlineData("name", "<icon:coin>", "<icon:coin>")]
    [InlineData("name", "Zoë😀", "Zoë")]
    [InlineData("news title", "<icon:coin> for you", "<icon:coin> for you")]
    [InlineData("news text", "😀 <icon:ad> and <lt>", "? <icon:ad> and <lt>")]
    [InlineData("promotion", "Try <icon:play> now", "Try <icon:play> now")]
    public void isShownAsTheCharactersItHolds(string source, string sent, string shown)
    {
        using var online = new OnlineGame(server => source switch
        {
            "news title" => news(new JObject { ["title"] = sent }),
            "news text" => news(new JObject { ["content"] = sent }),
            "promotion" => promotion(server, sent),
            _ => "{}",
        });
        var game = online.game;

        switch (source)
        {
            case "name":
                typeName(game, sent);
                // Holds both ways: the notice must appear when a character was refused, and must
                // not when all were taken.
                Assert.Equal(sent != shown, game.reads("We can't show that character"));
                game.tap("Save");
                Assert.True(game.sees($"Name/{shown}"));
                Assert.Equal(shown, Prefs.getString(SettingsPage.PlayerNameKey));
                break;
            case "promotion":
                // The promotion needs its animation in the cache before the result screen opens.
                game.waitForWeb(() => WWWCache.IsURLCached(online.server.url("/bounce.gif")));
                OnlineJourneys.showResult(game);
                game.waitFor(shown);
                break;
            default:
                game.waitFor(shown);
                break;
        }
    }

    static void typeName(GameSession game, string name)
    {
        game.tap("Settings");
        game.tap("Name/Change");
        // Clears the default name one letter at a time, so the name must not have been changed
        // before.
        for (int i = 0; i < "Player".Length; i++)
            game.press(Key.Backspace);
        game.type(name);
        game.runFor(0.1);
    }

    static string news(JObject item)
    {
        item["id"] = "outside";
        // Urgent news opens by itself, so the test only has to wait for its text.
        item["urgent"] = true;
        return new JObject { ["News"] = new JObject { ["news"] = new JArray(item) } }.ToString();
    }

    static string promotion(LoopbackServer server, string detail)
    {
        server.serve("/bounce.gif", File.ReadAllBytes(Path.Join(OnlineJourneys.Example, "bounce.gif")));
        var remote = JObject.Parse(File.ReadAllText(Path.Join(OnlineJourneys.Example, "remote.json")));
        var ad = (JObject)remote["Promotions"]!["ads"]![0]!;
        (ad["url"], ad["detail"]) = (server.url("/bounce.gif"), detail);
        // Without the news, no card can open over the promotion.
        remote.Remove("News");
        return remote.ToString();
    }
}
