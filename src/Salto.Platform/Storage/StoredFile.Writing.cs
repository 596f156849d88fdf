using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Salto.Platform.Storage;

// Making and writing: a file is made only where nothing stands, and written only once its handle shows a regular file
// of a single name.
static partial class StoredFile
{
    /// <summary>Opens the file at the path to be appended to, making it and its folders where nothing stands, and
    /// tells what it opened.</summary>
    /// <remarks>A link is never followed and a named pipe never waited on: anything but a regular file of the
    /// folder's own is answered by its kind, without a handle.</remarks>
    /// <exception cref="IOException">The disk would not give it.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not write it.</exception>
    internal static (SafeFileHandle? file, Kind kind) openToAppend(string path)
    {
        using var place = reach(path, making: true);
        return openOrMake(place, Opening.Append);
    }

    /// <summary>Opens an existing file to be written in place, as <see cref="openToAppend"/> does, making
    /// nothing.</summary>
    internal static (SafeFileHandle? file, Kind kind) openToWrite(string path)
    {
        using var place = reach(path, making: false);
        return open(place, Opening.Write);
    }

    /// <summary>Makes a new, empty file at the path to be written, and its folders. A regular file that stands there
    /// is deleted first; anything else, a link to a file included, is left alone and refused.</summary>
    /// <remarks>The file is made only where nothing stands, so what is written is never a link's target nor a
    /// pipe, whatever is swapped in meanwhile.</remarks>
    /// <exception cref="IOException">Something else stands there, or the disk would not make it.</exception>
    /// <exception cref="UnauthorizedAccessException">The game may not write there, or may not delete what stands
    /// there.</exception>
    public static SafeFileHandle create(string path)
    {
        using var place = reach(path, making: true);
        var kind = kindAt(place, following: false);
        if (kind != Kind.Missing)
        {
            if (kind != Kind.Regular)
                throw new IOException($"The file '{path}' is in the way, since {damageOf(kind)}.");
            delete(place);
        }

        return makeNew(place, Opening.Write);
    }

    static (SafeFileHandle? file, Kind kind) openOrMake(Place place, Opening opening)
    {
        // Something may be put in the place of nothing between the two steps; then that is opened, and answered.
        for (var attempt = 1; ; attempt++)
        {
            var (file, kind) = open(place, opening);
            if (kind != Kind.Missing)
                return (file, kind);

            try
            {
                return (makeNew(place, opening), Kind.Regular);
            }
            catch (IOException) when (attempt < 3 && kindAt(place, following: false) != Kind.Missing)
            {
            }
        }
    }

    /// <summary>Makes the file where nothing stands, as O_CREAT | O_EXCL does, which follows no link and opens
    /// nothing that stands there.</summary>
    /// <exception cref="IOException">Something stands there, or the disk would not make it.</exception>
    internal static SafeFileHandle makeNew(string path)
    {
        using var place = reach(path, making: true);
        return makeNew(place, Opening.Write);
    }

    static SafeFileHandle makeNew(Place place, Opening opening)
    {
        if (place.isMissing)
            throw new DirectoryNotFoundException($"A folder on the way to '{place.path}' is missing.");
        return place.folder != null && calls.changeAt.usable
            ? calls.changeAt.run(() => makeInFolder(place, opening), () => makeByRuntime(place.path, opening))
            : makeByRuntime(place.path, opening);
    }

    static SafeFileHandle makeInFolder(Place place, Opening opening)
    {
        var access = opening == Opening.Hold ? 0x2 : 0x1;
        var file = new SafeFileHandle(makeAt(place.folder!, place.name, Flags.Make | access, 0x1B6), ownsHandle: true);
        if (!file.IsInvalid)
            return file;

        var error = Marshal.GetLastPInvokeError();
        file.Dispose();
        throw faultOf(error, place.path);
    }

    static SafeFileHandle makeByRuntime(string path, Opening opening) =>
#pragma warning disable RS0030 // Where the calls relative to a folder are missing.
        File.OpenHandle(path, FileMode.CreateNew, opening == Opening.Hold ? FileAccess.ReadWrite : FileAccess.Write,
            FileShare.None);
#pragma warning restore RS0030

    static void delete(Place place)
    {
        if (place.folder != null)
            calls.changeAt.run(() => deleteInFolder(place), () => deleteByRuntime(place.path));
        else
            deleteByRuntime(place.path);
    }
}
