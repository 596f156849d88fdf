using System.Globalization;
using System.Security;

namespace Salto.Platform.Storage;

/// <summary>The folder of an app's saved data, held against a second app for as long as this one runs.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "running.lock";

    // A link or a pipe swapped in for the lock again and again is no folder to play in.
    const int LockAttempts = 3;

    readonly StoredFile.HeldFile lockFile;

    readonly IDisposable walking;

    /// <param name="log">Hears of a lock file that was no file and was kept aside.</param>
    public DataFolder(string path, IFileSystem files, Action<LogLevel, string> log)
    {
        this.files = files;
        this.log = log;
        var lockExisted = false;
        var held = false;
        string? unwritable = null;
        try
        {
            (root, walking) = StoredFile.walkFrom(path);
            var lockPath = Path.Combine(root, LockName);
            for (var attempt = 1; lockFile == null; attempt++)
            {
                // Only a regular file of the folder's own holds it: a folder cannot be opened, a link to nothing
                // would make its target wherever that is, and whatever a link leads to, a file or a device such as
                // /dev/zero, is held for every folder linked to it. What is swapped in after this is refused by the
                // opening, which follows no link.
                clearAway(lockPath);
                lockExisted = StoredFile.standsAt(lockPath);
                var (file, kind) = StoredFile.hold(lockPath);
                if (file != null)
                    lockFile = file;
                else if (kind == StoredFile.Kind.Regular)
                {
                    held = true;
                    throw new IOException($"The file {LockName} is held by another process.");
                }
                else if (attempt == LockAttempts)
                    throw new IOException($"The file {LockName} was swapped for something else each of the {attempt} "
                                          + $"times it was opened: {StoredFile.damageOf(kind)}.");
            }

            // Another copy is asked for first: whether this folder could be written is no matter while one holds
            // it. A read-only folder keeps the lock file that an earlier run left behind, and a lock needs no more
            // than to read it; so where it could only be read, a file made and deleted tells whether the folder
            // takes anything new.
            clearProbes();
            if (lockFile.readOnly && (unwritable = whyNotWritable(root)) != null)
            {
                lockFile.Dispose();
                throw new IOException(unwritable);
            }
        }
        catch (Exception exception) when (isFileFault(exception) || exception is ArgumentException)
        {
            // Without the system's calls, a lock that another process holds is told from other faults only by
            // having been there.
            var anotherHolds = held || (!StoredFile.tellsHeldLocks && exception is IOException && lockExisted);
            var reason = whyUnusable(path, exception, anotherHolds, unwritable);
            walking?.Dispose();
            throw new DataFolderException(reason, exception);
        }
    }

    public string root { get; }

    public IFileSystem files { get; }

    readonly Action<LogLevel, string> log;

    public static bool isFileFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or SecurityException;

    /// <summary>The full path of a name with "/" between its folders, or null when it could lead outside.</summary>
    public string? resolve(string name) => name.Split('/').All(isPlainName) ? Path.Combine(root, name) : null;

    /// <summary>The name of the copy that <see cref="stage"/> writes beside a file, unless something that cannot be
    /// deleted stands there.</summary>
    public static string stagedPathOf(string path) => path + ".tmp";

    /// <summary>Writes a whole, synced copy beside the file and answers its path, ready to be renamed.</summary>
    /// <remarks>A copy that an earlier write left is replaced. Anything else in its place, a link to a file included,
    /// is for the write that asked to set aside; until then, as a copy that cannot be deleted does, it passes the copy
    /// on to the next name where nothing stands, or where a file stands that can be deleted.</remarks>
    public string stage(string path, byte[] bytes)
    {
        for (var number = 0; ; number++)
        {
            var staged = stagedPathOf(path) + (number == 0 ? "" : number.ToString(CultureInfo.InvariantCulture));
            if (!canStage(staged))
                continue;
            files.write(staged, bytes);
            files.sync(staged);
            return staged;
        }
    }

    bool canStage(string staged)
    {
        if (StoredFile.damageToWrite(staged) != null)
            return false;
        if (!StoredFile.standsAt(staged))
            return true;
        try
        {
            files.delete(staged);
            return true;
        }
        catch (Exception exception) when (isFileFault(exception) && StoredFile.standsAt(staged))
        {
            return false;
        }
    }

    /// <summary>
    /// Renames whatever stands at the path, a file, a folder or a link, to the first free name of the form
    /// <paramref name="stem"/>.damagedN, and answers that name. The stem is the path itself unless given.
    /// </summary>
    public string setAside(string path, string? stem = null) => StoredFile.setAside(path, stem);

    public void Dispose()
    {
        lockFile.Dispose();
        walking.Dispose();
    }

    // A lock file that cannot be had, unless another copy holds it, means a folder that cannot be written where it
    // cannot.
    string whyUnusable(string path, Exception exception, bool anotherHolds, string? unwritable)
    {
        if (anotherHolds)
            return anotherCopy(path);
        if ((unwritable ?? (root != null ? whyNotWritable(root) : null)) is { } reason)
            return $"The data folder {path} cannot be written: {reason}";
        return $"The data folder {path} cannot be used: {exception.Message}";
    }

    static string anotherCopy(string path) => $"Another copy of the game is using the data folder {path}.";

    const string ProbeName = LockName + ".check";

    string? whyNotWritable(string folder)
    {
        // Made where nothing stands, so that nothing in the way is opened, written through or taken for the answer,
        // under the first such name of as many as it takes.
        var probe = Enumerable.Range(0, int.MaxValue)
            .Select(number => Path.Combine(folder, ProbeName + (number == 0 ? "" : number.ToString(CultureInfo.InvariantCulture))))
            .First(path => !StoredFile.standsAt(path));
        try
        {
            files.write(probe, []);
            return null;
        }
        catch (Exception exception) when (isFileFault(exception))
        {
            return exception.Message;
        }
        finally
        {
            try
            {
                StoredFile.deleteFile(probe);
            }
            catch (Exception exception) when (isFileFault(exception))
            {
                log(LogLevel.Warning, $"The test file {Path.GetFileName(probe)} could not be deleted: {exception.Message}");
            }
        }
    }

    // The probes that starts killed between a probe's making and its deletion left behind, now that no other copy can
    // be making one: empty regular files, which are all that a probe ever is.
    void clearProbes()
    {
        foreach (var entry in StoredFile.filesIn(root))
        {
            if (entry.size > 0 || !entry.name.StartsWith(ProbeName, StringComparison.Ordinal)
                || entry.name.AsSpan(ProbeName.Length).ContainsAnyExcept("0123456789"))
                continue;
            try
            {
                StoredFile.delete(Path.Combine(root, entry.name));
            }
            catch (Exception exception) when (isFileFault(exception))
            {
                log(LogLevel.Warning, $"The test file {entry.name} could not be deleted: {exception.Message}");
            }
        }
    }

    // Sets aside anything but a regular file of the folder's own, and says so.
    void clearAway(string path)
    {
        if (StoredFile.damageToWrite(path) is not { } damage)
            return;

        var aside = setAside(path);
        log(LogLevel.Warning,
            $"The file {Path.GetFileName(path)} is damaged, since {damage}, and was kept as {Path.GetFileName(aside)}.");
    }

    // Windows drops trailing dots and blanks, which would turn ".. " into "..".
    static bool isPlainName(string name) =>
        name.AsSpan().TrimEnd(". ").Length > 0 && name.AsSpan().IndexOfAny("\\:\0") < 0;
}
