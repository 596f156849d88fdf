using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Salto.Platform.Storage;

/// <summary>The one reader of what the game keeps on disk: it opens nothing but a regular file, and reads it only
/// up to a bound.</summary>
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
    const int StatusBytes = 256;
    const int ModeOffset = 4;
    const int TypeBits = 0xF000;
    const int RegularType = 0x8000;
    const int FolderType = 0x4000;

    // The errors of an open that the game may not make, and of a pipe that nobody reads, the same on Linux and macOS.
    const int NotPermitted = 1;
    const int NoReader = 6;
    const int NoAccess = 13;

    public enum Kind
    {
        Missing,
        Regular,
        Folder,

        /// <summary>A named pipe, a device, a socket, or a link that leads to one of them or to nothing.</summary>
        Special,
    }

    /// <summary>Either the file's bytes, or why it cannot be read as a file; both are null for a missing file.</summary>
    public readonly record struct Reading(byte[]? bytes, string? damage)
    {
        public bool isMissing => bytes == null && damage == null;
    }

    /// <summary>What the path leads to, following links; never opens it.</summary>
    public static Kind kindOf(string path) => SystemCalls.run(
        () => modeAt(path) is { } mode ? kindOf(mode) : File.Exists(path) ? Kind.Special : Kind.Missing,
        () => kindByRuntime(path));

    /// <summary>Whether the path itself is a link, whatever it leads to.</summary>
    public static bool isLink(string path) => new FileInfo(path).LinkTarget != null;

    /// <summary>Why what stands at a path is no file to be read, or null for a regular file and for nothing.</summary>
    public static string? damageOf(Kind kind) => kind switch
    {
        Kind.Folder => "it is a folder",
        Kind.Special => "it is no regular file",
        _ => null,
    };

    /// <exception cref="IOException">A regular file that the disk would not give.</exception>
    /// <exception cref="UnauthorizedAccessException">A regular file that the game may not read.</exception>
    public static Reading read(string path, long mostBytes = MostBytes)
    {
        var kind = kindOf(path);
        if (kind == Kind.Missing)
            return default;
        if (damageOf(kind) is { } damage)
            return new(null, damage);

        var (file, opened) = open(path);
        using var _ = file;
        if (damageOf(opened) is { } swapped)
            return new(null, swapped);

        var length = RandomAccess.GetLength(file);
        if (length > mostBytes)
            return new(null, $"it is over {mostBytes >> 20} MB");

        // A file that shrinks meanwhile gives what it still holds; one that grows, what it held when measured.
        var bytes = new byte[length];
        var done = 0;
        for (int count; done < bytes.Length && (count = RandomAccess.Read(file, bytes.AsSpan(done), done)) > 0;)
            done += count;
        return new(done == bytes.Length ? bytes : bytes[..done], null);
    }

    /// <summary>Opens whatever stands at the path now, to be read, and tells what it opened.</summary>
    /// <remarks>
    /// A path that was checked may have been swapped since. Opening a named pipe for reading waits for a writer, and
    /// the runtime's own opening has no way not to; so the file is opened without waiting, and is read only once the
    /// open handle shows it to be a regular file. On Windows nothing that a path names makes the open wait, and the
    /// check before it stands.
    /// </remarks>
    /// <exception cref="IOException">Nothing stands there any more, or the disk would not give it.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not read it.</exception>
    internal static (SafeFileHandle file, Kind kind) open(string path)
    {
        var (file, kind) = open(path, FileAccess.Read);
        // Only a write waits for the other end of a pipe.
        return (file!, kind);
    }

    /// <summary>Opens what stands at the path now, to be appended to, and tells what it opened.</summary>
    /// <remarks>
    /// Opening a named pipe for writing waits for a reader, so this opens the way <see cref="open(string)"/> does. A
    /// pipe that nobody reads is answered as <see cref="Kind.Special"/> without a handle. Nothing is made.
    /// </remarks>
    /// <exception cref="IOException">Nothing stands there any more, or the disk would not give it.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not write it.</exception>
    internal static (SafeFileHandle? file, Kind kind) openToAppend(string path) => open(path, FileAccess.Write);

    static (SafeFileHandle? file, Kind kind) open(string path, FileAccess access) =>
        SystemCalls.run(() => openWithoutWaiting(path, access), () => openByRuntime(path, access));

    static (SafeFileHandle? file, Kind kind) openByRuntime(string path, FileAccess access) =>
        (File.OpenHandle(path, FileMode.Open, access, FileShare.ReadWrite), Kind.Regular);

    static (SafeFileHandle? file, Kind kind) openWithoutWaiting(string path, FileAccess access)
    {
        // O_NONBLOCK, O_CLOEXEC and O_WRONLY | O_APPEND, whose values differ between the systems; O_RDONLY is 0.
        var (noWaiting, closedOnExec, appending) = OperatingSystem.IsMacOS()
            ? (0x4, 0x100_0000, 0x1 | 0x8)
            : (0x800, 0x8_0000, 0x1 | 0x400);
        var flags = noWaiting | closedOnExec | (access == FileAccess.Write ? appending : 0);
        var file = new SafeFileHandle(openFile(path, flags), ownsHandle: true);
        if (file.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == NoReader)
                return (null, Kind.Special);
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
            return (file, kind);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Text as the game stores and ships it: UTF-8, with or without the byte-order mark that some editors
    /// put before it.</summary>
    public static string decode(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(bytes[markLength(bytes)..]);

    /// <summary>The length of the UTF-8 byte-order mark at the start, or 0.</summary>
    public static int markLength(ReadOnlySpan<byte> bytes) => bytes.StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;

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
    static readonly SystemCallGuard SystemCalls = new(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS());

    // Read only: the mode that would follow is read only by an open that makes the file.
    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int openFile(string path, int flags);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat")]
    private static partial int readHandleStatus(SafeFileHandle file, ref byte status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FcntlSetIsNonBlocking")]
    private static partial int setNoWaiting(SafeFileHandle file, int noWaiting);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int readStatus(string path, ref byte status);
}
