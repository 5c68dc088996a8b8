using System.Security.Cryptography;
using System.Text;

namespace Zentabro.Protocol;

/// <summary>The cipher of both server roads: AES-CBC with PKCS#7 padding, keyed by the UTF-8 bytes of a text.</summary>
public static class Encrypt
{
    // The servers expect this fixed vector; none travels with a message.
    private static readonly byte[] ZeroIv = new byte[16];

    public static bool IsValidKey(string? key) => key is not null && Encoding.UTF8.GetByteCount(key) is 16 or 24 or 32;

    /// <summary>The cipher text as Base64.</summary>
    public static string ToEncrypt(string plainText, string key) => Convert.ToBase64String(ToByte(plainText, key));

    public static byte[] ToByte(string plainText, string key)
    {
        using var aes = Create(key);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), ZeroIv);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The key is wrong or the text is damaged.</exception>
    public static string ToDecrypt(string cipherText, string key)
    {
        using var aes = Create(key);
        var plain = Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), ZeroIv));
        return plain.StartsWith('\uFEFF') ? plain[1..] : plain;
    }

    private static Aes Create(string key)
    {
        if (!IsValidKey(key))
            throw new CryptographicException("A key must be 16, 24 or 32 bytes long.");

        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
