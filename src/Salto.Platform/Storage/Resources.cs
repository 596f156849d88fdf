namespace Salto.Platform.Storage;

/// <summary>What ships with the running app, by resource path. An unknown path answers null.</summary>
public static class Resources
{
    public static T? load<T>(string? path) where T : class =>
        string.IsNullOrEmpty(path) ? null : App.current.setup.content.load<T>(path);

    public static byte[]? loadBytes(string? path) => load<byte[]>(path);

    public static string? loadText(string? path) =>
        loadBytes(path) is { } bytes ? StoredFile.decode(bytes) : null;
}
