using System.Security;

namespace Salto.Platform.Storage;

/// <summary>The folder of an app's saved data, held against a second app for as long as this one runs.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "running.lock";

    readonly FileStream lockFile;

    public DataFolder(string path, IFileSystem files)
    {
        this.files = files;
        var lockExisted = false;
        try
        {
            root = Directory.CreateDirectory(path).FullName;
            var lockPath = Path.Combine(root, LockName);
            lockExisted = File.Exists(lockPath);
            lockFile = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (lockExisted)
        {
            throw new DataFolderException($"Another copy of the game is using the data folder {path}.", exception);
        }
        catch (Exception exception) when (isFileFault(exception) || exception is ArgumentException)
        {
            throw new DataFolderException($"The data folder {path} cannot be used: {exception.Message}", exception);
        }
    }

    public string root { get; }

    public IFileSystem files { get; }

    public static bool isFileFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or SecurityException;

    /// <summary>The full path of a name with "/" between its folders, or null when it could lead outside.</summary>
    public string? resolve(string name) => name.Split('/').All(isPlainName) ? Path.Combine(root, name) : null;

    /// <summary>Writes a whole, synced copy beside the file and answers its path, ready to be renamed.</summary>
    public string stage(string path, byte[] bytes)
    {
        var staged = path + ".tmp";
        files.write(staged, bytes);
        files.sync(staged);
        return staged;
    }

    public void Dispose() => lockFile.Dispose();

    // Windows drops trailing dots and blanks, which would turn ".. " into "..".
    static bool isPlainName(string name) =>
        name.AsSpan().TrimEnd(". ").Length > 0 && name.AsSpan().IndexOfAny("\\:\0") < 0;
}
