using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Salto.Platform.Storage;

// Reading: a regular file, whole and up to a bound.
static partial class StoredFile
{
    /// <summary>Either the file's bytes, or why it cannot be read as a file; both are null for a missing file.</summary>
    public readonly record struct Reading(byte[]? bytes, string? damage)
    {
        public bool isMissing => bytes == null && damage == null;
    }

    /// <exception cref="IOException">A regular file that the disk would not give.</exception>
    /// <exception cref="UnauthorizedAccessException">A regular file that the game may not read.</exception>
    public static Reading read(string path, long mostBytes = MostBytes)
    {
        using var place = reach(path, making: false);
        var kind = kindAt(place, following: true);
        if (kind == Kind.Missing)
            return default;
        if (damageOf(kind) is { } damage)
            return new(null, damage);

        var (file, opened) = open(place);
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
    /// A path that was checked may have been swapped since. Opening a named pipe waits for the other end, and the
    /// runtime's own opening has no way not to; so the file is opened without waiting, and is read or written only
    /// once the open handle shows it to be a regular file. On Windows nothing that a path names makes the open wait,
    /// and the check before it stands.
    /// </remarks>
    /// <exception cref="IOException">Nothing stands there any more, or the disk would not give it.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not read it.</exception>
    internal static (SafeFileHandle file, Kind kind) open(string path)
    {
        using var place = reach(path, making: false);
        return open(place);
    }

    static (SafeFileHandle file, Kind kind) open(Place place)
    {
        var (file, kind) = open(place, Opening.Read);
        // Only a write waits for the other end of a pipe, and a read follows a link in the last name.
        return kind == Kind.Missing
            ? throw new FileNotFoundException($"Nothing stands at '{place.path}' any more.")
            : (file!, kind);
    }

    /// <summary>The size of a regular file, or 0 for nothing and for anything else.</summary>
    public static long sizeOf(string path)
    {
        using var place = reach(path, making: false);
        if (kindAt(place, following: true) != Kind.Regular)
            return 0;
        var (file, kind) = open(place);
        using (file)
            return kind == Kind.Regular ? RandomAccess.GetLength(file) : 0;
    }

    /// <summary>Text as the game stores and ships it: UTF-8, with or without the byte-order mark that some editors
    /// put before it.</summary>
    public static string decode(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(bytes[markLength(bytes)..]);

    /// <summary>The length of the UTF-8 byte-order mark at the start, or 0.</summary>
    public static int markLength(ReadOnlySpan<byte> bytes) => bytes.StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
}
