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
