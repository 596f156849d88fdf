namespace Salto.Platform.Web;

/// <summary>What came of a request; <c>error</c> is null only for a whole answer with a success status.</summary>
public sealed record HttpAnswer(
    int statusCode, IReadOnlyList<KeyValuePair<string, string>> headers, byte[] bytes, string? error)
{
    public string text => StoredFile.decode(bytes);

    internal static HttpAnswer failure(string error) => new(0, [], [], error);
}
