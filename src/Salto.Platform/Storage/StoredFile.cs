using System.Runtime.InteropServices;
using System.Text;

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
    public static Kind kindOf(string path)
    {
        if (OperatingSystem.IsWindows())
            return kindOnWindows(path);

        Span<byte> status = stackalloc byte[StatusBytes];
        if (readStatus(path, ref MemoryMarshal.GetReference(status)) != 0)
            return File.Exists(path) ? Kind.Special : Kind.Missing;
        return (MemoryMarshal.Read<int>(status[ModeOffset..]) & TypeBits) switch
        {
            RegularType => Kind.Regular,
            FolderType => Kind.Folder,
            _ => Kind.Special,
        };
    }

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

        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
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

    /// <summary>Text as the game stores and ships it: UTF-8, with or without the byte-order mark that some editors
    /// put before it.</summary>
    public static string decode(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(bytes[markLength(bytes)..]);

    /// <summary>The length of the UTF-8 byte-order mark at the start, or 0.</summary>
    public static int markLength(ReadOnlySpan<byte> bytes) => bytes.StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;

    static Kind kindOnWindows(string path)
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

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int readStatus(string path, ref byte status);
}
