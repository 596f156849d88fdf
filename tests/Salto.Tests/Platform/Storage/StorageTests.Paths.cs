using System.Globalization;
using System.Runtime.InteropServices;
using System.Threading;

namespace Salto.Tests.Platform.Storage;

// Every name of the data folder is reached without following a link on the way, and what the game makes, writes,
// renames or deletes is a regular file of the folder's own.
public partial class StorageTests
{
    public static TheoryData<string, string> notFoldersOnTheWay
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var what in (string[])["a link to a folder outside", "a link to nothing", "a file", "a named pipe"])
            {
                foreach (var step in (string[])["write", "append", "delete", "list"])
                    rows.Add(what, step);
            }

            return rows;
        }
    }

    // Whatever the step, nothing outside is touched, and the thing in the folder's place is kept aside.
    [Theory]
    [MemberData(nameof(notFoldersOnTheWay))]
    public void anythingButAFolderOnTheWayIsKeptAsideAndNothingOutsideIsTouched(string what, string step)
    {
        using var app = new TestApp();
        var outside = Directory.CreateTempSubdirectory("salto-outside-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(outside, "note"), "left alone");
            var folder = Path.Combine(app.dataFolder, "logs");
            switch (what)
            {
                case "a link to a folder outside":
                    File.CreateSymbolicLink(folder, outside);
                    break;
                case "a link to nothing":
                    File.CreateSymbolicLink(folder, Path.Combine(outside, "gone"));
                    break;
                default:
                    make(what == "a file" ? "a file of 33 MB" : what, folder);
                    break;
            }

            var done = step switch
            {
                "write" => DataFiles.writeText("logs/note", "written"),
                "append" => DataFiles.appendLine("logs/note", "appended", mostBytes: 100),
                "delete" => DataFiles.delete("logs/note"),
                _ => DataFiles.list("logs").Length == 0,
            };
            app.settleWrites();

            Assert.True(done);
            Assert.Equal(["note"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
            Assert.Equal("left alone", File.ReadAllText(Path.Combine(outside, "note")));
            Assert.True(StoredFile.standsAt(folder + ".damaged1"), $"{what} was not kept aside");
            Assert.Contains(app.log, line => line.Contains("logs is damaged"));
            if (step is "write" or "append")
                Assert.StartsWith(step == "write" ? "written" : "appended", DataFiles.readText("logs/note"));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    // A folder on the way swapped for a link to a folder outside, at any moment, between any two steps too, never
    // leads a write, a rename or a delete out of the data folder.
    [Fact]
    public void aLinkSwappedInForAFolderOnTheWayNeverLeadsOutside()
    {
        using var app = new TestApp();
        app.expectError("Could not");
        var outside = Directory.CreateTempSubdirectory("salto-outside-").FullName;
        var folder = Path.Combine(app.dataFolder, "logs");
        File.WriteAllText(Path.Combine(outside, "note"), "left alone");
        var stop = false;
        var swapping = new Thread(() =>
        {
            for (var swap = 0; !Volatile.Read(ref stop); swap++)
            {
                try
                {
                    if (swap % 2 == 0)
                        File.CreateSymbolicLink(folder, outside);
                    else if (new FileInfo(folder).LinkTarget != null)
                        File.Delete(folder);
                    else
                        Directory.Delete(folder, recursive: true);
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                }
            }
        });
        swapping.Start();
        try
        {
            for (var round = 0; round < 300; round++)
            {
                DataFiles.writeText("logs/note", "written");
                DataFiles.appendLine("logs/note", "appended", mostBytes: 30);
                DataFiles.delete("logs/note");
            }

            app.settleWrites();
        }
        finally
        {
            Volatile.Write(ref stop, true);
            swapping.Join();
            var left = string.Join(",", Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
            var note = File.ReadAllText(Path.Combine(outside, "note"));
            Directory.Delete(outside, recursive: true);
            Assert.Equal("note", left);
            Assert.Equal("left alone", note);
        }
    }

    // A file of the game's has one name: another, such as a hard link to a file outside, is not written through.
    [Fact]
    public void aLogWithAnotherNameElsewhereIsKeptAsideAndNotAppendedTo()
    {
        using var app = new TestApp();
        var outside = Path.Combine(Directory.CreateTempSubdirectory("salto-outside-").FullName, "kept");
        try
        {
            File.WriteAllText(outside, "left alone");
            Assert.Equal(0, makeHardLink(outside, Path.Combine(app.dataFolder, "events.jsonl")));

            Assert.True(DataFiles.appendLine("events.jsonl", "a line", mostBytes: 100));
            app.settleWrites();

            Assert.Equal("left alone", File.ReadAllText(outside));
            Assert.Equal("a line\n", DataFiles.readText("events.jsonl"));
            Assert.Contains(app.log, line => line.Contains("events.jsonl is damaged, since it has another name"));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
        }
    }

    // The last step made anew: whatever is put in the place of nothing just before the file is made, a link to
    // nowhere included, is never followed, and nothing is made where it leads.
    [Fact]
    public void aFileIsMadeOnlyWhereNothingStandsAndNeverWhereALinkLeads()
    {
        using var app = new TestApp();
        var path = Path.Combine(app.dataFolder, "notes.json.tmp");
        File.CreateSymbolicLink(path, path + ".elsewhere");

        Assert.ThrowsAny<IOException>(() => StoredFile.makeNew(path).Dispose());
        Assert.False(Path.Exists(path + ".elsewhere"));
    }

    // A full log's older copy goes in the place of a regular file, or of nothing; anything else there is kept aside.
    [Fact]
    public void aFolderAsTheOlderCopyOfALogIsKeptAsideAndNoLineIsLost()
    {
        using var app = new TestApp();
        make("a folder", Path.Combine(app.dataFolder, "events.jsonl.old"));

        foreach (var line in Enumerable.Range(0, 10))
            DataFiles.appendLine("events.jsonl", $"line {line}", 30);
        app.settleWrites();

        Assert.EndsWith("line 9\n", DataFiles.readText("events.jsonl"));
        Assert.Contains(app.log, line => line.Contains("events.jsonl.old is damaged, since it is a folder"));
    }

    // A staged copy that an earlier write left and that cannot be deleted, such as one made immutable, passes the
    // write on to the next staged name, for the save and for every stored file alike.
    [Fact]
    public void aStagedCopyThatCannotBeDeletedPassesTheWriteOnToTheNextName()
    {
        var files = new FaultyFiles { undeletable = ["preferences.json.tmp", "notes.json.tmp"] };
        using var app = startWith(files);
        foreach (var name in files.undeletable)
            File.WriteAllText(Path.Combine(app.dataFolder, name), "left by an earlier write");

        buy(app, 1);
        Assert.True(DataFiles.writeText("notes.json", "noted"));
        app.settleWrites();
        Assert.True(File.Exists(Path.Combine(app.dataFolder, "notes.json")));
        buy(app, 2);
        app.kill();

        Assert.Equal((2, "noted"), (Prefs.getInt("bought"), DataFiles.readText("notes.json")));
        Assert.Null(app.app.preferences.failure);
    }

    // Where the C library's calls are missing but the runtime's own native part is there, the runtime still tells a
    // named pipe from a file before anything opens it.
    [Fact]
    public void withoutTheCLibraryAPipeInThePlaceOfTheSaveIsStillToldBeforeItIsOpened()
    {
        using var app = new TestApp();
        app.expectError("is damaged");
        buy(app, 1);
        var calls = new StoredFile.Calls(system: false, runtime: true);
        using var _ = StoredFile.callingThrough(calls);
        var save = Path.Combine(app.dataFolder, PreferenceFile.Name);
        withoutWaiting(save, () =>
        {
            app.kill(whileClosed: () => make("a named pipe", save));
            return true;
        });

        Assert.True(calls.fallbackCount > 0);
        Assert.True(Path.Exists(Path.Combine(app.dataFolder, PreferenceFile.Name + ".damaged1")));
    }

    // A start killed between the making of the probe and its deletion leaves it behind; as many as there are never
    // hide another copy, and the next start that holds the folder clears them.
    [Fact]
    public void leftoverProbesNeverHideAnotherCopyAndAreClearedByTheNextStart()
    {
        using var app = new TestApp();
        var probes = Enumerable.Range(0, 101).Select(number => Path.Combine(app.dataFolder,
            "running.lock.check" + (number == 0 ? "" : number.ToString(CultureInfo.InvariantCulture)))).ToArray();
        foreach (var probe in probes)
            File.WriteAllText(probe, "");

        Assert.Contains("Another copy", Assert.Throws<DataFolderException>(
            () => new App(new AppSetup { dataFolder = app.dataFolder, log = (_, _) => { } })).Message);
        app.kill();

        Assert.All(probes, probe => Assert.False(Path.Exists(probe)));
    }

    [DllImport("libc", EntryPoint = "link")]
    static extern int makeHardLink(string existing, string made);
}
