using System.Runtime.InteropServices;
using System.Text;

namespace Salto.Tests.Platform.Storage;

public class StorageTests
{
    public static TheoryData<string> notRegularFiles =>
        ["a named pipe", "a link to /dev/zero", "a link to nothing", "a folder", "a link to a folder", "a file of 33 MB"];

    [Fact]
    public void entriesComeBackWithTheirTypesAndEveryCharacter()
    {
        using var app = new TestApp();
        const string halfAPair = "cut \ud83d";
        Prefs.setInt("int", int.MinValue);
        Prefs.setFloat("float", 0.1f);
        Prefs.setString("date", "2020-01-01T00:00:00 \"é\"\n");
        Prefs.setString("half", halfAPair);
        app.restart();

        Assert.Equal(
            (int.MinValue, 0.1f, "2020-01-01T00:00:00 \"é\"\n", halfAPair, -1),
            (Prefs.getInt("int"), Prefs.getFloat("float"), Prefs.getString("date"), Prefs.getString("half"),
                Prefs.getInt("float", -1)));
    }

    [Theory]
    [InlineData(1, 1)] // the write, half done
    [InlineData(2, 1)] // the sync
    [InlineData(3, 1)] // putting the old copy aside
    [InlineData(4, 1)] // naming the new copy
    [InlineData(5, 2)]
    public void aCommitStoppedAtAnyStepLeavesTheOldStoreOrTheNew(int failingStep, int expected)
    {
        var files = new FaultyFiles();
        using var app = startWith(files);
        buy(app, 1);
        files.stepsLeft = failingStep - 1;
        buy(app, 2);
        app.kill();

        Assert.Equal((expected, expected), (Prefs.getInt("paid"), Prefs.getInt("bought")));
    }

    [Fact]
    public void aFullDiskIsLoggedOnceAndTheWriteIsTriedAgain()
    {
        var files = new FaultyFiles();
        using var app = startWith(files);
        files.stepsLeft = 0;
        buy(app, 1);
        buy(app, 2);
        files.stepsLeft = int.MaxValue;
        app.runFor(4);
        app.kill();

        Assert.Equal(2, Prefs.getInt("bought"));
        Assert.Single(app.log, line => line.Contains("could not be saved"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\": {\"paid\": \"2\"")]
    [InlineData("[]")]
    [InlineData("{\"integers\": {\"paid\": \"two\"}}")]
    public void aDamagedStoreIsKeptAsideAndThePreviousOneLoaded(string damage)
    {
        using var app = startWith(new FaultyFiles());
        app.expectError("is damaged");
        buy(app, 1);
        buy(app, 2);
        app.kill(whileClosed: () => File.WriteAllText(Path.Combine(app.dataFolder, PreferenceFile.Name), damage));

        Assert.Equal(1, Prefs.getInt("bought"));
        Assert.Equal(damage, DataFiles.readText(PreferenceFile.Name + ".damaged1"));
    }

    [Theory]
    [MemberData(nameof(notRegularFiles))]
    public void anythingButARegularFileIsKeptAsideAsDamageAndTheGameGoesOn(string what)
    {
        using var app = new TestApp();
        app.expectError("is damaged");
        buy(app, 1);
        buy(app, 2);
        string[] names = [PreferenceFile.Name, LocalSettings.FileName, "events.jsonl"];
        app.kill(whileClosed: () =>
        {
            foreach (var name in names)
                make(what, Path.Combine(app.dataFolder, name));
        });

        Assert.Equal(1, Prefs.getInt("bought"));
        Assert.Null(DataFiles.readText(LocalSettings.FileName));
        Assert.True(DataFiles.appendLine("events.jsonl", "a line", mostBytes: 100));
        Assert.Equal("a line\n", DataFiles.readText("events.jsonl"));
        Assert.All(names[..2], name => Assert.True(Path.Exists(Path.Combine(app.dataFolder, name + ".damaged1"))));

        buy(app, 3);
        app.restart();
        Assert.Equal(3, Prefs.getInt("bought"));
    }

    [Fact]
    public void aByteOrderMarkBeforeAStoredOrShippedTextIsNoDamage()
    {
        var content = new ContentLibrary();
        content.add("Data/marked", () => (byte[])[.. Encoding.UTF8.Preamble, .. "{}"u8]);
        using var app = new TestApp(content);
        buy(app, 1);
        buy(app, 2);
        app.kill(whileClosed: () =>
        {
            foreach (var name in (string[])[PreferenceFile.Name, "marked.json"])
            {
                var path = Path.Combine(app.dataFolder, name);
                File.WriteAllBytes(path, [.. Encoding.UTF8.Preamble, .. File.Exists(path) ? File.ReadAllBytes(path) : "{}"u8]);
            }
        });

        Assert.Equal(2, Prefs.getInt("bought"));
        Assert.Equal(("{}", "{}"), (DataFiles.readText("marked.json"), Resources.loadText("Data/marked")));
    }

    [Fact]
    public void aFolderInUseUnwritableOrUnderAFileIsRefusedForWhatItIs()
    {
        using var app = new TestApp();
        DataFiles.writeText("file", "");

        Assert.Contains("Another copy", refusal(app.dataFolder));
        Assert.Contains("cannot be used", refusal(Path.Combine(app.dataFolder, "file", "below")));

        // However its lock file came to be there, a folder that takes no new file is no other copy's.
        Assert.Contains("cannot be written", refusal(app.dataFolder, new FaultyFiles { stepsLeft = 0 }));

        static string refusal(string folder, IFileSystem? files = null) => Assert.Throws<DataFolderException>(
            () => new App(new AppSetup { dataFolder = folder, files = files ?? new DiskFileSystem() })).Message;
    }

    [Fact]
    public void noNameLeavesTheDataFolder()
    {
        using var app = new TestApp();
        app.expectError("does not stay inside");

        Assert.All(
            ["../x", "a/../../x", "/tmp/x", "a\\..\\x", "C:x", "", ".", ".. /x", "a\0"],
            name => Assert.False(DataFiles.writeText(name, "x") || DataFiles.delete(name)));
        Assert.True(DataFiles.writeText("a/b..c", "x"));
    }

    [Fact]
    public void aLogStaysWithinTwoGenerations()
    {
        using var app = new TestApp();
        for (var line = 0; line < 100; line++)
            DataFiles.appendLine("logs/a", $"line {line}", mostBytes: 100);

        Assert.EndsWith("line 99\n", DataFiles.readText("logs/a"));
        Assert.InRange(DataFiles.list("logs").Sum(name => DataFiles.sizeOf("logs/" + name)), 1, 200);
    }

    [Theory]
    [InlineData(48, false, 1)]
    [InlineData(-48, false, 1)]
    [InlineData(0, true, 1)]
    [InlineData(-48, true, 0)]
    public void theUnbiasedClockCountsOnlyTimeThatPassedAndNeverGoesBack(int hoursSet, bool reboots, int expectedHours)
    {
        using var app = new TestApp();
        var before = Clock.unbiasedNow;
        Prefs.deleteAll();
        app.restart(TimeSpan.FromHours(1), whileClosed: () =>
        {
            app.clock.utcNow += TimeSpan.FromHours(hoursSet);
            if (reboots)
                app.clock.reboot();
        });

        Assert.Equal(TimeSpan.FromHours(expectedHours), Clock.unbiasedNow - before);
    }

    static TestApp startWith(FaultyFiles files)
    {
        var app = new TestApp { adjustSetup = setup => setup with { files = files } };
        app.expectError("could not be saved");
        app.restart();
        return app;
    }

    static void buy(TestApp app, int count)
    {
        Prefs.setInt("paid", count);
        Prefs.flush();
        Prefs.setInt("bought", count);
        app.run();
        app.app.preferences.waitForWrite();
    }

    static void make(string what, string path)
    {
        File.Delete(path);
        switch (what)
        {
            case "a named pipe":
                Assert.Equal(0, makeNamedPipe(path, mode: 0b110_110_110));
                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to nothing":
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a link to a folder":
                File.CreateSymbolicLink(path, Directory.CreateDirectory(path + ".folder").FullName);
                break;
            default:
                using (var file = File.Create(path))
                    file.SetLength(33 << 20);
                break;
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    static extern int makeNamedPipe(string path, uint mode);

    sealed class FaultyFiles : IFileSystem
    {
        readonly DiskFileSystem disk = new();

        public int stepsLeft { get; set; } = int.MaxValue;

        public void write(string path, byte[] bytes)
        {
            disk.write(path, bytes[..(bytes.Length / 2)]);
            step(() => disk.write(path, bytes));
        }

        public void sync(string path) => step(() => disk.sync(path));

        public void rename(string from, string to) => step(() => disk.rename(from, to));

        void step(Action work)
        {
            if (stepsLeft-- <= 0)
                throw new IOException("No space left on device");
            work();
        }
    }
}
