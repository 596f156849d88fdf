/*
 * Checks that saved preferences, stored files, logs and the folder's lock survive failed writes,
 * damage and foreign things put in their place. Most tests save through buy, disturb the data
 * folder with make or with a FaultyFiles disk, then kill or restart the TestApp and read back what
 * it loads. Code passed as whileClosed runs between the end of one app and the start of the next,
 * while nothing holds the folder. Opens that could block on a named pipe go through
 * withoutWaiting. The native calls are bound to libc, so these cases need a Unix system.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.Win32.SafeHandles;

namespace Salto.Tests.Platform.Storage;

public partial class StorageTests
{
    /// <summary>
    /// Each text is a case of make, which turns a text it does not know into the 33 MB file: a
    /// misspelt entry would quietly test something else.
    /// </summary>
    static readonly string[] notFiles =
        ["a named pipe", "a link to /dev/zero", "a link to nothing", "a folder", "a link to a folder"];

    public static TheoryData<string> notAnyFile => [.. notFiles];

    /// <summary>
    /// The added case is a regular file by its kind, but one of that size is treated as damage when
    /// a stored text is loaded.
    /// </summary>
    public static TheoryData<string> notRegularFiles => [.. notFiles, "a file of 33 MB"];

    // What must never be written through: the game's own files are plain files of its folder.
    static readonly string[] notOwnFiles = [.. notFiles, "a link to a file", "a link to /dev/full"];

    public static TheoryData<string> notOwnFile => [.. notOwnFiles];

    [Fact]
    public void entriesComeBackWithTheirTypesAndEveryCharacter()
    {
        using var app = new TestApp();
        // Half of a surrogate pair has no UTF-8 form, so an encoder would replace it unless the
        // store escapes it.
        const string halfAPair = "cut \ud83d";
        Prefs.setInt("int", int.MinValue);
        Prefs.setFloat("float", 0.1f);
        Prefs.setString("date", "2020-01-01T00:00:00 \"é\"\n");
        Prefs.setString("half", halfAPair);
        app.restart();

        // An entry is found only under its own type: asking for "float" as an integer gives the
        // fallback, -1. The text that looks like a date must come back as it was, not parsed and
        // formatted anew.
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
        // Set after the first purchase, so that only the second commit runs into it. A value of n
        // lets n steps pass: failingStep 3 sets 2, the write and the sync succeed, and the first
        // rename throws. A commit has four steps, so failingStep 5 lets it finish and both entries
        // read 2.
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
        // The disk has room again but no entry changes any more, so it is the retry that saves the
        // second purchase within these four seconds. Two failed saves have left a single line in
        // the log.
        files.stepsLeft = int.MaxValue;
        app.runFor(4);
        app.kill();

        Assert.Equal(2, Prefs.getInt("bought"));
        Assert.Single(app.log, line => line.Contains("could not be saved"));
    }

    /// <summary>
    /// In turn: an empty file, JSON cut short, valid JSON of the wrong shape, and the right shape
    /// with a value that is no number.
    /// </summary>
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

        // The second save put the first aside as the previous copy, so 1 is what is left once the
        // current copy is damaged.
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
        // The save has a previous copy to fall back on, the settings have none and so read as
        // null, and the log simply starts again.
        string[] names = [PreferenceFile.Name, LocalSettings.FileName, "events.jsonl"];
        app.kill(whileClosed: () =>
        {
            foreach (var name in names)
                make(what, Path.Combine(app.dataFolder, name));
        });

        Assert.Equal(1, Prefs.getInt("bought"));
        Assert.Null(DataFiles.readText(LocalSettings.FileName));
        Assert.True(DataFiles.appendLine("events.jsonl", "a line", mostBytes: 100));
        app.settleWrites();
        Assert.Equal("a line\n", DataFiles.readText("events.jsonl"));
        Assert.All(names[..2], name => Assert.True(Path.Exists(Path.Combine(app.dataFolder, name + ".damaged1"))));

        // Loading from the previous copy must leave a store that can be saved again, with the odd
        // things out of its way.
        buy(app, 3);
        app.restart();
        Assert.Equal(3, Prefs.getInt("bought"));
    }

    /// <summary>
    /// Pairs each of the five things with both copies of the save, the current and the previous
    /// one, which makes ten rows.
    /// </summary>
    public static TheoryData<string, string> notFilesInThePlaceOfACopy
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var what in notFiles)
            {
                rows.Add(what, PreferenceFile.Name);
                rows.Add(what, PreferenceFile.Name + ".previous");
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(notFilesInThePlaceOfACopy))]
    public void anythingButARegularFileInThePlaceOfEitherCopyIsKeptAsideAndSavingGoesOn(string what, string copy)
    {
        using var app = new TestApp();
        app.expectError("is damaged");
        buy(app, 1);
        buy(app, 2);
        // Put there while the app runs, so the next commit meets it, and not a start. Both copies
        // are renamed onto in a commit, and a rename cannot replace a folder that has something in
        // it.
        make(what, Path.Combine(app.dataFolder, copy));
        buy(app, 3);
        app.kill();

        Assert.Equal(3, Prefs.getInt("bought"));
        // A failure that was kept here would mean that the commit gave up, even if a later one
        // went through.
        Assert.Null(app.app.preferences.failure);
        Assert.True(Path.Exists(Path.Combine(app.dataFolder, PreferenceFile.Name + ".damaged1")));
    }

    /// <summary>
    /// Seven things in the place of three names give 21 rows: the staged copies of the save and of
    /// a stored file, which are renamed when complete, and the log, which is appended to in place.
    /// </summary>
    public static TheoryData<string, string> notOwnFilesInThePlaceOfAWrittenName
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var what in notOwnFiles)
            {
                foreach (var name in (string[])[PreferenceFile.Name + ".tmp", "notes.json.tmp", "events.jsonl"])
                    rows.Add(what, name);
            }

            return rows;
        }
    }

    // A save, a stored file and a log each go on past whatever stands in the place of the name they write, and write
    // nothing through it.
    [Theory]
    [MemberData(nameof(notOwnFilesInThePlaceOfAWrittenName))]
    public void whatStandsInThePlaceOfAWrittenNameIsKeptAsideAndNothingIsWrittenThroughIt(string what, string name)
    {
        using var app = new TestApp();
        app.expectError("is damaged");
        buy(app, 1);
        var path = Path.Combine(app.dataFolder, name);
        make(what, path);
        withoutWaiting(path, () =>
        {
            // This runs on a thread of the pool, where the app has to be made current before Prefs
            // and DataFiles can reach it.
            app.app.makeCurrent();
            buy(app, 2);
            var accepted = (DataFiles.writeText("notes.json", "noted"), DataFiles.appendLine("events.jsonl", "a line", 100));
            app.settleWrites();
            return accepted;
        });

        Assert.Null(app.app.preferences.failure);
        Assert.Equal(("noted", "a line\n"), (DataFiles.readText("notes.json"), DataFiles.readText("events.jsonl")));
        // What stood at the save's staged name is kept aside under the name of the save itself,
        // without ".tmp"; the other two keep the full name they were found under.
        var aside = name == PreferenceFile.Name + ".tmp" ? PreferenceFile.Name : name;
        Assert.True(StoredFile.standsAt(Path.Combine(app.dataFolder, aside + ".damaged1")));
        if (what == "a link to a file")
            Assert.Equal("kept", File.ReadAllText(path + ".elsewhere"));
        // Up to here the value could have come from memory. The kill drops that, so the next line
        // reads what reached the disk.
        app.kill();
        Assert.Equal(2, Prefs.getInt("bought"));
    }

    // The probe that tells a folder in use from one that cannot be written is made new, as a staged copy is.
    [Theory]
    [MemberData(nameof(notOwnFile))]
    public void whatStandsInThePlaceOfTheLocksProbeHidesNoOtherCopyAndIsNotWrittenThrough(string what)
    {
        using var app = new TestApp();
        var probe = Path.Combine(app.dataFolder, "running.lock.check");
        make(what, probe);

        // The first app still holds the folder, so the second start must be refused for that
        // reason, whatever became of the probe. With a pipe in the probe's place the start could
        // block, hence withoutWaiting.
        Assert.Contains("Another copy", withoutWaiting(probe, () => Assert.Throws<DataFolderException>(
            () => new App(new AppSetup { dataFolder = app.dataFolder, log = (_, _) => { } })).Message));
        if (what == "a link to a file")
            Assert.Equal("kept", File.ReadAllText(probe + ".elsewhere"));
    }

    // What was checked to be a file may be swapped for something else before it is opened. A write goes through no
    // link, whatever it leads to.
    [Theory]
    [InlineData("a file of 33 MB", "Regular", "Regular")]
    [InlineData("a named pipe", "Special", "Special")]
    [InlineData("a link to /dev/zero", "Special", "Link")]
    [InlineData("a link to a file", "Regular", "Link")]
    [InlineData("a folder", "Folder", "Folder")]
    [InlineData("a link to a folder", "Folder", "Link")]
    public void whatIsOpenedIsTakenForWhatItIsWithoutWaitingForAWriter(string what, string read, string written)
    {
        var folder = Directory.CreateTempSubdirectory("salto-").FullName;
        try
        {
            var path = Path.Combine(folder, "swapped");
            make(what, path);
            // Reading follows a link and reports what it leads to, while the three opens that may
            // write report the link itself. All four get the same path in turn, so none of them
            // may remove or replace what stands there.
            Assert.Equal(read, kindWithoutWaiting(path, () => StoredFile.open(path)).ToString());
            Assert.Equal(written, kindWithoutWaiting(path, () => StoredFile.openToAppend(path)).ToString());
            Assert.Equal(written, kindWithoutWaiting(path, () => StoredFile.hold(path)).ToString());
            Assert.Equal(written, kindWithoutWaiting(path, () => StoredFile.openToWrite(path)).ToString());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // An open that waits on the pipe fails the test instead of stopping the run: opening the other end lets it go.
    static StoredFile.Kind kindWithoutWaiting(string path, Func<(IDisposable? file, StoredFile.Kind kind)> open)
    {
        var (file, kind) = withoutWaiting<(IDisposable?, StoredFile.Kind)>(path, open);
        // There is no file to close when the kind was refused.
        file?.Dispose();
        return kind;
    }

    /// <summary>
    /// Runs work on another thread and gives it 30 seconds. Work that ends in time hands back its
    /// result; an exception it throws comes out of Wait inside an AggregateException.
    /// </summary>
    static T withoutWaiting<T>(string path, Func<T> work)
    {
        var working = Task.Run(work);
        if (!working.Wait(TimeSpan.FromSeconds(30)))
        {
            // Opened for reading and writing at once, so the stuck open is let go whether it waits
            // for a reader or for a writer. The work is then waited for, so that its thread is
            // done with the path before the test fails.
            using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite))
                working.Wait();
            Assert.Fail($"Opening {path} waited for the other end of a pipe");
        }

        return working.Result;
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("macos")]
    public void theModeIsReadWhereTheSystemPutsIt()
    {
        var folder = Directory.CreateTempSubdirectory("salto-").FullName;
        try
        {
            var file = Path.Combine(folder, "file");
            File.WriteAllText(file, "");
            // Set outright, so the process's umask has no say in the bits expected below.
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead);

            // The upper four bits of the mode hold the type, 0x8000 for a regular file and 0x4000
            // for a folder, and the lower twelve the permissions. 110 100 000 is read and write
            // for the owner, read for the group and nothing for others. A missing path has no mode
            // and gives null.
            Assert.Equal((0x8000, 0b110_100_000), (StoredFile.modeAt(file) & 0xF000, StoredFile.modeAt(file) & 0xFFF));
            Assert.Equal(0x4000, StoredFile.modeAt(folder) & 0xF000);
            Assert.Null(StoredFile.modeAt(Path.Combine(folder, "missing")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void aMissingSystemCallFallsBackToTheRuntimesOnceAndForAll()
    {
        using var app = new TestApp();
        // The guard starts out trusting the system call. The first EntryPointNotFoundException
        // switches it over for good, so three runs make one attempt and one log line, and all
        // three still get an answer.
        var guard = new SystemCallGuard(available: true, "files are opened as any file is");
        var systemCalls = 0;

        // The count is raised before the throw, so it tells how often the call was tried; the
        // conditional merely gives the lambda a string to return.
        var answers = Enumerable.Range(0, 3).Select(_ => guard.run(
            () => ++systemCalls > 0 ? throw new EntryPointNotFoundException("SystemNative_FStat") : "system",
            () => "runtime")).ToArray();

        Assert.Equal(["runtime", "runtime", "runtime"], answers);
        Assert.Equal(1, systemCalls);
        Assert.Single(app.log, line => line.Contains("SystemNative_FStat"));
        // A guard told from the start that the call is unavailable does not try it.
        Assert.Equal("runtime", new SystemCallGuard(available: false, "").run(() => "system", () => "runtime"));
    }

    // Where the system's calls are missing, every stored file is still found, read, written and held by the
    // runtime's calls alone.
    [Fact]
    public void withoutTheSystemsCallsEveryStoredFileGoesThroughTheRuntimesCalls()
    {
        var folder = Directory.CreateTempSubdirectory("salto-").FullName;
        var calls = new StoredFile.Calls(system: false, runtime: false);
        try
        {
            // Disposing this ends the rerouting, so other tests get the usual calls back even if a
            // step fails.
            using var _ = StoredFile.callingThrough(calls);
            var file = Path.Combine(folder, "file");
            var link = Path.Combine(folder, "link");
            // The link leads to another name than "file", so it still leads nowhere after the
            // append has made that file.
            File.CreateSymbolicLink(link, file + ".gone");
            (string step, Func<object?> call, object? expected)[] steps =
            [
                ("the kind of a folder", () => StoredFile.kindOf(folder), StoredFile.Kind.Folder),
                ("the kind of nothing", () => StoredFile.kindOf(file), StoredFile.Kind.Missing),
                ("the kind of a link to nothing", () => StoredFile.kindOf(link), StoredFile.Kind.Special),
                ("an append", () => append(file, "ab"u8.ToArray()), StoredFile.Kind.Regular),
                ("a read", () => StoredFile.decode(StoredFile.read(file).bytes), "ab"),
                ("a write through a link", () => StoredFile.openToWrite(link).kind, StoredFile.Kind.Link),
                ("a lock", () => hold(Path.Combine(folder, "lock")), StoredFile.Kind.Regular),
            ];
            // The order of the steps matters: the file has to be missing for the second one, is
            // made by the append, and is then read back. The fallback count must rise with each
            // step, since a right answer alone would not show which calls gave it.
            foreach (var (step, call, expected) in steps)
            {
                var before = calls.fallbackCount;
                Assert.Equal(expected, call());
                Assert.True(calls.fallbackCount > before, $"{step} was not answered by the runtime's calls");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static StoredFile.Kind append(string path, byte[] bytes)
        {
            // The file is there only if the kind allows an append. RandomAccess keeps no position,
            // so the current length is passed as the place to write.
            var (file, kind) = StoredFile.openToAppend(path);
            using (file)
                RandomAccess.Write(file!, bytes, RandomAccess.GetLength(file!));
            return kind;
        }

        static StoredFile.Kind hold(string path)
        {
            var (file, kind) = StoredFile.hold(path);
            file?.Dispose();
            return kind;
        }
    }

    // The status is read into a buffer of the game's own, whose mode is read where the runtime's record has it.
    [Fact]
    [SupportedOSPlatform("linux")]
    [SupportedOSPlatform("macos")]
    public void theRuntimesStatusRecordFitsTheBufferItIsReadInto()
    {
        // The record is a private type of the runtime, reached by name. Should a runtime rename
        // it, throwOnError fails the test here instead of letting the offsets go unchecked.
        var record = typeof(object).Assembly.GetType("Interop+Sys+FileStatus", throwOnError: true)!;

        // The native call fills the whole record, so a buffer smaller than that would be written
        // past its end. The lower bound makes sure that the four bytes of the mode lie inside the
        // record.
        Assert.InRange(Marshal.SizeOf(record), StoredFile.ModeOffset + sizeof(int), StoredFile.StatusBytes);
        // The nanoseconds of the last write are read eight bytes after its seconds, so the two
        // fields have to be neighbours.
        Assert.Equal(
            (StoredFile.ModeOffset, StoredFile.SizeOffset, StoredFile.WrittenOffset, StoredFile.WrittenOffset + 8),
            ((int)Marshal.OffsetOf(record, "Mode"), (int)Marshal.OffsetOf(record, "Size"),
                (int)Marshal.OffsetOf(record, "MTime"), (int)Marshal.OffsetOf(record, "MTimeNsec")));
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
                // The save keeps its content behind the three bytes of the mark; marked.json does
                // not exist yet and gets an empty object.
                File.WriteAllBytes(path, [.. Encoding.UTF8.Preamble, .. File.Exists(path) ? File.ReadAllBytes(path) : "{}"u8]);
            }
        });

        // 2 and not 1: had the mark counted as damage, the previous copy would have been loaded.
        Assert.Equal(2, Prefs.getInt("bought"));
        Assert.Equal(("{}", "{}"), (DataFiles.readText("marked.json"), Resources.loadText("Data/marked")));
    }

    [Fact]
    public void aFolderInUseUnwritableOrUnderAFileIsRefusedForWhatItIs()
    {
        using var app = new TestApp();
        // Makes a regular file where the first refusal below needs a folder, so that the data
        // folder cannot be made under it.
        DataFiles.writeText("file", "");
        app.settleWrites();

        Assert.Contains("cannot be used", refusal(Path.Combine(app.dataFolder, "file", "below")));

        // Another copy is asked for first: while one holds the folder, whether it takes a new file is no matter.
        Assert.Contains("Another copy", refusal(app.dataFolder));
        Assert.Contains("Another copy", refusal(app.dataFolder, new FaultyFiles { stepsLeft = 0 }));


        static string refusal(string folder, IFileSystem? files = null) => Assert.Throws<DataFolderException>(
            () => new App(new AppSetup { dataFolder = folder, files = files ?? new DiskFileSystem() })).Message;
    }

    [Theory]
    [MemberData(nameof(notAnyFile))]
    public void aLockFileThatIsNoFileIsReplacedAndStillHoldsTheFolder(string what)
    {
        using var app = new TestApp();
        var lockFile = Path.Combine(app.dataFolder, "running.lock");
        // The thing takes the lock's place between two starts, so it is the new start that finds
        // it, keeps it aside and makes a lock of its own. The refusal at the end shows that this
        // new lock really holds.
        app.kill(whileClosed: () => make(what, lockFile));

        Assert.Contains(app.log, line => line.Contains("running.lock is damaged"));
        Assert.True(Path.Exists(lockFile + ".damaged1"));
        Assert.Contains("Another copy", Assert.Throws<DataFolderException>(
            () => new App(new AppSetup { dataFolder = app.dataFolder })).Message);
    }

    // A program that the game starts has a copy of each of its open files until the program's own code runs. A copy
    // of the lock that is still open when the game lets go of it must not keep the next start out.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void aLockLetGoOfIsFreeThoughACopyOfItsHandleIsStillOpen()
    {
        using var app = new TestApp();
        // Opened as it stood, not made.
        app.kill();
        // The second number refers to the same open file, so a lock tied to that open file lasts
        // until both are closed, unless it is released explicitly.
        var copy = copyOfOpenFile(Path.Combine(app.dataFolder, "running.lock"));
        try
        {
            // Ends the app and starts it again while the copy is open. If the lock were freed
            // merely by closing the app's own handle, this start would be refused.
            app.kill();

            Assert.Contains("Another copy", Assert.Throws<DataFolderException>(
                () => new App(new AppSetup { dataFolder = app.dataFolder })).Message);
        }
        finally
        {
            closeFile(copy);
        }

        // As starting a program copies it: the same open file under a second number.
        static int copyOfOpenFile(string path)
        {
            // Each entry of /proc/self/fd is a link named after an open file's number and leading
            // to its path. An entry can vanish while the list is walked, which counts as no match.
            var number = Directory.EnumerateFileSystemEntries("/proc/self/fd").First(entry =>
            {
                try
                {
                    return new FileInfo(entry).LinkTarget == path;
                }
                catch (IOException)
                {
                    return false;
                }
            });
            // dup gives a negative number when it fails. A good copy has no handle object around
            // it, so the caller must close it by number.
            var copy = copyFile(int.Parse(Path.GetFileName(number)));
            Assert.True(copy >= 0);
            return copy;
        }
    }

    [Fact]
    public void aLockThatLinksToAFileElsewhereHoldsOnlyItsOwnFolder()
    {
        using var app = new TestApp();
        var elsewhere = Path.Combine(app.dataFolder, "elsewhere.lock");
        var otherFolder = Path.Combine(app.dataFolder, "other");
        File.WriteAllText(elsewhere, "");
        // The array is built here, so the other folder exists from now on; the paths themselves
        // are worked out when the loop below walks them.
        var lockFiles = new[] { app.dataFolder, Directory.CreateDirectory(otherFolder).FullName }
            .Select(folder => Path.Combine(folder, "running.lock"));
        app.kill(whileClosed: () =>
        {
            foreach (var lockFile in lockFiles)
            {
                // Does nothing in the other folder, which has no lock yet.
                File.Delete(lockFile);
                File.CreateSymbolicLink(lockFile, elsewhere);
            }
        });

        // The first app is running again at this point. If both locks were followed to the one
        // file, this second start would be refused as another copy.
        using (new App(new AppSetup { dataFolder = otherFolder, log = (_, _) => { } }))
            Assert.True(Path.Exists(Path.Combine(otherFolder, "running.lock.damaged1")));
        Assert.Contains(app.log, line => line.Contains("running.lock is damaged, since it is a link"));
    }

    // A link put in the place of the lock at any moment, between its check and its opening too, is never followed:
    // nothing is made where it leads, and the running copy whose lock it leads to is not taken for this folder's.
    [Fact]
    public void aLinkSwappedInForTheLockIsNeverFollowed()
    {
        using var app = new TestApp();
        var other = Directory.CreateDirectory(Path.Combine(app.dataFolder, "other")).FullName;
        var lockFile = Path.Combine(other, "running.lock");
        // The first target is the lock that the running app holds, so following it would look like
        // another copy. The second does not exist, so following it would make a file there. The
        // thread below switches between the two.
        string[] targets = [Path.Combine(app.dataFolder, "running.lock"), Path.Combine(app.dataFolder, "nowhere")];
        var stop = false;
        var swapping = new Thread(() =>
        {
            for (var swap = 0; !Volatile.Read(ref stop); swap++)
            {
                try
                {
                    File.Delete(lockFile);
                    // Fails when a start has made its own lock since the deletion; the next round
                    // tries again.
                    File.CreateSymbolicLink(lockFile, targets[swap % 2]);
                }
                catch (IOException)
                {
                }
            }
        });
        swapping.Start();
        try
        {
            for (var start = 0; start < 200; start++)
            {
                try
                {
                    // A start may succeed or be refused, depending on when the swap hits it. What
                    // counts is the reason: nothing else runs in this folder, so "Another copy"
                    // could only come from the lock behind the link.
                    new App(new AppSetup { dataFolder = other, log = (_, _) => { } }).Dispose();
                }
                catch (DataFolderException refusal)
                {
                    Assert.DoesNotContain("Another copy", refusal.Message);
                }
            }
        }
        finally
        {
            Volatile.Write(ref stop, true);
            // Waited for before the last check and before the app is disposed, so no link is made
            // after them.
            swapping.Join();
        }

        Assert.False(Path.Exists(targets[1]));
    }

    [Fact]
    public void noNameLeavesTheDataFolder()
    {
        using var app = new TestApp();
        app.expectError("does not stay inside");

        // Covers steps upwards, absolute paths, backslashes, a drive, empty and dot names, a step
        // of dots with a space after it, and a null character. Both calls have to refuse, as
        // delete is tried once writeText has returned false. Dots inside a longer name, as in
        // "b..c", are allowed.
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
        app.settleWrites();

        Assert.EndsWith("line 99\n", DataFiles.readText("logs/a"));
        // The hundred lines come to 790 bytes, 10 of 7 and 90 of 8. The log and its older copy may
        // hold 100 each, so their sum stays within 200; the lower bound of 1 rules out an empty
        // list.
        Assert.InRange(DataFiles.list("logs").Sum(name => DataFiles.sizeOf("logs/" + name)), 1, 200);
    }

    /// <summary>
    /// One hour passes in each case, besides the change to the wall clock. Without a reboot that
    /// change does not count, in either direction. After a reboot the wall clock is what is left to
    /// go by: unchanged it gives the hour, while set back by 48 it stands 47 hours behind, which
    /// counts as 0.
    /// </summary>
    [Theory]
    [InlineData(48, false, 1)]
    [InlineData(-48, false, 1)]
    [InlineData(0, true, 1)]
    [InlineData(-48, true, 0)]
    public void theUnbiasedClockCountsOnlyTimeThatPassedAndNeverGoesBack(int hoursSet, bool reboots, int expectedHours)
    {
        using var app = new TestApp();
        var before = Clock.unbiasedNow;
        // Deleting the preferences must not take along what the clock needs to measure across the
        // restart.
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
        // The changed setup is used by starts that follow, so the restart below is what puts the
        // faulty disk to use. Later kills and restarts keep the same one, with its step count.
        var app = new TestApp { adjustSetup = setup => setup with { files = files } };
        app.expectError("could not be saved");
        app.restart();
        return app;
    }

    /// <summary>
    /// Saves one purchase as two entries with a flush between them, which must not commit the first
    /// without the second: the tests expect both to change together. It returns after the write has
    /// ended, so a test can change the disk or the files next without racing it.
    /// </summary>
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
        // Clears a file or a link and does nothing if the path is free. It cannot remove a folder,
        // so path must not be one.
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
                // The folder gets something inside, so it can be neither replaced by a rename nor
                // deleted as an empty one.
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a link to a folder":
                File.CreateSymbolicLink(path, Directory.CreateDirectory(path + ".folder").FullName);
                break;
            case "a link to /dev/full":
                File.CreateSymbolicLink(path, "/dev/full");
                break;
            case "a link to a file":
                // The target has known content, so a test can tell whether anything was written
                // through the link.
                File.WriteAllText(path + ".elsewhere", "kept");
                File.CreateSymbolicLink(path, path + ".elsewhere");
                break;
            default:
                // 33 << 20 is 34,603,008 bytes, reached by setting the length without writing any
                // content.
                using (var file = File.Create(path))
                    file.SetLength(33 << 20);
                break;
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    static extern int makeNamedPipe(string path, uint mode);

    [DllImport("libc", EntryPoint = "dup")]
    static extern int copyFile(int file);

    [DllImport("libc", EntryPoint = "close")]
    static extern int closeFile(int file);

    /// <summary>
    /// A real disk that runs out of steps. Writes, syncs and renames each use one up; deletes do
    /// not, and fail only for the names in undeletable.
    /// </summary>
    sealed class FaultyFiles : IFileSystem
    {
        readonly DiskFileSystem disk = new();

        public int stepsLeft { get; set; } = int.MaxValue;

        public void write(string path, byte[] bytes)
        {
            // Half the bytes go to the disk before the step is counted, so a write that fails
            // leaves a cut file behind, as a full disk would. One that succeeds writes the whole
            // content over it.
            disk.write(path, bytes[..(bytes.Length / 2)]);
            step(() => disk.write(path, bytes));
        }

        public void sync(string path) => step(() => disk.sync(path));

        public void rename(string from, string to) => step(() => disk.rename(from, to));

        public string[] undeletable { get; init; } = [];

        public void delete(string path)
        {
            // Compared by file name alone, in whatever folder the file lies.
            if (undeletable.Contains(Path.GetFileName(path)))
                throw new UnauthorizedAccessException($"Operation not permitted: '{path}'");
            disk.delete(path);
        }

        void step(Action work)
        {
            // The count also drops on a failure, so every later step fails too until a test sets
            // it anew.
            if (stepsLeft-- <= 0)
                throw new IOException("No space left on device");
            work();
        }
    }
}
