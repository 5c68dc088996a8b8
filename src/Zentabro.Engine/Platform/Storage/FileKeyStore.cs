/*
 * Seals text into a Base64 string and opens it again, both under one key that is read or created
 * on first need and then kept in memory. Unprotect gives null for text that is malformed or fails
 * authentication.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zentabro.Engine.Platform;

/// <summary>AES-GCM under a random key in an owner-only file. A protected text is Base64 of nonce, tag and cipher text.</summary>
public sealed class FileKeyStore(AppFolders folders) : IKeyStore
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private readonly Lazy<byte[]> _key = new(() => LoadOrCreateKey(Path.Combine(folders.Data, "app.key")));

    public string Protect(string plainText)
    {
        var plain = Encoding.UTF8.GetBytes(plainText);
        Span<byte> box = new byte[HeaderSize + plain.Length];
        // Each call needs a fresh nonce, since GCM loses its protection when one repeats under the
        // same key.
        RandomNumberGenerator.Fill(box[..NonceSize]);

        using var aes = new AesGcm(_key.Value, TagSize);
        aes.Encrypt(box[..NonceSize], plain, box[HeaderSize..], box[NonceSize..HeaderSize]);
        return Convert.ToBase64String(box);
    }

    public string? Unprotect(string protectedText)
    {
        // Base64 never decodes to more bytes than it has characters, so this is enough: 5 bytes of
        // text make a 33-byte box, 44 characters long.
        Span<byte> box = new byte[protectedText.Length];
        if (!Convert.TryFromBase64String(protectedText, box, out var length) || length < HeaderSize)
            return null;

        var plain = new byte[length - HeaderSize];
        using var aes = new AesGcm(_key.Value, TagSize);
        try
        {
            aes.Decrypt(box[..NonceSize], box[HeaderSize..length], box[NonceSize..HeaderSize], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private static byte[] LoadOrCreateKey(string path)
    {
        // A file of another length is replaced by a new key, under which earlier texts give null.
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeySize } stored)
            return stored;

        var key = RandomNumberGenerator.GetBytes(KeySize);
        SafeFile.Write(path, key);
        return key;
    }
}
