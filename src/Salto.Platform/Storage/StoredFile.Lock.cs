using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Salto.Platform.Storage;

// The lock: a regular file of the folder's own, held for as long as its handle is open.
static partial class StoredFile
{
    // LOCK_EX | LOCK_NB of flock, which the runtime's own opening takes for a file shared with nobody, and LOCK_UN.
    const int LockAloneFlags = 2 | 4;
    const int UnlockFlags = 8;

    /// <summary>The file at the path, made where nothing stands, held against every other process that asks the
    /// same for as long as the handle is open.</summary>
    /// <remarks>A file that the game may not write, such as one restored from a read-only copy, or one on a disk that
    /// takes no writes, is held on a handle opened only to read it, which is all that a lock needs; the held file
    /// says so.</remarks>
    /// <returns>A handle, or none with the kind of what stands there instead, or none with a regular file when
    /// another process holds it.</returns>
    /// <exception cref="IOException">The disk would not give it, or on Windows another process holds it.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not read it, or may not make it.</exception>
    internal static (HeldFile? file, Kind kind) hold(string path)
    {
        using var place = reach(path, making: true);
        SafeFileHandle? file;
        Kind kind;
        var readOnly = false;
        try
        {
            (file, kind) = openOrMake(place, Opening.Hold);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
                                          && kindAt(place, following: false) == Kind.Regular)
        {
            (file, kind) = open(place, Opening.Own);
            readOnly = true;
        }

        if (file == null || kind != Kind.Regular || !usesSystemCalls)
            return (file == null ? null : new HeldFile(file, readOnly), kind);

        if (calls.lockFile.run(() => lockAlone(file, LockAloneFlags), () => 0) == 0)
            return (new HeldFile(file, readOnly), kind);

        var error = Marshal.GetLastPInvokeError();
        file.Dispose();
        if (error == (OperatingSystem.IsMacOS() ? 35 : 11))
            return (null, Kind.Regular);
        throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'");
    }

    /// <summary>A file that <see cref="hold"/> holds, until it is disposed.</summary>
    /// <param name="readOnly">Whether it could be opened only to be read.</param>
    internal sealed class HeldFile(SafeFileHandle file, bool readOnly) : IDisposable
    {
        public bool readOnly { get; } = readOnly;

        /// <remarks>A program that the game starts has a copy of each open file from the moment it is made until its
        /// own code runs, and a lock lasts while any copy is open: so the lock is let go of before the file is closed,
        /// or the next app in the folder would be told that another copy holds it.</remarks>
        public void Dispose()
        {
            if (!file.IsClosed && usesSystemCalls)
                calls.lockFile.run(() => lockAlone(file, UnlockFlags), () => 0);
            file.Dispose();
        }
    }

    /// <summary>Whether <see cref="hold"/> tells a file that another process holds from every other fault; the
    /// runtime's own opening, where the system's calls are missing, throws the same for both.</summary>
    internal static bool tellsHeldLocks => usesSystemCalls;
}
