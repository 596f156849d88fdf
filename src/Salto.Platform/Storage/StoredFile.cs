using System.Runtime.InteropServices;
using System.Text;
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

    // LOCK_EX | LOCK_NB of flock, which the runtime's own opening takes for a file shared with nobody, and LOCK_UN.
    const int LockAloneFlags = 2 | 4;
    const int UnlockFlags = 8;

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

    /// <summary>Either the file's bytes, or why it cannot be read as a file; both are null for a missing file.</summary>
    public readonly record struct Reading(byte[]? bytes, string? damage)
    {
        public bool isMissing => bytes == null && damage == null;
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

    /// <summary>Why what stands at a path is no file of the game's own to write to, or null for a regular file
    /// and for nothing. A link is never written through, whatever it leads to.</summary>
    public static string? damageToWrite(string path) => isLink(path) ? damageOf(Kind.Link) : damageOf(kindOf(path));

    /// <summary>Whether anything at all stands at the path, a link to nothing included.</summary>
    public static bool standsAt(string path) => Path.Exists(path) || isLink(path);

    /// <summary>Opens whatever stands at the path now, to be read, and tells what it opened.</summary>
    /// <remarks>
    /// A path that was checked may have been swapped since. Opening a named pipe waits for the other end, and the
    /// runtime's own opening has no way not to; so the file is opened without waiting, and is read or written only
    /// once the open handle shows it to be a regular file. On Windows nothing that a path names makes the open wait,
    /// and the check before it stands.
    /// </remarks>
    /// <exception cref="IOException">Nothing stands there any more, or the disk would not give it.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not read it.</exception>
    internal static (SafeFileHandle file, Kind kind) open(string path)
    {
        var (file, kind) = open(path, Opening.Read);
        // Only a write waits for the other end of a pipe, and a read follows links.
        return kind == Kind.Missing ? throw new FileNotFoundException($"Nothing stands at '{path}' any more.") : (file!, kind);
    }

    /// <summary>Opens the file at the path to be appended to, making it where nothing stands, and tells what it
    /// opened.</summary>
    /// <remarks>A link is never followed and a named pipe never waited on: anything but a regular file is answered
    /// by its kind, without a handle.</remarks>
    /// <exception cref="IOException">The disk would not give it.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not write it.</exception>
    internal static (SafeFileHandle? file, Kind kind) openToAppend(string path) => openOrMake(path, Opening.Append);

    /// <summary>Opens an existing file to be written in place, as <see cref="openToAppend"/> does, making
    /// nothing.</summary>
    internal static (SafeFileHandle? file, Kind kind) openToWrite(string path) => open(path, Opening.Write);

    /// <summary>Makes a new, empty file at the path to be written. A regular file that stands there is deleted
    /// first; anything else, a link to a file included, is left alone and refused.</summary>
    /// <remarks>The file is made only where nothing stands, so what is written is never a link's target nor a
    /// pipe, whatever is swapped in meanwhile.</remarks>
    /// <exception cref="IOException">Something else stands there, or the disk would not make it.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not write there.</exception>
    public static SafeFileHandle create(string path)
    {
        if (standsAt(path))
        {
            if (damageToWrite(path) is { } damage)
                throw new IOException($"The file '{path}' is in the way, since {damage}.");
            File.Delete(path);
        }

        return makeNew(path, FileAccess.Write);
    }

    /// <summary>The file at the path, made where nothing stands, held against every other process that asks the
    /// same for as long as the handle is open.</summary>
    /// <returns>A handle, or none with the kind of what stands there instead, or none with a regular file when
    /// another process holds it.</returns>
    /// <exception cref="IOException">The disk would not give it, or on Windows another process holds it.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not write it.</exception>
    internal static (HeldFile? file, Kind kind) hold(string path)
    {
        var (file, kind) = openOrMake(path, Opening.Hold);
        if (file == null || kind != Kind.Regular || !usesSystemCalls)
            return (file == null ? null : new HeldFile(file), kind);

        // A file made here was locked as it was made; one that stood here already is locked now, the same way.
        if (systemCalls.run(() => lockAlone(file, LockAloneFlags), () => 0) == 0)
            return (new HeldFile(file), kind);

        var error = Marshal.GetLastPInvokeError();
        file.Dispose();
        if (error == (OperatingSystem.IsMacOS() ? 35 : 11))
            return (null, Kind.Regular);
        throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'");
    }

    /// <summary>A file that <see cref="hold"/> holds, until it is disposed.</summary>
    internal sealed class HeldFile(SafeFileHandle file) : IDisposable
    {
        /// <remarks>A program that the game starts has a copy of each open file from the moment it is made until its
        /// own code runs, and a lock lasts while any copy is open: so the lock is let go of before the file is closed,
        /// or the next app in the folder would be told that another copy holds it.</remarks>
        public void Dispose()
        {
            if (!file.IsClosed && usesSystemCalls)
                systemCalls.run(() => lockAlone(file, UnlockFlags), () => 0);
            file.Dispose();
        }
    }

    /// <summary>Whether <see cref="hold"/> tells a file that another process holds from every other fault; the
    /// runtime's own opening, where the system's calls are missing, throws the same for both.</summary>
    internal static bool tellsHeldLocks => usesSystemCalls;

    enum Opening
    {
        Read,
        Write,
        Append,
        Hold,
    }

    static (SafeFileHandle? file, Kind kind) openOrMake(string path, Opening opening)
    {
        // Something may be put in the place of nothing between the two steps; then that is opened, and answered.
        for (var attempt = 1; ; attempt++)
        {
            var (file, kind) = open(path, opening);
            if (kind != Kind.Missing)
                return (file, kind);

            try
            {
                return (makeNew(path, opening == Opening.Hold ? FileAccess.ReadWrite : FileAccess.Write), Kind.Regular);
            }
            catch (IOException) when (attempt < 3 && standsAt(path))
            {
            }
        }
    }

    // O_CREAT | O_EXCL, which follows no link and opens nothing that stands there.
    static SafeFileHandle makeNew(string path, FileAccess access) =>
#pragma warning disable RS0030 // The one place where the game makes a file.
        File.OpenHandle(path, FileMode.CreateNew, access, FileShare.None);
#pragma warning restore RS0030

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
