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

    /// <summary>Whether anything at all stands at the name, a folder or a link to nothing included: a name is free
    /// only where nothing does.</summary>
    public static bool exists(string name) => attempt("look at", name, StoredFile.standsAt);

    /// <summary>In bytes; 0 for a missing file and for anything but a regular file.</summary>
    public static long sizeOf(string name) => attempt("measure", name, StoredFile.sizeOf);

    /// <summary>Null for a missing or unreadable file.</summary>
    /// <remarks>
    /// Anything but a regular file in its place, such as a folder, a named pipe or a link to a device, or a file too
    /// large to be the game's own, is damage: it is moved aside as a damaged copy, so that the game goes on without it.
    /// </remarks>
    public static byte[]? readBytes(string name) => attempt("read", name, path =>
    {
        var reading = StoredFile.read(path);
        if (reading.damage is { } damage)
            setAside(name, path, damage);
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

    /// <summary>Replaces the file all or nothing, making its folders.</summary>
    /// <remarks>Anything but a regular file in the place of its staged copy is moved aside first, as
    /// <see cref="readBytes"/> does, so that it blocks no write.</remarks>
    public static bool writeBytes(string name, byte[] bytes) => change("write", name, path =>
    {
        var data = App.current.dataFolder;
        var (staged, stagedName) = (DataFolder.stagedPathOf(path), DataFolder.stagedPathOf(name));
        if (StoredFile.damageToWrite(staged) is { } damage)
            setAside(stagedName, staged, damage);
        staged = data.stage(path, bytes);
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
    });

    /// <inheritdoc cref="writeBytes"/>
    public static bool writeText(string name, string text) => writeBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds a line to a log. A full log becomes the one older generation, named with ".old".</summary>
    /// <remarks>
    /// A log that is no regular file of the folder's own, a link to one or a file with another name elsewhere
    /// included, is moved aside first, as <see cref="readBytes"/> does, and so is one that the game may not write and
    /// anything but a regular file in the place of the older generation. A log that is swapped for such a thing after
    /// that check is refused by the opening, moved aside, and loses the line.
    /// </remarks>
    public static bool appendLine(string name, string line, long mostBytes) => attempt("append to", name, path =>
    {
        if (StoredFile.damageToWrite(path) is { } damage && !setAside(name, path, damage))
            return false;

        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        for (var generation = 0; ; generation++)
        {
            var (file, kind) = openToAppend(name, path);
            using var _ = file;
            if (StoredFile.damageOf(kind) is { } swapped)
            {
                setAside(name, path, swapped);
                return false;
            }

            var length = RandomAccess.GetLength(file!);
            if (length + bytes.Length < mostBytes || generation > 0)
            {
                RandomAccess.Write(file!, bytes, length);
                return true;
            }

            file!.Dispose();
            var (older, olderName) = (path + ".old", name + ".old");
            if (StoredFile.damageToWrite(older) is { } olderDamage && !setAside(olderName, older, olderDamage))
                return false;
            App.current.dataFolder.files.rename(path, older);
        }
    });

    // A file that stands there but that the game may not write, such as one restored from a read-only copy, is not
    // the game's own any more: it is kept aside, and the log begins anew.
    static (SafeFileHandle? file, StoredFile.Kind kind) openToAppend(string name, string path)
    {
        try
        {
            return StoredFile.openToAppend(path);
        }
        catch (UnauthorizedAccessException) when (StoredFile.kindOf(path) == StoredFile.Kind.Regular
                                                  && setAside(name, path, "the game may not write it"))
        {
            return StoredFile.openToAppend(path);
        }
    }

    public static bool move(string name, string newName) =>
        pathOf(newName) is { } target
        && change("move", name, path => App.current.dataFolder.files.rename(path, target));

    /// <summary>Deletes a file, a link (never what it leads to), or a folder with all in it. True when it is gone,
    /// or never was there.</summary>
    public static bool delete(string name) => change("delete", name, StoredFile.delete);

    /// <summary>The sorted names of the regular files directly in a folder; "" is the data folder itself.</summary>
    public static string[] list(string folderName) => [.. files(folderName).Select(file => file.name)];

    /// <summary>The regular files directly in a folder, sorted by name, with their sizes and the times they were
    /// last written; "" is the data folder itself. Links and all else are left out.</summary>
    public static Entry[] files(string folderName) =>
        [.. ((folderName == "" ? StoredFile.filesIn(folder) : attempt("list", folderName, StoredFile.filesIn)) ?? [])
            .Select(file => new Entry(file.name, file.size, file.written))];

    /// <summary>A regular file directly in a folder, as it stood when it was listed.</summary>
    public readonly record struct Entry(string name, long size, DateTime written);

    /// <summary>Makes a folder and the folders on its way; anything else in the place of one is kept aside as damage.
    /// </summary>
    /// <returns>Null once the folder stands, else why it could not be made; that is for the caller to log.</returns>
    public static string? makeFolder(string name) => quietly(name, StoredFile.makeFolder);

    /// <summary>Sets the time at which a regular file of the game's own was last written.</summary>
    /// <returns>Null once it is set, else why it could not be; that is for the caller to log.</returns>
    public static string? touch(string name, DateTime written) =>
        quietly(name, path => StoredFile.touch(path, written));

    /// <summary>Deletes a regular file, and nothing else: a folder or a link at the name is left where it is.</summary>
    /// <returns>Null once no regular file stands there, else why it still does; that is for the caller to log.
    /// </returns>
    public static string? deleteFile(string name) => quietly(name, StoredFile.deleteFile);

    static string? quietly(string name, Action<string> work)
    {
        try
        {
            if (pathOf(name) is not { } path)
                return "the name does not stay inside the data folder";
            work(path);
            return null;
        }
        catch (Exception exception) when (DataFolder.isFileFault(exception))
        {
            return exception.Message;
        }
    }

    /// <summary>False when the damage could not be moved aside, and stays in the way.</summary>
    static bool setAside(string name, string path, string damage)
    {
        try
        {
            var aside = App.current.dataFolder.setAside(path);
            Log.warning($"The file {name} is damaged, since {damage}, and was kept as {Path.GetFileName(aside)}.");
            return true;
        }
        catch (Exception exception) when (DataFolder.isFileFault(exception))
        {
            Log.warning($"The file {name} is ignored, since {damage}; it could not be moved aside: {exception.Message}");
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

    static bool change(string verb, string name, Action<string> work) => attempt(verb, name, path =>
    {
        work(path);
        return true;
    });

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
