using System.Security.Cryptography;
using System.Text;

namespace Zentabro.StandIn.Store;

/// <summary>Seals secrets that have to be read back, so that the database alone gives none away.</summary>
internal sealed class Vault(string key)
{
    private const int NonceSize = 12;
    private const int TagSize = 16;

    public static bool AreEqual(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));

    public static string RandomDigits(int count) => RandomNumberGenerator.GetString("0123456789", count);

    /// <summary>The same text for the same secret, to look a row up by. It cannot be opened.</summary>
    public string Fingerprint(string secret) =>
        Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes("fingerprint:" + key), Encoding.UTF8.GetBytes(secret)));

    public string Seal(string secret)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        var box = new byte[NonceSize + TagSize + plain.Length].AsSpan();
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var aes = Cipher();
        aes.Encrypt(box[..NonceSize], plain, box[(NonceSize + TagSize)..], box.Slice(NonceSize, TagSize));
        return Convert.ToBase64String(box);
    }

    public string Open(string sealedSecret)
    {
        var box = Convert.FromBase64String(sealedSecret).AsSpan();
        var plain = new byte[box.Length - NonceSize - TagSize];
        using var aes = Cipher();
        aes.Decrypt(box[..NonceSize], box[(NonceSize + TagSize)..], box.Slice(NonceSize, TagSize), plain);
        return Encoding.UTF8.GetString(plain);
    }

    private AesGcm Cipher() => new(Encoding.UTF8.GetBytes(key), TagSize);
}
