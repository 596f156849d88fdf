/*
 * Passes file operations on to the given disk, except that a write during a disk outage stores
 * half the bytes and then throws.
 */
namespace Salto.Lab.Soaks;

/// <summary>A disk that is full during an outage.</summary>
sealed class FlakyFiles(IFileSystem disk, Outages outages) : IFileSystem
{
    public void write(string path, byte[] bytes)
    {
        disk.write(path, outages.disk ? bytes[..(bytes.Length / 2)] : bytes);
        // Once set, this stays set here when later writes succeed.
        outages.hasWriteFailed |= outages.disk;
        if (outages.disk)
            throw new IOException(Outages.Reason);
    }

    public void sync(string path) => disk.sync(path);

    public void rename(string from, string to) => disk.rename(from, to);

    public void delete(string path) => disk.delete(path);
}
