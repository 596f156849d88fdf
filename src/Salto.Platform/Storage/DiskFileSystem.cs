namespace Salto.Platform.Storage;

/// <summary>The machine's own files, written only through <see cref="StoredFile"/>.</summary>
/// <param name="durable">False skips the wait for the disk, for data that is thrown away anyway.</param>
public sealed class DiskFileSystem(bool durable = true) : IFileSystem
{
    public void write(string path, byte[] bytes)
    {
        using var file = StoredFile.create(path);
        RandomAccess.Write(file, bytes, 0);
    }

    public void sync(string path)
    {
        if (!durable)
            return;

        var (file, kind) = StoredFile.openToWrite(path);
        using var _ = file;
        if (StoredFile.damageOf(kind) is { } damage)
            throw new IOException($"The file '{path}' cannot be synced, since {damage}.");
        if (file == null)
            throw new FileNotFoundException($"Nothing stands at '{path}' any more.");
        RandomAccess.FlushToDisk(file);
    }

    public void rename(string from, string to) => StoredFile.rename(from, to);

    public void delete(string path) => StoredFile.deleteFile(path);
}
