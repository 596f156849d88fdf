using System.Runtime.InteropServices;
using System.Threading;
using Microsoft.Win32.SafeHandles;

namespace Salto.Platform.Storage;

// The system's calls that stored files are reached through, their flags, and the guards that choose the runtime's
// own where a system lacks one of them.
static partial class StoredFile
{
    /// <summary>The flags of the system's opening calls, whose values differ between the systems and, for some,
    /// between Linux's processors.</summary>
    static class Flags
    {
        static readonly bool Mac = OperatingSystem.IsMacOS();
        static readonly bool Arm = RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;

        // O_NONBLOCK and O_CLOEXEC; O_RDONLY is 0.
        public static readonly int Plain = Mac ? 0x4 | 0x100_0000 : 0x800 | 0x8_0000;
        public static readonly int NoFollowing = Mac ? 0x100 : Arm ? 0x8000 : 0x2_0000;
        public static readonly int Folder = Mac ? 0x10_0000 : Arm ? 0x4000 : 0x1_0000;
        public static readonly int Make = Mac ? 0x200 | 0x800 | 0x100 | 0x100_0000 : 0x40 | 0x80 | NoFollowing | 0x8_0000;
        static readonly int Append = Mac ? 0x8 : 0x400;

        // O_PATH, which opens a name only to look at it, and, without O_NOFOLLOW, what a link leads to.
        public static readonly int Look = 0x20_0000 | 0x8_0000;

        // AT_FDCWD, AT_REMOVEDIR, AT_EMPTY_PATH, and STATX_NLINK.
        public static readonly int Here = Mac ? -2 : -100;
        public static readonly int RemoveFolder = Mac ? 0x80 : 0x200;
        public const int EmptyPath = 0x1000;
        public const int LinkCountMask = 0x4;

        public static int forOpening(Opening opening) => opening switch
        {
            Opening.Read => Plain,
            Opening.Own => Plain | NoFollowing,
            Opening.Hold => Plain | NoFollowing | 0x2,
            Opening.Write => Plain | NoFollowing | 0x1,
            _ => Plain | NoFollowing | 0x1 | Append,
        };
    }

    /// <summary>Each of the system's calls, guarded on its own: one that is missing takes nothing else with it.</summary>
    /// <param name="system">Whether the C library's calls may be made, with the flags above.</param>
    /// <param name="runtime">Whether the runtime's own native part may be asked, with the status layout above.</param>
    internal sealed class Calls(bool system, bool runtime)
    {
        const string Waiting = "a named pipe in the place of a stored file could make the game wait";
        const string Walking = "a link in the place of a folder of the data folder is found only by checking each one";

        public readonly SystemCallGuard open = new(system, "stored files are opened as any file is, and " + Waiting);
        public readonly SystemCallGuard openAt = new(system && OperatingSystem.IsLinux(), Walking);
        public readonly SystemCallGuard changeAt = new(system && OperatingSystem.IsLinux(), Walking);
        public readonly SystemCallGuard lockFile = new(system, "the data folder is held as any file is");
        public readonly SystemCallGuard statx = new(system && OperatingSystem.IsLinux(),
            "a file that has another name elsewhere cannot be told from the game's own");
        public readonly SystemCallGuard handleStatus = new(runtime, "an opened file's kind is not known, and " + Waiting);
        public readonly SystemCallGuard pathStatus = new(runtime, Waiting);
        public readonly SystemCallGuard noWaiting = new(runtime, "a stored file is read as it was opened");

        public int fallbackCount => new[] { open, openAt, changeAt, lockFile, statx, handleStatus, pathStatus, noWaiting }
            .Sum(guard => guard.fallbackCount);
    }

    /// <summary>The system's own file calls, which are made only where their flag values and the status layout
    /// above are known to hold: on Linux and on macOS, and those relative to a folder on Linux alone.</summary>
    static readonly Calls SystemCalls = new(
        OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), OperatingSystem.IsLinux() || OperatingSystem.IsMacOS());

    static readonly AsyncLocal<Calls?> chosenCalls = new();

    static Calls calls => chosenCalls.Value ?? SystemCalls;

    static bool usesSystemCalls => calls.lockFile.usable;

    /// <summary>Has what runs on this flow of control, until the answer is disposed, make its calls through
    /// others, such as those of a system without the C library.</summary>
    internal static IDisposable callingThrough(Calls chosen)
    {
        var before = chosenCalls.Value;
        chosenCalls.Value = chosen;
        return new Restoring(() => chosenCalls.Value = before);
    }

    sealed class Restoring(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }

    // Never with O_CREAT, whose mode would follow as a variadic argument: see makeAt.
    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int openFile(string path, int flags);

    [LibraryImport("libc", EntryPoint = "openat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int openAt(SafeFileHandle folder, string name, int flags);

    // Only where a variadic argument is passed as a fixed one would be: on Linux, on each of its processors.
    [LibraryImport("libc", EntryPoint = "openat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int makeAt(SafeFileHandle folder, string name, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "openat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int openAt(int here, string name, int flags);

    [LibraryImport("libc", EntryPoint = "mkdirat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int makeFolderAt(SafeFileHandle folder, string name, int mode);

    [LibraryImport("libc", EntryPoint = "unlinkat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int removeAt(SafeFileHandle folder, string name, int flags);

    [LibraryImport("libc", EntryPoint = "renameat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int renameAt(SafeFileHandle from, string fromName, SafeFileHandle to, string toName);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int readExtendedStatus(SafeFileHandle file, string name, int flags, int mask,
        ref byte status);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int lockAlone(SafeFileHandle file, int operation);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat")]
    private static partial int readHandleStatus(SafeFileHandle file, ref byte status);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FcntlSetIsNonBlocking")]
    private static partial int setNoWaiting(SafeFileHandle file, int noWaiting);

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int readStatus(string path, ref byte status);
}
