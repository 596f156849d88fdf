namespace Salto.Platform.Storage;

/// <summary>The steps by which a file is replaced, apart so that a test can make each one fail.</summary>
public interface IFileSystem
{
    /// <summary>Creates the file, in the place of a regular file that stands there and of nothing else.</summary>
    void write(string path, byte[] bytes);

    /// <summary>Returns once the file's content would survive a power cut.</summary>
    void sync(string path);

    /// <summary>Atomically, replacing a file of the new name.</summary>
    void rename(string from, string to);

    /// <summary>Deletes a staged copy that an earlier write left, to make it again.</summary>
    void delete(string path);
}
