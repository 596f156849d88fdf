using System.Diagnostics;
using System.Text;
using System.Threading;
using Salto.Foundation.Downloads;
using Salto.Foundation.Preferences;
using Salto.Game.Gameplay;
using Salto.Interface.Screens;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Widgets.Sprites;

namespace Salto.Lab.Benchmarks;

/// <summary>
/// What a promotions document of animations that fills its pictures' budget keeps in memory once each was shown and
/// its page was left.
/// </summary>
static class PromotionsBench
{
    // Animations as large as pictures are kept, each frame charged as a whole picture: the budget takes two.
    const int Side = 1024;
    const int Frames = 32;
    const int Ads = (int)(PictureBudget.DocumentPixels / ((long)Side * Side * Frames));
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The managed heap, decoded pictures and all, once every promotion was on the result screen and the
    /// menu has taken its place.</summary>
    public static double heldMegabytes()
    {
        using var server = new LoopbackServer();
        var urls = Enumerable.Range(0, Ads).Select(ad => server.serve($"/reel{ad}.gif", animation())).ToList();
        var remote = server.serve("/remote.json", Encoding.UTF8.GetBytes(document(urls)));
        using var game = new GameSession(settings: $$"""{ "remoteSettingsUrl": "{{remote}}" }""");
        game.waitFor("Play");
        runUntil(game, () => urls.All(WWWCache.IsURLCached), "The promotions' pictures never arrived.");
        game.run(2);

        for (var turn = 0; Enumerable.Range(0, Ads).Any(ad => Prefs.getInt($"CP_SHOWCOUNT_reel{ad}") == 0); turn++)
        {
            if (turn > Ads * 20)
                throw new InvalidOperationException("Some promotion was never picked for the result screen.");

            GameManager.i.resultScreen.show();
            runUntil(game, () => SceneObject.findAll<GifPlayer>() is [{ isPlaying: true }],
                "No promotion on the result screen began to play.");
            UIScreenSystem.i.showAtStart!.show();
            game.run();
        }

        // The session's transcript of the log is the Lab's, not the game's.
        game.log.Clear();
        return GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
    }

    static void runUntil(GameSession game, Func<bool> condition, string otherwise)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Patience)
                throw new InvalidOperationException(otherwise);
            Thread.Sleep(1);
            game.run();
        }
    }

    static string document(IEnumerable<string> urls)
    {
        var ads = urls.Select((url, ad) => $$"""
            { "id": "reel{{ad}}", "placement": "result", "type": "gif", "detail": "Reel {{ad}}", "url": "{{url}}" }
            """);
        return $$"""{ "Promotions": { "ads": [ {{string.Join(",", ads)}} ] } }""";
    }

    /// <summary>A GIF whose every frame draws one pixel, and so decodes to a whole picture.</summary>
    static byte[] animation()
    {
        var gif = new List<byte>();
        gif.AddRange("GIF89a"u8);
        gif.AddRange([Side & 0xFF, Side >> 8, Side & 0xFF, Side >> 8, 0x80, 0, 0, 0xFF, 0, 0, 0, 0, 0xFF]);
        for (var frame = 0; frame < Frames; frame++)
        {
            // A delay of 0.2 s, then a one-pixel image at the corner, coded in the smallest way.
            gif.AddRange([0x21, 0xF9, 0x04, 0x00, 0x14, 0x00, 0x00, 0x00]);
            gif.AddRange([0x2C, 0, 0, 0, 0, 1, 0, 1, 0, 0, 0x02, 0x02, 0x44, 0x01, 0x00]);
        }

        gif.Add(0x3B);
        return [.. gif];
    }
}
