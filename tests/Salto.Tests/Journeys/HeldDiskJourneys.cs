using System.Threading;
using System.Threading.Tasks;
using Salto.Lab.Sessions;
using Salto.Providers.Notifications;
using Salto.Services.Remote;
using Salto.Tests.Support;

namespace Salto.Tests.Journeys;

/// <summary>A disk that holds the sync of one file: whatever the game writes there, no frame and no close waits for
/// it longer than the close allows.</summary>
public class HeldDiskJourneys
{
    static readonly TimeSpan ClosePatience = TimeSpan.FromSeconds(1);

    // The quit schedules the reminders, and saves after that.
    [Fact]
    public void aReminderScheduleThatTheDiskHoldsHoldsNeitherTheQuitNorTheSave()
    {
        var disk = new HoldingDisk(LocalNotifications.FileName + ".tmp");
        using var game = new GameSession(adjustSetup: setup => setup with { files = disk, closePatience = ClosePatience });
        game.expectError("could not be saved");
        try
        {
            game.runFor(1);
            Prefs.setInt("played", 1);
            Assert.True(endsSoon(game, game.app.quit), "the quit waited for the disk");
            Assert.True(disk.holds.IsSet, "nothing was written to the held file");
            Assert.Contains("the disk did not finish writing within 1 seconds", game.app.preferences.failure);
        }
        finally
        {
            disk.letGo();
            game.settleWrites();
        }

        // Each lands once the disk lets go, in the order asked.
        Assert.Contains("\"due\"", DataFiles.readText(LocalNotifications.FileName));
        game.kill();
        Assert.Equal(1, Prefs.getInt("played"));
    }

    // The answer arrives in the start's first frames.
    [Fact]
    public void aRemoteAnswerThatTheDiskHoldsHoldsNeitherTheFramesNorTheQuit()
    {
        using var server = new LoopbackServer();
        var settings = $$"""{ "remoteSettingsUrl": "{{server.serve("/remote.json", """{ "Tuning": {} }""")}}" }""";
        var disk = new HoldingDisk("remote-settings.json.tmp");
        using var game = new GameSession(
            settings: settings, adjustSetup: setup => setup with { files = disk, closePatience = ClosePatience });
        game.expectError("could not be saved");
        try
        {
            Assert.True(endsSoon(game, () =>
            {
                game.waitForWeb(() => RemoteSettingsManager.i.updated);
                game.runFor(1);
            }), "a frame waited for the disk");
            Assert.True(disk.holds.Wait(TimeSpan.FromMinutes(1)), "the answer was not written");
            game.runFor(1);
            Assert.True(endsSoon(game, game.app.quit), "the quit waited for the disk");
        }
        finally
        {
            disk.letGo();
            game.settleWrites();
        }

        Assert.Contains("Tuning", DataFiles.readText("remote-settings.json"));
    }

    // The game reads its own writes, and its deletes, before the disk has them.
    [Fact]
    public void whatIsStillToBeWrittenIsReadBackAsItWillBe()
    {
        var disk = new HoldingDisk("held.json.tmp");
        using var app = new TestApp { adjustSetup = setup => setup with { files = disk } };
        app.restart();
        var notes = Path.Combine(app.dataFolder, "notes");
        try
        {
            DataFiles.writeText("held.json", "first");
            Assert.True(disk.holds.Wait(TimeSpan.FromMinutes(1)), "the held file was not written");
            DataFiles.writeText("notes/a.json", "one");
            DataFiles.writeText("notes/a.json", "two");
            DataFiles.writeText("notes/b.json", "gone soon");
            DataFiles.delete("notes/b.json");

            Assert.Equal(("first", "two", false), (DataFiles.readText("held.json"), DataFiles.readText("notes/a.json"),
                DataFiles.exists("notes/b.json")));
            Assert.Equal(["a.json"], DataFiles.list("notes"));
            Assert.False(Directory.Exists(notes));
        }
        finally
        {
            disk.letGo();
            app.settleWrites();
        }

        Assert.Equal(["a.json"], Directory.GetFiles(notes).Select(Path.GetFileName));
        Assert.Equal("two", File.ReadAllText(Path.Combine(notes, "a.json")));
    }

    // Long enough for a loaded machine, and far short of the held disk, which waits for good.
    static bool endsSoon(GameSession game, Action step)
    {
        var stepping = Task.Run(() =>
        {
            game.app.makeCurrent();
            step();
        });
        return stepping.Wait(TimeSpan.FromSeconds(30));
    }

    sealed class HoldingDisk(string heldName) : IFileSystem
    {
        readonly DiskFileSystem disk = new(durable: false);
        readonly ManualResetEventSlim released = new();

        /// <summary>Set once a sync of the held file has begun.</summary>
        public ManualResetEventSlim holds { get; } = new();

        public void letGo() => released.Set();

        public void write(string path, byte[] bytes) => disk.write(path, bytes);

        public void sync(string path)
        {
            if (Path.GetFileName(path) == heldName)
            {
                holds.Set();
                released.Wait();
            }

            disk.sync(path);
        }

        public void rename(string from, string to) => disk.rename(from, to);

        public void delete(string path) => disk.delete(path);
    }
}
