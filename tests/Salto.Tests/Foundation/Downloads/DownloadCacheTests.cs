/*
 * Tests the disk cache for downloads and the loading of sprites from an address. Files are fetched
 * from a loopback server with WaitForCache, and the cache folder itself is inspected to see what
 * was kept, trimmed or purged. A restart discards the running cache and adds a new one over the
 * same folder, with its own size limit and after a simulated time away. Writes settle separately,
 * so tests that trim or purge call settleWrites before they list the folder.
 */
using System.Diagnostics;
using System.Threading;
using Salto.Foundation.Downloads;
using Salto.Lab.Sessions;
using Salto.Platform.Drawing.Textures;
using Salto.Platform.Widgets.Sprites;
using Salto.Tests.Support;

namespace Salto.Tests.Foundation.Downloads;

public sealed class DownloadCacheTests : IDisposable
{
    readonly TestApp app = new();
    readonly LoopbackServer server = new();

    public DownloadCacheTests() => app.add(new WWWCache { debug = true });

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    /// <summary>
    /// The rows try what a file name made from an address could stumble over: question marks, an
    /// address of over 600 characters, and a type that would climb out of the folder.
    /// </summary>
    [Theory]
    [InlineData("", 0, "png")]
    [InlineData("??????", 0, "png")]
    [InlineData("?", 600, "png")]
    [InlineData("", 0, "../../escape")]
    public void anyAddressIsCachedInsideTheFolderAndFoundAgainAfterARestart(string query, int padding, string type)
    {
        var url = server.serve("/art", "picture") + query + new string('x', padding);

        app.finish(WWWCache.WaitForCache(url, type));
        restart();
        app.finish(WWWCache.WaitForCache(url, type));

        var path = WWWCache.GetURL(url, type).GetAbsolutePath();
        Assert.Equal(Assert.Single(Directory.GetFiles(WWWCache.CachePath)), path);
        Assert.Equal("picture", File.ReadAllText(path));
        // A single request for two waits means that the second was answered from disk after the
        // restart.
        Assert.Single(server.requests);

        WWWCache.i.PurgeAll();
        // The cache forgets the address at once, while the folder is checked only after the writes
        // have settled.
        Assert.False(WWWCache.IsURLCached(url));
        app.settleWrites();
        Assert.Empty(Directory.GetFiles(WWWCache.CachePath));
    }

    [Theory]
    [InlineData("/missing")]
    [InlineData("/empty")]
    [InlineData("/not-http")]
    [InlineData("/endless")]
    [InlineData("/silent")]
    public void aBadAnswerLeavesNothingCached(string path)
    {
        server.serve("/empty", "");
        server.serveRaw("/not-http", "hello");
        server.serveEndlessly("/endless");
        server.neverAnswer("/silent");
        // The other addresses end without help from the timeout; only the silent one has to wait
        // it out, so it is shortened there.
        if (path == "/silent")
            WWWCache.i.downloadTimeout = 0.05f;

        app.finish(WWWCache.WaitForCache(server.url(path), "png"));

        Assert.False(WWWCache.IsURLCached(server.url(path)));
        Assert.Empty(Directory.GetFiles(WWWCache.CachePath));
    }

    /// <summary>
    /// Three files of 1000 bytes are stored a day apart and the limit of 2 KB holds two, so one has
    /// to go. After 8 days away that is a, the oldest, or b if a was used again. After 1 day the
    /// oldest is only 4 days old, and all three stay despite the limit.
    /// </summary>
    [Theory]
    [InlineData(8, false, "bc")]
    [InlineData(8, true, "ac")]
    [InlineData(1, false, "abc")]
    public void theLeastRecentlyUsedGoFirstButNeverWithinTheGracePeriod(int daysClosed, bool reuseFirst, string kept)
    {
        foreach (var letter in "abc")
        {
            app.finish(WWWCache.WaitForCache(server.serve("/" + letter, new byte[1000]), "png"));
            app.clock.advance(TimeSpan.FromDays(1));
        }

        // Asking for the address counts as a use, which makes a the most recent file and b the
        // oldest.
        if (reuseFirst)
            WWWCache.GetURL(server.url("/a"), "png");
        var foreign = Path.Join(WWWCache.CachePath, "not ours!.txt");
        File.WriteAllText(foreign, "left alone");

        restart(daysClosed, sizeKB: 2);
        app.settleWrites();

        Assert.Equal(kept, string.Concat("abc".Where(letter => WWWCache.IsURLCached(server.url("/" + letter)))));
        // The extra one is the foreign file, which the trim must not count as its own or delete.
        Assert.Equal(kept.Length + 1, Directory.GetFiles(WWWCache.CachePath).Length);
    }

    // Files of the player's whose names happen to decode as Base64, month-old and over the limit: in the cache's own
    // folder none is the cache's, and a link in the folder's place leads no trim, download or purge to them.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void theCacheTrimsAndPurgesOnlyWhatItWroteAndNeverThroughALink(bool linked)
    {
        var outside = Directory.CreateTempSubdirectory("salto-outside-").FullName;
        try
        {
            var folder = linked ? outside : WWWCache.CachePath;
            string[] names = ["note.txt", "abcd.jpg", "test.png", "aGVsbG8=.png"];
            foreach (var name in names)
            {
                var file = Path.Combine(folder, name);
                File.WriteAllBytes(file, new byte[3000]);
                // Times are set against the app's simulated clock, not the machine's, because the
                // cache judges age by it.
                File.SetLastWriteTimeUtc(file, app.clock.utcNow - TimeSpan.FromDays(30));
            }

            // The folder is swapped for the link before the restart, so the new cache meets the
            // link as it starts.
            if (linked)
            {
                Directory.Delete(WWWCache.CachePath, recursive: true);
                File.CreateSymbolicLink(WWWCache.CachePath, outside);
            }

            restart(sizeKB: 2);
            var url = server.serve("/art", "picture");
            app.finish(WWWCache.WaitForCache(url, "png"));
            app.settleWrites();
            // One new file with this prefix shows that the download was stored; none of the
            // planted names begins this way.
            Assert.Single(Directory.GetFiles(WWWCache.CachePath), file => Path.GetFileName(file).StartsWith("aHR0c"));
            WWWCache.i.PurgeAll();
            app.settleWrites();

            Assert.Equal(names.Order(), Directory.GetFiles(folder).Select(Path.GetFileName).Order());
            Assert.All(Directory.GetFiles(folder), file => Assert.Equal(3000, new FileInfo(file).Length));
            // The link is moved aside under another name and still points to its target, so
            // neither it nor the files behind it are lost.
            if (linked)
                Assert.True(new FileInfo(WWWCache.CachePath + ".damaged1").LinkTarget == outside);
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// The callback must come for every address, with null both for content that is no picture and
    /// for a missing one, or a caller would wait forever.
    /// </summary>
    [Fact]
    public void aPictureDownloadCallsBackWithOrWithoutAPicture()
    {
        var sizes = new List<Vector2?>();
        var picture = new Texture(3, 2).encodePng();
        string[] urls = [server.serve("/good", picture), server.serve("/text", "no picture"), server.url("/gone")];

        foreach (var url in urls)
            app.finish(SpriteTools.loadSpriteFromUrl(url, sprite => sizes.Add(sprite?.size)));

        Assert.Equal([new Vector2(3, 2), null, null], sizes);
    }

    [Fact]
    public void aDownloadedPictureIsDecodedAsideAndHandedToALaterFrame()
    {
        using var laneIsBusy = new ManualResetEventSlim();
        // Occupies the decoding lane, so the picture's own decoding has to queue behind it. The
        // wait is limited to a minute so that a failing test can't block the lane for good.
        App.slot<DecodingLane>().add(() => laneIsBusy.Wait(TimeSpan.FromMinutes(1)), whenClosed: false);
        List<Vector2?> sizes = [];
        var url = server.serve("/picture", new Texture(3, 2).encodePng());

        var routine = SpriteTools.loadSpriteFromUrl(url, sprite => sizes.Add(sprite?.size));
        var loading = app.add(new Host()).startRoutine(routine);
        var waiting = Stopwatch.StartNew();
        // Half a second of real time after the request gives the download room to arrive. If
        // decoding took place in the frame instead of the lane, the callback would have come by
        // now.
        app.waitForWeb(() => server.requests.Count == 1 && waiting.Elapsed > TimeSpan.FromSeconds(0.5));
        Assert.Empty(sizes);

        laneIsBusy.Set();
        app.waitForWeb(() => !loading.isRunning);
        Assert.Equal([new Vector2(3, 2)], sizes);
    }

    /// <summary>
    /// The cache component doesn't survive the restart, so a new one is added each time; it finds
    /// the earlier files through the folder.
    /// </summary>
    void restart(int daysClosed = 0, int sizeKB = 100)
    {
        app.restart(TimeSpan.FromDays(daysClosed));
        app.add(new WWWCache { cacheSizeKB = sizeKB, debug = true });
    }

    /// <summary>
    /// Needed only as an owner for the routine, which lets the test watch it while it is still
    /// running.
    /// </summary>
    sealed class Host : Component;
}
