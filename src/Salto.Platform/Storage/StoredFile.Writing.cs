using Microsoft.Win32.SafeHandles;

namespace Salto.Platform.Storage;

// Making and writing: a file is made only where nothing stands, and written only once its handle shows a regular file.
static partial class StoredFile
{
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
}
