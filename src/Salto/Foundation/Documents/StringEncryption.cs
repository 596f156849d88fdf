using System.Security.Cryptography;
using System.Text;

namespace Salto.Foundation.Documents;

/// <summary>The secure form of a document: Base64 of its TripleDES encryption, keyed by the local settings.</summary>
public sealed class StringEncryption
{
    public const string KeySetting = "secureDocumentKey";
    public const string VectorSetting = "secureDocumentVector";

    const int KeyBytes = 24;
    const int VectorBytes = 8;
    const int BlockBytes = 8;

    // Base64 of three whole blocks, the least that decodes into whole blocks without padding.
    const int ThreeBlocksOfBase64 = 32;
    const string NoKey = $"settings.json has no usable {KeySetting} and {VectorSetting}";

    readonly TripleDES? algorithm = createCipher(
        LocalSettings.getString(KeySetting), LocalSettings.getString(VectorSetting));

    public string? encrypt(string? from)
    {
        if (string.IsNullOrEmpty(from))
            return null;
        if (algorithm != null)
            return Convert.ToBase64String(algorithm.EncryptCbc(Encoding.UTF8.GetBytes(from), algorithm.IV));

        Log.error("Could not encrypt: " + NoKey);
        return null;
    }

    public string? decrypt(string? from) => decrypt(from, printError: true);

    /// <summary>Without <paramref name="printError"/>, a text that cannot be decrypted answers null and logs nothing.</summary>
    internal string? decrypt(string? from, bool printError)
    {
        if (string.IsNullOrEmpty(from))
            return null;

        try
        {
            var cipher = algorithm ?? throw new CryptographicException(NoKey);
            return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(from), cipher.IV));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            if (printError)
                Log.error("Could not decrypt: " + error.Message);
            return null;
        }
    }

    /// <summary>
    /// How many characters of Base64 the encryption of the first JSON object in the pieces' decryption takes: the
    /// pieces are decoded and decrypted one block after another only as far as that object. Null when they hold none,
    /// or without a key.
    /// </summary>
    internal long? lengthOfFirstObject(IEnumerable<string> pieces)
    {
        if (algorithm == null)
            return null;

        var vector = algorithm.IV;
        var cipher = new byte[ThreeBlocksOfBase64 / 4 * 3];
        var plain = new byte[cipher.Length];
        var scan = new ObjectEnd();
        var decrypted = 0L;
        var carried = "";
        foreach (var piece in pieces)
        {
            var text = carried + piece;
            var at = 0;
            while (nextRun(text.AsSpan(at)) is var (length, isLast) && length > 0)
            {
                if (!Convert.TryFromBase64Chars(text.AsSpan(at, length), cipher, out var bytes) || bytes % BlockBytes != 0)
                    return null;

                algorithm.DecryptCbc(cipher.AsSpan(0, bytes), vector, plain, PaddingMode.None);
                cipher.AsSpan(bytes - BlockBytes, BlockBytes).CopyTo(vector);
                for (var index = 0; index < bytes; index++)
                {
                    if (!scan.take(plain[index]))
                        continue;

                    // The padding fills the rest of the object's last block, or a whole block after it.
                    var padded = ((decrypted + index + 1) / BlockBytes + 1) * BlockBytes;
                    return (padded + 2) / 3 * 4;
                }

                if (scan.failed || isLast)
                    return null;
                decrypted += bytes;
                at += length;
            }

            carried = text[at..];
        }

        return null;
    }

    /// <summary>The characters that decode into whole blocks next: a run of three blocks, or the last run, which ends
    /// with the padding; a length of 0 while more characters are needed.</summary>
    static (int length, bool isLast) nextRun(ReadOnlySpan<char> text)
    {
        var run = text[..Math.Min(ThreeBlocksOfBase64, text.Length)];
        var padding = run.IndexOf('=');
        if (padding < 0)
            return (run.Length == ThreeBlocksOfBase64 ? ThreeBlocksOfBase64 : 0, false);

        var length = (padding / 4 + 1) * 4;
        return (length <= run.Length ? length : 0, true);
    }

    static TripleDES? createCipher(string? keyText, string? vectorText)
    {
        if (decode(keyText, KeyBytes) is not { } key || decode(vectorText, VectorBytes) is not { } vector)
            return null;
        if (TripleDES.IsWeakKey(key))
            return null;

#pragma warning disable CA5350 // The stored form is fixed; it deters editing a save and guards no secret.
        var cipher = TripleDES.Create();
#pragma warning restore CA5350
        cipher.Key = key;
        cipher.IV = vector;
        return cipher;
    }

    static byte[]? decode(string? base64, int length)
    {
        var bytes = new byte[length];
        return Convert.TryFromBase64String(base64 ?? "", bytes, out var written) && written == length ? bytes : null;
    }
}
