using System.Security.Cryptography;
using System.Text;

namespace Salto.Foundation.Downloads;

/// <summary>Names cache files: the address in Base64 where that makes a file name, else a digest of it.</summary>
static class CacheKeys
{
    // A hyphen never occurs in Base64, so the two kinds of name cannot be mistaken for each other.
    const string DigestPrefix = "sha256-";
    const int MaxStemLength = 200;
    const int MaxTypeLength = 16;

    public static string stemOf(string url)
    {
        var bytes = Encoding.UTF8.GetBytes(url);
        var stem = Convert.ToBase64String(bytes);
        return stem.Length is > 0 and <= MaxStemLength && !stem.Contains('/')
            ? stem
            : DigestPrefix + Convert.ToHexStringLower(SHA256.HashData(bytes));
    }

    public static bool isDigest(string stem) => stem.StartsWith(DigestPrefix, StringComparison.Ordinal);

    public static string? urlOf(string stem)
    {
        var bytes = new byte[stem.Length];
        return Convert.TryFromBase64String(stem, bytes, out var length) && length > 0
            ? Encoding.UTF8.GetString(bytes, 0, length)
            : null;
    }

    /// <summary>Whether a file's name without its type, and its type, are those that the cache gives a download:
    /// the address in Base64 that decodes and encodes back to itself, or a digest, and a plain type.</summary>
    public static bool isKeyOfTheCache(string stem, string type)
    {
        if (type.Length == 0 || safe(type) != type)
            return false;
        if (isDigest(stem))
            return stem.Length == DigestPrefix.Length + 64 && stem.AsSpan(DigestPrefix.Length).ContainsAnyExcept(HexDigits) is false;
        return urlOf(stem) is { } url && stemOf(url) == stem
               && Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
    }

    const string HexDigits = "0123456789abcdef";

    /// <summary>The type comes from remote documents, and must not be able to steer the path.</summary>
    public static string safe(string type)
    {
        var plain = string.Concat(type.Where(char.IsAsciiLetterOrDigit).Take(MaxTypeLength));
        return plain.Length > 0 ? plain : "bin";
    }
}
