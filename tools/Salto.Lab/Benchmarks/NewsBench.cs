using System.Diagnostics;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing;
using Salto.Platform.Drawing.Textures;
using Salto.Services.News;

namespace Salto.Lab.Benchmarks;

/// <summary>What a news document full of enormous pictures costs the menu that it arrives in.</summary>
static class NewsBench
{
    const int Items = 50;
    const int Side = 4096;
    const double FrameSeconds = 1.0 / 60;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // Blank, so that it weighs a few kilobytes and decodes to 64 MB.
    static readonly Lazy<byte[]> Enormous = new(() => new Texture(Side, Side).encodePng());

    static ServerNewsManager news => SceneObject.findAll<ServerNewsManager>()[0];

    /// <summary>
    /// The slowest frame, drawing included, from the moment the document is answered until every item was read,
    /// at the better of two players after one that warms the runtime.
    /// </summary>
    public static double picturesWorstFrameMilliseconds()
    {
        worstFrameOfReading();
        return Math.Min(worstFrameOfReading(), worstFrameOfReading());
    }

    static double worstFrameOfReading()
    {
        using var server = new LoopbackServer();
        var release = new TaskCompletionSource();
        var remote = server.serveAfter(release.Task, "/remote.json", Encoding.UTF8.GetBytes(document(server)));
        using var game = new GameSession(settings: $$"""{ "remoteSettingsUrl": "{{remote}}" }""");
        game.waitFor("Play");
        game.runFor(2);

        var (start, worst) = (0L, 0.0);
        game.beforeFrame = () => start = Stopwatch.GetTimestamp();
        game.afterFrame = () =>
        {
            Stage.current.compose();
            var took = Stopwatch.GetElapsedTime(start);
            worst = Math.Max(worst, took.TotalMilliseconds);

            // As the window does, so that the pictures take the machine's time and not the game's.
            var rest = TimeSpan.FromSeconds(FrameSeconds) - took;
            if (rest > TimeSpan.Zero)
                Thread.Sleep(rest);
        };

        release.SetResult();
        var clock = Stopwatch.StartNew();
        while (news.getUnreadNewsAmount() < Items)
        {
            if (clock.Elapsed > Patience)
                throw new InvalidOperationException("The news and their pictures never arrived.");
            game.run();
        }

        for (var item = 0; item < Items; item++)
        {
            game.tap("News");
            game.tap("Cancel");
        }

        return news.getUnreadNewsAmount() == 0
            ? worst
            : throw new InvalidOperationException("Not every news item was read.");
    }

    static string document(LoopbackServer server)
    {
        var items = Enumerable.Range(0, Items).Select(item => $$"""
            {
                "id": "heavy{{item}}", "title": "Heavy {{item}}", "content": "Pictures of {{Side}} by {{Side}}.",
                "appStoreLink": {
                    "downloadUrl": "https://example.com/heavy{{item}}",
                    "iconUrl": "{{server.serve($"/icon{item}.png", Enormous.Value)}}",
                    "screenshotUrl": "{{server.serve($"/screenshot{item}.png", Enormous.Value)}}"
                }
            }
            """);
        return $$"""{ "News": { "news": [ {{string.Join(",", items)}} ] } }""";
    }
}
