using System.Text;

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

    public static bool exists(string name) => File.Exists(pathOf(name));

    /// <summary>In bytes; 0 for a missing file.</summary>
    public static long sizeOf(string name) =>
        attempt("measure", name, path => File.Exists(path) ? new FileInfo(path).Length : 0);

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
        makeFolderOf(path);
        var (staged, stagedName) = (DataFolder.stagedPathOf(path), DataFolder.stagedPathOf(name));
        if (StoredFile.damageToWrite(staged) is { } damage && !setAside(stagedName, staged, damage))
            throw new IOException($"The file {stagedName} is in the way, since {damage}.");
        data.files.rename(data.stage(path, bytes), path);
    });

    /// <inheritdoc cref="writeBytes"/>
    public static bool writeText(string name, string text) => writeBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds a line to a log. A full log becomes the one older generation, named with ".old".</summary>
    /// <remarks>
    /// A log that is no regular file, a link to one included, is moved aside first, as <see cref="readBytes"/> does,
    /// and one that is swapped for such a thing after that check is refused by the opening, moved aside, and loses
    /// the line.
    /// </remarks>
    public static bool appendLine(string name, string line, long mostBytes) => attempt("append to", name, path =>
    {
        makeFolderOf(path);
        if (StoredFile.damageToWrite(path) is { } damage && !setAside(name, path, damage))
            return false;

        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        for (var generation = 0; ; generation++)
        {
            var (file, kind) = StoredFile.openToAppend(path);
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
            File.Move(path, path + ".old", overwrite: true);
        }
    });

    public static bool move(string name, string newName) =>
        pathOf(newName) is { } target
        && change("move", name, path => App.current.dataFolder.files.rename(path, target));

    /// <summary>Deletes a file, or a folder with all in it. True when it is gone, or never was there.</summary>
    public static bool delete(string name) => change("delete", name, path =>
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else if (File.Exists(path))
            File.Delete(path);
    });

    /// <summary>The sorted names of the files directly in a folder; "" is the data folder itself.</summary>
    public static string[] list(string folderName) =>
        (folderName == "" ? filesIn(folder) : attempt("list", folderName, filesIn)) ?? [];

    static string[] filesIn(string path) => Directory.Exists(path)
        ? [.. new DirectoryInfo(path).EnumerateFiles().Select(file => file.Name).Order(StringComparer.Ordinal)]
        : [];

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

    static void makeFolderOf(string path) => Directory.CreateDirectory(Path.GetDirectoryName(path)!);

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
