using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Threading;
using Microsoft.Win32.SafeHandles;

namespace Salto.Platform.Storage;

// The walk along a path: below a data folder, each folder on the way is opened without following a link, and the
// last name is opened, made, renamed or deleted relative to the folder that holds it, so that nothing put in the place
// of a folder, at any moment, can lead outside. Where the calls relative to a folder are missing, each folder on the
// way is checked before it is taken.
static partial class StoredFile
{
    // The data folders open in this process, by their full paths, with how many times each is open.
    static readonly ConcurrentDictionary<string, int> roots = new(StringComparer.Ordinal);

    /// <summary>Makes the folder where nothing stands, following a link that the player may have put on its way,
    /// and has every path below it walked from it until the answer is disposed.</summary>
    /// <returns>The folder's full path, and what ends the walk from it.</returns>
    internal static (string root, IDisposable walking) walkFrom(string path)
    {
#pragma warning disable RS0030 // The data folder itself is the player's choice, wherever it leads.
        var root = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);
#pragma warning restore RS0030
        roots.AddOrUpdate(root, 1, (_, count) => count + 1);
        return (root, new Restoring(() =>
        {
            if (roots.AddOrUpdate(root, 0, (_, count) => count - 1) == 0)
                roots.TryRemove(new KeyValuePair<string, int>(root, 0));
        }));
    }

    /// <summary>Where a path ends: the folder that holds its last name, open where the system's calls can use it,
    /// and that name; missing when a folder on the way is.</summary>
    internal sealed class Place(SafeFileHandle? folder, string folderPath, string name, bool isMissing = false)
        : IDisposable
    {
        public SafeFileHandle? folder { get; } = folder;

        public string folderPath { get; } = folderPath;

        public string name { get; } = name;

        public bool isMissing { get; } = isMissing;

        public string path => Path.Join(folderPath, name);

        public void Dispose() => folder?.Dispose();
    }

    /// <summary>Walks to the folder that holds the path's last name.</summary>
    /// <param name="making">Whether missing folders on the way are made.</param>
    /// <param name="inside">Whether the last name is a folder too, and the place is inside it.</param>
    static Place reach(string path, bool making, bool inside = false)
    {
        path = Path.TrimEndingDirectorySeparator(path);
        var root = roots.Keys.Where(root => path.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .MaxBy(root => root.Length);
        var name = inside ? "." : Path.GetFileName(path);
        var steps = root == null ? [] : path[(root.Length + 1)..].Split(Path.DirectorySeparatorChar, '/');
        if (root == null)
            root = inside ? path : Path.GetDirectoryName(path) ?? path;
        else if (!inside)
            steps = steps[..^1];

        return calls.openAt.run(() => walk(root, steps, name, making), () => walkByRuntime(root, steps, name, making));
    }

    static Place walk(string root, string[] steps, string name, bool making)
    {
        var folder = new SafeFileHandle(openAt(Flags.Here, root, Flags.Plain | Flags.Folder), ownsHandle: true);
        if (folder.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            folder.Dispose();
            return error is MissingError or NoFolderError ? new(null, root, name, isMissing: true) : throw faultOf(error, root);
        }

        var at = root;
        foreach (var step in steps)
        {
            if (stepInto(folder, at, step, making) is not { } inner)
                return new(null, Path.Join(at, step), name, isMissing: true);
            folder = inner;
            at = Path.Join(at, step);
        }

        return new(folder, at, name);
    }

    // The folder of that name in the open one, which this closes: made where nothing stands, and in the place of
    // anything else, which is set aside. Null for a folder that is missing and not to be made.
    static SafeFileHandle? stepInto(SafeFileHandle folder, string at, string step, bool making)
    {
        try
        {
            for (var attempt = 1; attempt <= 3; attempt++)
            {
                var inner = new SafeFileHandle(openAt(folder, step, Flags.Plain | Flags.Folder | Flags.NoFollowing),
                    ownsHandle: true);
                if (!inner.IsInvalid)
                    return inner;

                var error = Marshal.GetLastPInvokeError();
                inner.Dispose();
                var place = new Place(folder, at, step);
                if (error == MissingError)
                {
                    if (!making)
                        return null;
                    if (makeFolderAt(folder, step, 0x1FF) != 0 && Marshal.GetLastPInvokeError() is var made
                                                               && made != ExistsError)
                        throw faultOf(made, place.path);
                }
                else if (error == LinkError || error == NoFolderError)
                    setAsideOnTheWay(place, kindInFolder(place, following: false));
                else
                    throw faultOf(error, place.path);
            }

            throw new IOException($"The folder '{Path.Join(at, step)}' was swapped for something else each time.");
        }
        finally
        {
            folder.Dispose();
        }
    }

    static Place walkByRuntime(string root, string[] steps, string name, bool making)
    {
#pragma warning disable RS0030 // Where the calls relative to a folder are missing, each step is checked.
        var at = root;
        if (!Directory.Exists(at))
            return new(null, at, name, isMissing: true);
        foreach (var step in steps)
        {
            var place = new Place(null, at, step);
            for (var attempt = 1; ; attempt++)
            {
                var kind = kindByPath(place.path, following: false);
                if (kind == Kind.Folder)
                    break;
                if (attempt > 3)
                    throw new IOException($"The folder '{place.path}' was swapped for something else each time.");
                if (kind != Kind.Missing)
                    setAsideOnTheWay(place, kind);
                else if (!making)
                    return new(null, place.path, name, isMissing: true);
                else
                    Directory.CreateDirectory(place.path);
            }

            at = place.path;
        }
#pragma warning restore RS0030

        return new(null, at, name);
    }

    // Anything but a folder where the data folder keeps one, a link to a folder included, is kept aside as damage.
    static void setAsideOnTheWay(Place place, Kind kind)
    {
        var aside = freeName(place, place.name);
        renameIn(place, new Place(place.folder, place.folderPath, aside));
        var damage = kind == Kind.Link ? "it is a link" : "it is no folder";
        (reports.Value ?? Log.at)(LogLevel.Warning,
            $"The folder {place.path} is damaged, since {damage}, and was kept as {aside}.");
    }

    static readonly AsyncLocal<Action<LogLevel, string>?> reports = new();

    /// <summary>Has what the walk finds on the way, on this flow of control, told to the log given until the answer
    /// is disposed, such as that of a job of the write lane, which the app hears later.</summary>
    internal static IDisposable reportingTo(Action<LogLevel, string> log)
    {
        var before = reports.Value;
        reports.Value = log;
        return new Restoring(() => reports.Value = before);
    }

    // The first name of the form stem.damagedN beside the place where nothing stands.
    static string freeName(Place place, string stem) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{stem}.damaged{number}")
        .First(name => kindAt(new Place(place.folder, place.folderPath, name), following: false) == Kind.Missing);

    /// <summary>Renames whatever stands at the path, a file, a folder or a link, to the first free name of the form
    /// <paramref name="stem"/>.damagedN beside it, and answers that path. The stem is the path's name unless
    /// given.</summary>
    public static string setAside(string path, string? stem = null)
    {
        using var place = reach(path, making: false);
        var aside = freeName(place, Path.GetFileName(stem ?? path));
        renameIn(place, new Place(place.folder, place.folderPath, aside));
        return Path.Join(place.folderPath, aside);
    }

    /// <summary>Renames what stands at one path to the other, replacing a file there, never following a link on the
    /// way of either; the new name's folders are made.</summary>
    /// <exception cref="IOException">Nothing stands there, or the disk would not rename it.</exception>
    public static void rename(string from, string to)
    {
        using var source = reach(from, making: false);
        using var target = reach(to, making: true);
        if (source.isMissing)
            throw new FileNotFoundException($"Nothing stands at '{from}'.");
        renameIn(source, target);
    }

    static void renameIn(Place source, Place target)
    {
        if (source.folder != null && target.folder != null)
            calls.changeAt.run(() => renameInFolders(source, target), () => renameByRuntime(source.path, target.path));
        else
            renameByRuntime(source.path, target.path);
    }

    static bool renameInFolders(Place source, Place target) =>
        renameAt(source.folder!, source.name, target.folder!, target.name) == 0
            ? true
            : throw faultOf(Marshal.GetLastPInvokeError(), source.path);

    static bool renameByRuntime(string from, string to)
    {
#pragma warning disable RS0030 // Where the calls relative to a folder are missing.
        // A link to a folder too, which only this moves as itself.
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
#pragma warning restore RS0030
        return true;
    }

    /// <summary>Deletes what stands at the path: a file, a link (never what it leads to), or a folder with all in
    /// it. Nothing there is no fault.</summary>
    public static void delete(string path)
    {
        using var place = reach(path, making: false);
        if (!place.isMissing)
            delete(place);
    }

    /// <summary>Deletes a regular file, and nothing else; nothing there is no fault.</summary>
    /// <exception cref="IOException">Something else was swapped in meanwhile, or the disk would not delete it.
    /// </exception>
    public static void deleteFile(string path)
    {
        using var place = reach(path, making: false);
        if (kindAt(place, following: false) != Kind.Regular)
            return;
        if (place.folder == null || !calls.changeAt.usable)
        {
#pragma warning disable RS0030 // Where the calls relative to a folder are missing.
            File.Delete(place.path);
#pragma warning restore RS0030
            return;
        }

        // Never a folder's contents: one swapped in since the look is refused, and a link is removed as itself.
        calls.changeAt.run(() => removeAt(place.folder, place.name, 0) == 0
                                 || Marshal.GetLastPInvokeError() is var error && error == MissingError
                                 ? true
                                 : throw faultOf(error, place.path),
            () => deleteByRuntime(place.path));
    }

    static bool deleteInFolder(Place place)
    {
        if (removeAt(place.folder!, place.name, 0) == 0)
            return true;
        var error = Marshal.GetLastPInvokeError();
        if (error == MissingError)
            return true;
        if (error is not (FolderError or NotPermitted) || kindInFolder(place, following: false) != Kind.Folder)
            throw faultOf(error, place.path);

        // Each name is taken from a listing, and deleted in the folder that was opened, whatever the listing read.
        var inner = new SafeFileHandle(openAt(place.folder!, place.name, Flags.Plain | Flags.Folder | Flags.NoFollowing),
            ownsHandle: true);
        if (inner.IsInvalid)
        {
            var opening = Marshal.GetLastPInvokeError();
            inner.Dispose();
            // Swapped for a link or a file since: that is deleted as itself.
            if (opening == LinkError || opening == NoFolderError)
                return removeAt(place.folder!, place.name, 0) == 0 || Marshal.GetLastPInvokeError() == MissingError
                    ? true
                    : throw faultOf(Marshal.GetLastPInvokeError(), place.path);
            throw faultOf(opening, place.path);
        }

        using (inner)
        {
            foreach (var name in namesIn(place.path))
                deleteInFolder(new Place(inner, place.path, name));
        }

        if (removeAt(place.folder!, place.name, Flags.RemoveFolder) != 0
            && Marshal.GetLastPInvokeError() is var last && last != MissingError)
            throw faultOf(last, place.path);
        return true;
    }

    static bool deleteByRuntime(string path)
    {
#pragma warning disable RS0030 // Where the calls relative to a folder are missing.
        if (kindByPath(path, following: false) == Kind.Folder)
            Directory.Delete(path, recursive: true);
        else if (kindByPath(path, following: false) != Kind.Missing)
            File.Delete(path);
#pragma warning restore RS0030
        return true;
    }

    /// <summary>Makes the folders of the path where nothing stands, and where anything else stands, which is set
    /// aside.</summary>
    public static void makeFolder(string path)
    {
        using var _ = reach(path, making: true, inside: true);
    }

    /// <summary>A regular file directly in a folder, as it stood when it was listed.</summary>
    public readonly record struct Entry(string name, long size, DateTime written);

    /// <summary>The regular files directly in a folder, by name; links and everything else are left out.</summary>
    public static Entry[] filesIn(string path)
    {
        using var place = reach(path, making: false, inside: true);
        if (place.isMissing)
            return [];

        var entries = new List<Entry>();
        foreach (var name in namesIn(place.folderPath))
        {
            var file = new Place(place.folder, place.folderPath, name);
            if (file.folder != null && calls.openAt.usable)
            {
                using var look = new SafeFileHandle(openAt(file.folder, name, Flags.Look | Flags.NoFollowing),
                    ownsHandle: true);
                if (!look.IsInvalid && statusOf(look) is { } status && kindOfStatus(status.mode, false) == Kind.Regular)
                    entries.Add(new(name, status.size, status.written));
            }
            else if (kindByPath(file.path, following: false) == Kind.Regular)
            {
                var info = new FileInfo(file.path);
                entries.Add(new(name, info.Length, info.LastWriteTimeUtc));
            }
        }

        return [.. entries];
    }

    /// <summary>Sets the time at which a regular file of the game's own was last written.</summary>
    /// <exception cref="IOException">It is no such file, or the disk would not change it.</exception>
    public static void touch(string path, DateTime written)
    {
        using var place = reach(path, making: false);
        var (file, kind) = open(place, Opening.Own);
        using var _ = file;
        if (file == null)
            throw new IOException($"The file '{path}' cannot be touched, since {damageOf(kind) ?? "it is missing"}.");
        File.SetLastWriteTimeUtc(file, written);
    }

    // The names in a folder, as a listing by its path reads them: what is done with each goes by the opened folder.
    static IEnumerable<string> namesIn(string path)
    {
        try
        {
#pragma warning disable RS0030 // Only names are read; nothing is opened by them.
            return [.. Directory.EnumerateFileSystemEntries(path).Select(entry => Path.GetFileName(entry))
                .Order(StringComparer.Ordinal)];
#pragma warning restore RS0030
        }
        catch (DirectoryNotFoundException)
        {
            return [];
        }
    }
}
