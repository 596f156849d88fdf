using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Salto.Platform.Storage;

/// <summary>Files in the running app's data folder, by names with "/" between folders.</summary>
/// <remarks>Nothing throws: a name that would leave the folder, or a failing disk, is logged and answered.</remarks>
public static class DataFiles
{
    public static string folder => App.current.dataFolder.root;

    /// <summary>The full path, or null for a name that would leave the data folder.</summary>
    public static string? pathOf(string name)
    {
        var path = App.current.dataFolder.resolve(name);
        if (path == null)
            Log.error($"The storage name \"{name}\" does not stay inside the data folder.");
        return path;
    }

    static WriteLane lane => App.current.writes;

    /// <summary>Whether anything at all stands there, a folder or a link to nothing included, or will once the writes
    /// asked for have run: a name is free only where nothing does.</summary>
    public static bool exists(string name) => attempt("look at", name, path =>
        lane.shows(path, out var bytes) ? bytes != null : StoredFile.standsAt(path));

    /// <summary>In bytes; 0 for a missing file and for anything but a regular file.</summary>
    public static long sizeOf(string name) => attempt("measure", name, path =>
        lane.shows(path, out var bytes) ? bytes?.Length ?? 0 : StoredFile.sizeOf(path));

    /// <summary>Null for a missing or unreadable file.</summary>
    /// <remarks>
    /// Anything but a regular file in its place, such as a folder, a named pipe or a link to a device, or a file too
    /// large to be the game's own, is damage: it is moved aside as a damaged copy, so that the game goes on without it.
    /// A write or a delete still to run is read as what it will leave.
    /// </remarks>
    public static byte[]? readBytes(string name) => attempt("read", name, path =>
    {
        if (lane.shows(path, out var written))
            return written;
        var reading = StoredFile.read(path);
        if (reading.damage != null)
            setAsideInTheLane(name, path);
        return reading.bytes;
    });

    /// <inheritdoc cref="readBytes"/>
    /// <remarks>A byte-order mark before the text is dropped.</remarks>
    public static string? readText(string name) => readBytes(name) is { } bytes ? StoredFile.decode(bytes) : null;

    /// <summary>Reads a file by its full path, such as one that the data folder's cache named. Null for a missing
    /// file, and for anything but a regular file, which is logged and left where it is.</summary>
    public static byte[]? readBytesAt(string path)
    {
        try
        {
            if (lane.shows(path, out var written))
                return written;
            var reading = StoredFile.read(path);
            if (reading.damage is { } damage)
                Log.warning($"The file {path} cannot be read, since {damage}.");
            return reading.bytes;
        }
        catch (Exception exception) when (DataFolder.isFileFault(exception))
        {
            Log.warning($"The file {path} cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file all or nothing, making its folders, off the app's thread.</summary>
    /// <remarks>Anything but a regular file in the place of its staged copy is moved aside first, as
    /// <see cref="readBytes"/> does, so that it blocks no write, and a staged copy that stays in the way passes the
    /// write on to the next staged name. A write that fails is logged, and leaves no staged copy.</remarks>
    /// <param name="written">Told on the app's thread whether the file was written.</param>
    /// <returns>False for a name that would leave the data folder; otherwise the write is under way.</returns>
    public static bool writeBytes(string name, byte[] bytes, Action<bool>? written = null)
    {
        if (pathOf(name) is not { } path)
            return false;

        var data = App.current.dataFolder;
        lane.change(path, bytes, (latest, log) => change(log, "write", name, () =>
        {
            var (staged, stagedName) = (DataFolder.stagedPathOf(path), DataFolder.stagedPathOf(name));
            if (StoredFile.damageToWrite(staged) is { } damage)
                setAside(data, stagedName, staged, damage, log);
            staged = data.stage(path, latest!);
            try
            {
                data.files.rename(staged, path);
            }
            catch (Exception exception) when (DataFolder.isFileFault(exception))
            {
                // A copy that could not take the file's place is no use to anyone.
                deleteQuietly(staged);
                throw;
            }
        }), written);
        return true;
    }

    /// <inheritdoc cref="writeBytes"/>
    public static bool writeText(string name, string text) => writeBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds a line to a log, off the app's thread. A full log becomes the one older generation, named with
    /// ".old".</summary>
    /// <remarks>
    /// A log that is no regular file of the folder's own, a link to one or a file with another name elsewhere
    /// included, is moved aside first, as <see cref="readBytes"/> does, and so is one that the game may not write and
    /// anything but a regular file in the place of the older generation. A log that is swapped for such a thing after
    /// that check is refused by the opening, moved aside, and loses the line. A line still to be written is not yet
    /// read back.
    /// </remarks>
    /// <returns>False for a name that would leave the data folder; otherwise the line is under way.</returns>
    public static bool appendLine(string name, string line, long mostBytes)
    {
        if (pathOf(name) is not { } path)
            return false;

        var data = App.current.dataFolder;
        lane.run(log => change(log, "append to", name, () => append(data, name, path, line, mostBytes, log)));
        return true;
    }

    static void append(DataFolder data, string name, string path, string line, long mostBytes,
        Action<LogLevel, string> log)
    {
        if (StoredFile.damageToWrite(path) is { } damage && !setAside(data, name, path, damage, log))
            return;

        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        for (var generation = 0; ; generation++)
        {
            var (file, kind) = openToAppend(data, name, path, log);
            using var _ = file;
            if (StoredFile.damageOf(kind) is { } swapped)
            {
                setAside(data, name, path, swapped, log);
                return;
            }

            var length = RandomAccess.GetLength(file!);
            if (length + bytes.Length < mostBytes || generation > 0)
            {
                RandomAccess.Write(file!, bytes, length);
                return;
            }

            file!.Dispose();
            var (older, olderName) = (path + ".old", name + ".old");
            if (StoredFile.damageToWrite(older) is { } olderDamage && !setAside(data, olderName, older, olderDamage, log))
                return;
            data.files.rename(path, older);
        }
    }

    // A file that stands there but that the game may not write, such as one restored from a read-only copy, is not
    // the game's own any more: it is kept aside, and the log begins anew.
    static (SafeFileHandle? file, StoredFile.Kind kind) openToAppend(DataFolder data, string name, string path,
        Action<LogLevel, string> log)
    {
        try
        {
            return StoredFile.openToAppend(path);
        }
        catch (UnauthorizedAccessException) when (StoredFile.kindOf(path) == StoredFile.Kind.Regular
                                                  && setAside(data, name, path, "the game may not write it", log))
        {
            return StoredFile.openToAppend(path);
        }
    }

    /// <summary>Renames a file, off the app's thread.</summary>
    public static bool move(string name, string newName)
    {
        if (pathOf(name) is not { } path || pathOf(newName) is not { } target)
            return false;

        var files = App.current.dataFolder.files;
        lane.run(log => change(log, "move", name, () => files.rename(path, target)));
        return true;
    }

    /// <summary>Sets the time that a file was last written, off the app's thread, unless it is gone by then.</summary>
    public static bool touch(string name, DateTime lastWriteUtc)
    {
        if (pathOf(name) is not { } path)
            return false;

        lane.run(log => change(log, "touch", name, () =>
        {
            if (StoredFile.standsAt(path))
                StoredFile.touch(path, lastWriteUtc);
        }));
        return true;
    }

    /// <summary>Deletes a file or a link (never what it leads to), or a folder with all in it unless told not to,
    /// off the app's thread; it reads as gone at once.</summary>
    /// <param name="withFolders">False deletes only a regular file, and leaves a folder or a link where it is.</param>
    public static bool delete(string name, bool withFolders = true)
    {
        if (pathOf(name) is not { } path)
            return false;

        lane.change(path, null, (_, log) => change(log, "delete", name, () =>
        {
            if (withFolders)
                StoredFile.delete(path);
            else
                StoredFile.deleteFile(path);
        }));
        return true;
    }

    /// <summary>The sorted names of the regular files directly in a folder; "" is the data folder itself.</summary>
    /// <remarks>Writes and deletes still to run count as done.</remarks>
    public static string[] list(string folderName)
    {
        var path = folderName == "" ? folder : pathOf(folderName);
        if (path == null)
            return [];
        var (made, removed) = lane.changesIn(Path.TrimEndingDirectorySeparator(path));
        var standing = files(folderName).Select(file => Path.Join(path, file.name));
        return [.. standing.Union(made).Except(removed).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
    }

    /// <summary>The regular files that stand directly in a folder, sorted by name, with their sizes and the times
    /// they were last written; "" is the data folder itself. Links and all else are left out.</summary>
    public static Entry[] files(string folderName) =>
        [.. ((folderName == "" ? StoredFile.filesIn(folder) : attempt("list", folderName, StoredFile.filesIn)) ?? [])
            .Select(file => new Entry(file.name, file.size, file.written))];

    /// <summary>A regular file directly in a folder, as it stood when it was listed.</summary>
    public readonly record struct Entry(string name, long size, DateTime written);

    /// <summary>Makes a folder and the folders on its way, at once; anything else in the place of one is kept aside
    /// as damage.</summary>
    /// <returns>Null once the folder stands, else why it could not be made; that is for the caller to log.</returns>
    public static string? makeFolder(string name)
    {
        try
        {
            if (pathOf(name) is not { } path)
                return "the name does not stay inside the data folder";
            using (StoredFile.reportingTo(Log.at))
                StoredFile.makeFolder(path);
            return null;
        }
        catch (Exception exception) when (DataFolder.isFileFault(exception))
        {
            return exception.Message;
        }
    }

    // Renamed like any other change of the folder; until then the file reads as missing, as it will be.
    static void setAsideInTheLane(string name, string path)
    {
        var data = App.current.dataFolder;
        lane.change(path, null, (_, log) => change(log, "set aside", name, () =>
        {
            // A write asked for earlier may have replaced it meanwhile.
            if (StoredFile.read(path).damage is { } damage)
                setAside(data, name, path, damage, log);
        }));
    }

    /// <summary>False when the damage could not be moved aside, and stays in the way.</summary>
    static bool setAside(DataFolder data, string name, string path, string damage, Action<LogLevel, string> log)
    {
        try
        {
            var aside = data.setAside(path);
            log(LogLevel.Warning,
                $"The file {name} is damaged, since {damage}, and was kept as {Path.GetFileName(aside)}.");
            return true;
        }
        catch (Exception exception) when (DataFolder.isFileFault(exception))
        {
            log(LogLevel.Warning,
                $"The file {name} is ignored, since {damage}; it could not be moved aside: {exception.Message}");
            return false;
        }
    }

    static void deleteQuietly(string path)
    {
        try
        {
            StoredFile.delete(path);
        }
        catch (Exception exception) when (DataFolder.isFileFault(exception))
        {
        }
    }

    // Off the app's thread, for a name already checked. What the door finds on the way is told where the job logs.
    static bool change(Action<LogLevel, string> log, string verb, string name, Action work)
    {
        try
        {
            using (StoredFile.reportingTo(log))
                work();
            return true;
        }
        catch (Exception exception) when (DataFolder.isFileFault(exception))
        {
            log(LogLevel.Error, $"Could not {verb} the file {name}: {exception.Message}");
            return false;
        }
    }

    static T? attempt<T>(string verb, string name, Func<string, T?> work)
    {
        try
        {
            return pathOf(name) is { } path ? work(path) : default;
        }
        catch (Exception exception) when (DataFolder.isFileFault(exception))
        {
            Log.error($"Could not {verb} the file {name}: {exception.Message}");
            return default;
        }
    }
}
