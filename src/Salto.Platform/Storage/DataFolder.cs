using System.Security;

namespace Salto.Platform.Storage;

/// <summary>The folder of an app's saved data, held against a second app for as long as this one runs.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "running.lock";

    // A link or a pipe swapped in for the lock again and again is no folder to play in.
    const int LockAttempts = 3;

    readonly StoredFile.HeldFile lockFile;

    /// <param name="log">Hears of a lock file that was no file and was kept aside.</param>
    public DataFolder(string path, IFileSystem files, Action<LogLevel, string> log)
    {
        this.files = files;
        this.log = log;
        var lockExisted = false;
        var held = false;
        try
        {
            root = Directory.CreateDirectory(path).FullName;
            var lockPath = Path.Combine(root, LockName);
            for (var attempt = 1; lockFile == null; attempt++)
            {
                // Only a regular file of the folder's own holds it: a folder cannot be opened, a link to nothing
                // would make its target wherever that is, and whatever a link leads to, a file or a device such as
                // /dev/zero, is held for every folder linked to it. What is swapped in after this is refused by the
                // opening, which follows no link.
                clearAway(lockPath);
                lockExisted = File.Exists(lockPath);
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
        }
        catch (Exception exception) when (isFileFault(exception) || exception is ArgumentException)
        {
            // Without the system's calls, a lock that another process holds is told from other faults only by
            // having been there.
            var anotherHolds = held || (!StoredFile.tellsHeldLocks && exception is IOException && lockExisted);
            throw new DataFolderException(whyUnusable(path, exception, anotherHolds), exception);
        }
    }

    public string root { get; }

    public IFileSystem files { get; }

    readonly Action<LogLevel, string> log;

    public static bool isFileFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or SecurityException;

    /// <summary>The full path of a name with "/" between its folders, or null when it could lead outside.</summary>
    public string? resolve(string name) => name.Split('/').All(isPlainName) ? Path.Combine(root, name) : null;

    /// <summary>The name of the copy that <see cref="stage"/> writes beside a file.</summary>
    public static string stagedPathOf(string path) => path + ".tmp";

    /// <summary>Writes a whole, synced copy beside the file and answers its path, ready to be renamed.</summary>
    /// <remarks>A copy that an earlier write left is replaced, but anything else in its place, a link to a file
    /// included, stays in the way until the app's own thread sets it aside.</remarks>
    public string stage(string path, byte[] bytes)
    {
        var staged = stagedPathOf(path);
        files.write(staged, bytes);
        files.sync(staged);
        return staged;
    }

    /// <summary>
    /// Renames whatever stands at the path, a file, a folder or a link, to the first free name of the form
    /// <paramref name="stem"/>.damagedN, and answers that name. The stem is the path itself unless given.
    /// </summary>
    public string setAside(string path, string? stem = null)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{stem ?? path}.damaged{number}")
            .First(name => !Path.Exists(name));
        // A link to a folder too, which only this moves as itself.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            files.rename(path, aside);
        return aside;
    }

    public void Dispose() => lockFile.Dispose();

    // A lock file that cannot be had means another copy only where the folder can be written at all: a read-only
    // folder keeps the lock file that an earlier run left behind.
    string whyUnusable(string path, Exception exception, bool anotherHolds)
    {
        if (root != null && whyNotWritable(root) is { } reason)
            return $"The data folder {path} cannot be written: {reason}";
        if (anotherHolds)
            return anotherCopy(path);
        return $"The data folder {path} cannot be used: {exception.Message}";
    }

    static string anotherCopy(string path) => $"Another copy of the game is using the data folder {path}.";

    string? whyNotWritable(string folder)
    {
        // Made where nothing stands, so that nothing in the way is opened, written through or taken for the answer.
        var probe = Enumerable.Range(0, 100).Select(number => Path.Combine(folder, $"{LockName}.check{number:#}"))
            .FirstOrDefault(path => !StoredFile.standsAt(path));
        if (probe == null)
            return "no name is free for a test file";
        try
        {
            files.write(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception exception) when (isFileFault(exception))
        {
            return exception.Message;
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
