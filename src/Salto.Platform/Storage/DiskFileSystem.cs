namespace Salto.Platform.Storage;

/// <summary>The machine's own files.</summary>
/// <param name="durable">False skips the wait for the disk, for data that is thrown away anyway.</param>
public sealed class DiskFileSystem(bool durable = true) : IFileSystem
{
    public void write(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);

    public void sync(string path)
    {
        if (!durable)
            return;

        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    public void rename(string from, string to) => File.Move(from, to, overwrite: true);
}
