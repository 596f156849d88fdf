using System.Runtime.InteropServices;
using System.Threading;
using Microsoft.Win32.SafeHandles;

namespace Salto.Platform.Storage;

/// <summary>The one door to what the game keeps on disk: it opens nothing but a regular file, reads it only up to a
/// bound, writes through no link, and reaches every name of a data folder without following a link on the
/// way.</summary>
/// <remarks>
/// Opening a named pipe waits for a writer that never comes, and a device such as /dev/zero has no end; either in
/// the place of a saved file would stop the start. Whatever stands there is answered as damage instead.
/// </remarks>
static partial class StoredFile
{
    /// <summary>Far above anything the game writes; a save or a log beyond it is not the game's own.</summary>
    public const long MostBytes = 32 << 20;

    // The form in which the runtime's own native part reports a file's status on every system but Windows: a 32-bit
    // flags word, then the mode, whose type bits are those of POSIX, then the owner and group, the size and the times.
    internal const int StatusBytes = 256;
    internal const int ModeOffset = 4;
    internal const int SizeOffset = 16;
    internal const int WrittenOffset = 40;
    const int TypeBits = 0xF000;
    const int RegularType = 0x8000;
    const int FolderType = 0x4000;
    const int LinkType = 0xA000;

    // The errors that answer what stands at a name, the same on Linux and macOS but for a link's.
    const int NotPermitted = 1;
    const int MissingError = 2;
    const int NoReader = 6;
    const int NoAccess = 13;
    const int ExistsError = 17;
    const int NoFolderError = 20;
    const int FolderError = 21;
    static readonly int LinkError = OperatingSystem.IsMacOS() ? 62 : 40;

    public enum Kind
    {
        Missing,
        Regular,
        Folder,

        /// <summary>A named pipe, a device, a socket, or a link that leads to one of them or to nothing.</summary>
        Special,

        /// <summary>A link, whatever it leads to: told only where a link is never followed.</summary>
        Link,

        /// <summary>A regular file that has another name besides, anywhere on its disk: a hard link.</summary>
        Linked,
    }

    /// <summary>What the path leads to, following a link in its last name; never opens it.</summary>
    public static Kind kindOf(string path)
    {
        using var place = reach(path, making: false);
        return kindAt(place, following: true);
    }

    /// <summary>Why what stands at a path is no file to be read, or null for a regular file and for nothing.</summary>
    public static string? damageOf(Kind kind) => kind switch
    {
        Kind.Folder => "it is a folder",
        Kind.Special => "it is no regular file",
        Kind.Link => "it is a link",
        Kind.Linked => "it has another name elsewhere",
        _ => null,
    };

    /// <summary>Why what stands at a path is no file of the game's own to write to, or null for a regular file
    /// and for nothing. A link is never written through, whatever it leads to.</summary>
    public static string? damageToWrite(string path)
    {
        using var place = reach(path, making: false);
        return damageToWrite(place);
    }

    static string? damageToWrite(Place place) => damageOf(kindAt(place, following: false));

    /// <summary>Whether anything at all stands at the path, a link to nothing included.</summary>
    public static bool standsAt(string path)
    {
        using var place = reach(path, making: false);
        return kindAt(place, following: false) != Kind.Missing;
    }

    /// <summary>The mode that the system gives for the path, following links, or null when it gives none.</summary>
    internal static int? modeAt(string path)
    {
        Span<byte> status = stackalloc byte[StatusBytes];
        return readStatus(path, ref MemoryMarshal.GetReference(status)) == 0 ? modeIn(status) : null;
    }

    // What stands at the place's name, without opening it for more than a look.
    static Kind kindAt(Place place, bool following)
    {
        if (place.isMissing)
            return Kind.Missing;
        if (place.folder == null)
            return kindByPath(place.path, following);

        return calls.openAt.run(() => kindInFolder(place, following), () => kindByPath(place.path, following));
    }

    static Kind kindInFolder(Place place, bool following)
    {
        var flags = Flags.Look | (following ? 0 : Flags.NoFollowing);
        using var look = new SafeFileHandle(openAt(place.folder!, place.name, flags), ownsHandle: true);
        if (look.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == MissingError)
                return following && kindInFolder(place, following: false) == Kind.Link ? Kind.Special : Kind.Missing;
            throw faultOf(error, place.path);
        }

        var kind = statusOf(look) is { } status ? kindOfStatus(status.mode, following) : Kind.Special;
        return kind == Kind.Regular && !following && namesOf(look) > 1 ? Kind.Linked : kind;
    }

    // Without a folder opened on the way: the system's status of the path where the runtime's native part has it.
    static Kind kindByPath(string path, bool following)
    {
        if (!following && isLinkByRuntime(path))
            return Kind.Link;
        return calls.pathStatus.run(
            () => modeAt(path) is { } mode ? kindOfStatus(mode, following: true)
                : isLinkByRuntime(path) ? Kind.Special : Kind.Missing,
            () => kindByRuntime(path));
    }

    static bool isLinkByRuntime(string path) => new FileInfo(path).LinkTarget != null;

    // Without the system's own calls nothing tells a named pipe or a device from a file before it is opened, and on
    // Windows nothing that a path names makes an open wait.
    static Kind kindByRuntime(string path)
    {
#pragma warning disable RS0030 // Where the system's own calls are missing.
        if (Directory.Exists(path))
            return Kind.Folder;
        if (!File.Exists(path))
            return Kind.Missing;
#pragma warning restore RS0030

        var file = new FileInfo(path);
        if (file.LinkTarget != null && file.ResolveLinkTarget(returnFinalTarget: true) is not FileInfo { Exists: true })
            return Kind.Special;
        return file.Attributes.HasFlag(FileAttributes.Device) ? Kind.Special : Kind.Regular;
    }

    static int modeIn(ReadOnlySpan<byte> status) => MemoryMarshal.Read<int>(status[ModeOffset..]);

    static Kind kindOfStatus(int mode, bool following) => (mode & TypeBits) switch
    {
        RegularType => Kind.Regular,
        FolderType => Kind.Folder,
        LinkType when !following => Kind.Link,
        _ => Kind.Special,
    };

    /// <summary>What the runtime's native part tells of an open handle, or null where it cannot.</summary>
    internal readonly record struct Status(int mode, long size, DateTime written);

    static Status? statusOf(SafeFileHandle file) => calls.handleStatus.run(() => readStatusOf(file), () => null);

    static Status? readStatusOf(SafeFileHandle file)
    {
        Span<byte> status = stackalloc byte[StatusBytes];
        if (readHandleStatus(file, ref MemoryMarshal.GetReference(status)) != 0)
            return null;
        var written = DateTime.UnixEpoch.AddSeconds(MemoryMarshal.Read<long>(status[WrittenOffset..]))
            .AddTicks(MemoryMarshal.Read<long>(status[(WrittenOffset + 8)..]) / 100);
        return new(modeIn(status), MemoryMarshal.Read<long>(status[SizeOffset..]), written);
    }

    // How many names the open file has, where the system tells it: statx's record is the same on every processor.
    static int? namesOf(SafeFileHandle file) => calls.statx.run(() => readNamesOf(file), () => null);

    static int? readNamesOf(SafeFileHandle file)
    {
        Span<byte> status = stackalloc byte[StatusBytes];
        return readExtendedStatus(file, "", Flags.EmptyPath, Flags.LinkCountMask,
            ref MemoryMarshal.GetReference(status)) == 0
            ? MemoryMarshal.Read<int>(status[16..])
            : null;
    }

    static Exception faultOf(int error, string path)
    {
        var message = $"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'";
        return error is NoAccess or NotPermitted ? new UnauthorizedAccessException(message) : new IOException(message);
    }

    enum Opening
    {
        Read,
        Write,
        Append,
        Hold,
        Own,
    }

    // Opens whatever stands at the place's name now, without waiting on a pipe and, but for a read, without following
    // a link. The handle is given only for a regular file of a single name, or for anything opened to be read.
    static (SafeFileHandle? file, Kind kind) open(Place place, Opening opening)
    {
        if (place.isMissing)
            return (null, Kind.Missing);
        return place.folder != null && calls.openAt.usable
            ? calls.openAt.run(() => openWithoutWaiting(place, opening, byFolder: true), () => open(place.path, opening))
            : open(place.path, opening);
    }

    static (SafeFileHandle? file, Kind kind) open(string path, Opening opening) => calls.open.run(
        () => openWithoutWaiting(new Place(null, Path.GetDirectoryName(path)!, Path.GetFileName(path)), opening,
            byFolder: false),
        () => openByRuntime(path, opening));

    static (SafeFileHandle? file, Kind kind) openByRuntime(string path, Opening opening)
    {
        var (mode, access, share) = opening switch
        {
            Opening.Read => (FileMode.Open, FileAccess.Read, FileShare.ReadWrite),
            // The runtime's own opening holds a file shared with nobody.
            Opening.Hold => (FileMode.Open, FileAccess.ReadWrite, FileShare.None),
            Opening.Own => (FileMode.Open, FileAccess.Read, FileShare.None),
            _ => (FileMode.Open, FileAccess.Write, FileShare.ReadWrite),
        };
        // Where the runtime's native part still tells a pipe from a file, nothing is opened that would wait.
        var kind = kindByPath(path, following: opening == Opening.Read);
        if (kind != Kind.Regular)
            return (null, kind);

        try
        {
#pragma warning disable RS0030 // Where the system's own calls are missing.
            return (File.OpenHandle(path, mode, access, share), Kind.Regular);
#pragma warning restore RS0030
        }
        catch (FileNotFoundException)
        {
            return (null, Kind.Missing);
        }
    }

    static (SafeFileHandle? file, Kind kind) openWithoutWaiting(Place place, Opening opening, bool byFolder)
    {
        var flags = Flags.forOpening(opening);
        var file = new SafeFileHandle(
            byFolder ? openAt(place.folder!, place.name, flags) : openFile(place.path, flags), ownsHandle: true);
        if (file.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            if (kindOfError(error) is { } kind)
                return (null, kind);
            throw faultOf(error, place.path);
        }

        try
        {
            var kind = statusOf(file) is { } status ? kindOfStatus(status.mode, following: true) : Kind.Special;
            // Reads and writes of a regular file never wait; still, the handle is made as the runtime's own opening
            // would make it.
            if (kind == Kind.Regular && calls.noWaiting.run(() => setNoWaiting(file, 0), () => 0) != 0)
                kind = Kind.Special;
            if (kind == Kind.Regular && opening != Opening.Read && namesOf(file) > 1)
                kind = Kind.Linked;
            if (kind == Kind.Regular || opening == Opening.Read)
                return (file, kind);

            // Nothing but a regular file of the folder's own is ever written.
            file.Dispose();
            return (null, kind);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    // What an open's error says stands there, for the errors that answer it.
    static Kind? kindOfError(int error) => error switch
    {
        MissingError => Kind.Missing,
        NoReader => Kind.Special,
        FolderError => Kind.Folder,
        _ when error == LinkError => Kind.Link,
        _ => null,
    };
}
