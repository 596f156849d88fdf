using System.Runtime.InteropServices;
using System.Threading;
using Microsoft.Win32.SafeHandles;

namespace Salto.Platform.Storage;

/// <summary>The one reader and writer of what the game keeps on disk: it opens nothing but a regular file, reads it
/// only up to a bound, and writes through no link.</summary>
/// <remarks>
/// Opening a named pipe waits for a writer that never comes, and a device such as /dev/zero has no end; either in
/// the place of a saved file would stop the start. Whatever stands there is answered as damage instead.
/// </remarks>
static partial class StoredFile
{
    /// <summary>Far above anything the game writes; a save or a log beyond it is not the game's own.</summary>
    public const long MostBytes = 32 << 20;

    // The form in which the runtime's own native part reports a file's status on every system but Windows: a 32-bit
    // flags word, then the mode, whose type bits are those of POSIX.
    internal const int StatusBytes = 256;
    internal const int ModeOffset = 4;
    const int TypeBits = 0xF000;
    const int RegularType = 0x8000;
    const int FolderType = 0x4000;

    // The errors of an open that the game may not make, and of a pipe that nobody reads, the same on Linux and macOS.
    const int NotPermitted = 1;
    const int MissingError = 2;
    const int NoReader = 6;
    const int NoAccess = 13;
    const int FolderError = 21;

    public enum Kind
    {
        Missing,
        Regular,
        Folder,

        /// <summary>A named pipe, a device, a socket, or a link that leads to one of them or to nothing.</summary>
        Special,

        /// <summary>A link, whatever it leads to: told only by an opening to write, which never follows one.</summary>
        Link,
    }

    /// <summary>What the path leads to, following links; never opens it.</summary>
    public static Kind kindOf(string path) => systemCalls.run(
        () => modeAt(path) is { } mode ? kindOf(mode) : File.Exists(path) ? Kind.Special : Kind.Missing,
        () => kindByRuntime(path));

    /// <summary>Whether the path itself is a link, whatever it leads to.</summary>
    public static bool isLink(string path) => new FileInfo(path).LinkTarget != null;

    /// <summary>Why what stands at a path is no file to be read, or null for a regular file and for nothing.</summary>
    public static string? damageOf(Kind kind) => kind switch
    {
        Kind.Folder => "it is a folder",
        Kind.Special => "it is no regular file",
        Kind.Link => "it is a link",
        _ => null,
    };

    /// <summary>Why what stands at a path is no file of the game's own to write to, or null for a regular file
    /// and for nothing. A link is never written through, whatever it leads to.</summary>
    public static string? damageToWrite(string path) => isLink(path) ? damageOf(Kind.Link) : damageOf(kindOf(path));

    /// <summary>Whether anything at all stands at the path, a link to nothing included.</summary>
    public static bool standsAt(string path) => Path.Exists(path) || isLink(path);

    enum Opening
    {
        Read,
        Write,
        Append,
        Hold,
    }

    static (SafeFileHandle? file, Kind kind) open(string path, Opening opening) => systemCalls.run(
        () => openWithoutWaiting(path, opening), () => openByRuntime(path, opening));

    static (SafeFileHandle? file, Kind kind) openByRuntime(string path, Opening opening)
    {
        var (mode, access, share) = opening switch
        {
            Opening.Read => (FileMode.Open, FileAccess.Read, FileShare.ReadWrite),
            Opening.Hold => (FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None),
            _ => (FileMode.Open, FileAccess.Write, FileShare.ReadWrite),
        };
        if (opening != Opening.Read && isLink(path))
            return (null, Kind.Link);
        if (Directory.Exists(path))
            return (null, Kind.Folder);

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

    static (SafeFileHandle? file, Kind kind) openWithoutWaiting(string path, Opening opening)
    {
        var file = new SafeFileHandle(openFile(path, flagsFor(opening)), ownsHandle: true);
        if (file.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            if (kindOfError(error) is { } kind)
                return (null, kind);
            var message = $"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'";
            throw error is NoAccess or NotPermitted
                ? new UnauthorizedAccessException(message)
                : new IOException(message);
        }

        try
        {
            Span<byte> status = stackalloc byte[StatusBytes];
            var kind = readHandleStatus(file, ref MemoryMarshal.GetReference(status)) == 0
                ? kindOf(modeIn(status))
                : Kind.Special;
            // Reads and writes of a regular file never wait; still, the handle is made as the runtime's own opening
            // would make it.
            if (kind == Kind.Regular && setNoWaiting(file, 0) != 0)
                kind = Kind.Special;
            if (kind == Kind.Regular || opening == Opening.Read)
                return (file, kind);

            // Nothing but a regular file is ever written.
            file.Dispose();
            return (null, kind);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    // O_NONBLOCK and O_CLOEXEC, then O_WRONLY, O_RDWR, O_APPEND and O_NOFOLLOW, whose values differ between the
    // systems and, for the last, between Linux's processors; O_RDONLY is 0.
    static int flagsFor(Opening opening)
    {
        var mac = OperatingSystem.IsMacOS();
        var flags = mac ? 0x4 | 0x100_0000 : 0x800 | 0x8_0000;
        if (opening == Opening.Read)
            return flags;

        var noFollowing = mac ? 0x100
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x2_0000;
        return flags | noFollowing | opening switch
        {
            Opening.Write => 0x1,
            Opening.Append => 0x1 | (mac ? 0x8 : 0x400),
            _ => 0x2,
        };
    }

    // What an open's error says stands there, for the errors that answer it.
    static Kind? kindOfError(int error) => error switch
    {
        MissingError => Kind.Missing,
        NoReader => Kind.Special,
        FolderError => Kind.Folder,
        _ when error == (OperatingSystem.IsMacOS() ? 62 : 40) => Kind.Link,
        _ => null,
    };

    /// <summary>The mode that the system gives for the path, following links, or null when it gives none.</summary>
    internal static int? modeAt(string path)
    {
        Span<byte> status = stackalloc byte[StatusBytes];
        return readStatus(path, ref MemoryMarshal.GetReference(status)) == 0 ? modeIn(status) : null;
    }

    // Without the system's own calls nothing tells a named pipe or a device from a file before it is opened, and on
    // Windows nothing that a path names makes an open wait.
    static Kind kindByRuntime(string path)
    {
        if (Directory.Exists(path))
            return Kind.Folder;
        if (!File.Exists(path))
            return Kind.Missing;

        var file = new FileInfo(path);
        if (file.LinkTarget != null && file.ResolveLinkTarget(returnFinalTarget: true) is not FileInfo { Exists: true })
            return Kind.Special;
        return file.Attributes.HasFlag(FileAttributes.Device) ? Kind.Special : Kind.Regular;
    }

    static int modeIn(ReadOnlySpan<byte> status) => MemoryMarshal.Read<int>(status[ModeOffset..]);

    static Kind kindOf(int mode) => (mode & TypeBits) switch
    {
        RegularType => Kind.Regular,
        FolderType => Kind.Folder,
        _ => Kind.Special,
    };

    /// <summary>The system's own file calls, which are made only where their flag values and the status layout
    /// above are known to hold: on Linux and on macOS.</summary>
    static readonly SystemCallGuard SystemCalls = new(
        OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(),
        "stored files are opened as any file is, and a named pipe in the place of one could make the game wait");

    static readonly AsyncLocal<SystemCallGuard?> chosenCalls = new();

    static SystemCallGuard systemCalls => chosenCalls.Value ?? SystemCalls;

    static bool usesSystemCalls => systemCalls.usable;

    /// <summary>Has what runs on this flow of control, until the answer is disposed, make its calls through
    /// another guard, such as one without the system's calls.</summary>
    internal static IDisposable callingThrough(SystemCallGuard calls)
    {
        var before = chosenCalls.Value;
        chosenCalls.Value = calls;
        return new Restoring(() => chosenCalls.Value = before);
    }

    sealed class Restoring(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }

    // Never with O_CREAT, whose mode would follow as a variadic argument: files are made by the runtime's call.
    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int openFile(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int lockAlone(SafeFileHandle file, int operation);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat")]
    private static partial int readHandleStatus(SafeFileHandle file, ref byte status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FcntlSetIsNonBlocking")]
    private static partial int setNoWaiting(SafeFileHandle file, int noWaiting);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int readStatus(string path, ref byte status);
}
