using System.Threading;
using System.Threading.Tasks;
using Salto.Game.Gameplay;
using Salto.Game.Levels;
using Salto.Interface.Messages;
using Salto.Lab.Journeys;
using Salto.Lab.Sessions;

namespace Salto.Tests.Journeys;

public class SaveFailureJourneys
{
    [Fact]
    public void aSaveThatCannotBeWrittenIsToldOnceAndAgainWhenThePlayerCloses()
    {
        var disk = new FillingDisk();
        using var game = startedOn(disk);
        var quits = 0;
        game.app.quitRequested = () => quits++;

        disk.isFull = true;
        Prefs.setInt("played", 1);
        Prefs.flush();
        game.run();
        game.app.preferences.waitForWrite();
        game.waitFor("Not saving");
        Assert.True(game.reads(FillingDisk.Complaint));
        game.tap("OK");
        game.runFor(10);
        Assert.False(game.sees("Not saving"));

        Assert.False(game.app.askToClose());
        game.waitFor("Quit without saving?");
        Assert.True(game.app.askToClose());
        game.tap("Keep playing");
        Assert.Equal(0, quits);

        // Once the disk has room again, closing needs no word.
        disk.isFull = false;
        Assert.True(game.app.askToClose());
        Assert.Null(Prefs.saveFailure);

        disk.isFull = true;
        Prefs.setInt("played", 2);
        Assert.False(game.app.askToClose());
        game.tap("Quit");
        Assert.Equal(1, quits);
    }

    // A disk that never answers: the close is told as of a failed save, and neither it nor the end waits for good.
    [Fact]
    public void aSaveThatCannotFinishHoldsNeitherTheCloseNorTheEnd()
    {
        var disk = new FillingDisk();
        using var game = startedOn(disk, closePatience: TimeSpan.FromSeconds(1));

        disk.stalls.Reset();
        try
        {
            Prefs.setInt("played", 1);
            Prefs.flush();
            game.run();
            Assert.False(withinAMinute(game.app.askToClose));
            game.waitFor("Quit without saving?");
            Assert.True(withinAMinute(() =>
            {
                game.app.quit();
                return true;
            }));
        }
        finally
        {
            disk.stalls.Set();
            game.app.preferences.waitForWrite();
        }

        static bool withinAMinute(Func<bool> step)
        {
            var stepping = Task.Run(step);
            Assert.True(stepping.Wait(TimeSpan.FromMinutes(1)), "it waited for the save");
            return stepping.Result;
        }
    }

    // A message would spoil a jump.
    [Fact]
    public void theNoticeWaitsUntilTheRunIsOver()
    {
        var disk = new FillingDisk();
        using var game = new GameSession(adjustSetup: setup => setup with { files = disk });
        game.expectError("could not be saved");
        game.tap("Play");
        fillUp(game, disk);

        Assert.True(Prefs.saveFailure != null && GameManager.i.inGame);
        for (var frame = 0; frame < 120; frame++, game.run())
            Assert.False(MessageBox.i.isOpen());

        game.tap("Pause");
        game.tap("Quit run");
        game.waitFor("Not saving");
    }

    // Behind the loading card it would go unseen.
    [Fact]
    public void theNoticeWaitsUntilTheLevelHasLoaded()
    {
        var disk = new FillingDisk();
        using var game = startedOn(disk);

        var levels = LevelManager.i;
        var next = levels.GetAllLevels().First(level => level.Scene != levels.ActiveLevel!.Scene);
        next.State = LevelState.OWNED;
        levels.LoadLevel(next);
        fillUp(game, disk);

        Assert.True(Prefs.saveFailure != null && levels.State == LevelManager.LoadState.LevelLoading);
        for (var frame = 0; frame < 60 && levels.State == LevelManager.LoadState.LevelLoading; frame++)
        {
            game.run();
            Assert.False(MessageBox.i.isOpen());
        }

        game.waitFor("Not saving");
    }

    // At the menu, with the messages of a first start answered.
    static GameSession startedOn(FillingDisk disk, TimeSpan? closePatience = null)
    {
        var game = new GameSession(adjustSetup: setup =>
            setup with { files = disk, closePatience = closePatience ?? setup.closePatience });
        game.expectError("could not be saved");
        game.runFor(1);
        while (MessageBox.i.isOpen())
            MessageBox.i.dispose();
        return game;
    }

    // The commit runs on a pool thread, and a headless frame is over long before it is: unless each frame waits for
    // it, its failure is read only after some long frame, such as the one that builds a level and ends its load.
    static void fillUp(GameSession game, FillingDisk disk)
    {
        game.app.preferences.waitForWrite();
        disk.isFull = true;
        Prefs.setInt("played", 1);
        Prefs.flush();
        for (var frame = 0; frame < 10 && Prefs.saveFailure == null; frame++)
        {
            game.run();
            game.app.preferences.waitForWrite();
        }
    }

    sealed class FillingDisk : IFileSystem
    {
        public const string Complaint = "No space left on device";

        readonly DiskFileSystem disk = new(durable: false);

        public bool isFull { get; set; }

        /// <summary>Writes of the save wait while it is reset.</summary>
        public ManualResetEventSlim stalls { get; } = new(initialState: true);

        public void write(string path, byte[] bytes)
        {
            if (Path.GetFileName(path).StartsWith(PreferenceFile.Name, StringComparison.Ordinal))
                stalls.Wait();
            if (isFull)
                throw new IOException(Complaint);
            disk.write(path, bytes);
        }

        public void sync(string path) => disk.sync(path);

        public void rename(string from, string to) => disk.rename(from, to);

        public void delete(string path) => disk.delete(path);
    }
}
