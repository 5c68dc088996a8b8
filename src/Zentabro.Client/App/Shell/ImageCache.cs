using System.Security.Cryptography;
using System.Text;
using Avalonia.Media.Imaging;
using SkiaSharp;

namespace Zentabro.Client.App;

/// <summary>Fetches each picture once and keeps it as a JPEG file, which is never refreshed.</summary>
internal sealed class ImageCache(HttpClient http, string folder)
{
    private const int LongestFileName = 120;

    /// <summary>What follows the link's last slash, as one name that cannot lead out of the cache folder.</summary>
    public static string GetFileName(string link)
    {
        var name = Uri.EscapeDataString(link[(link.LastIndexOf('/') + 1)..]);
        return name.Trim('.').Length > 0 && name.Length <= LongestFileName
            ? name
            : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(link)));
    }

    public async Task<Bitmap> LoadAsync(string link)
    {
        var (bytes, file) = await ReadAsync(link).ConfigureAwait(false);
        using var texture = Decode(bytes, link);
        if (file is not null)
            Keep(texture, file);
        return texture.ToSprite();
    }

    /// <summary>The picture's encoded bytes, for a caller that decodes it at a size of its own.</summary>
    public async Task<byte[]> FetchAsync(string link)
    {
        var (bytes, file) = await ReadAsync(link).ConfigureAwait(false);
        if (file is not null)
        {
            using var texture = Decode(bytes, link);
            Keep(texture, file);
        }
        return bytes;
    }

    private static SKBitmap Decode(byte[] bytes, string link) =>
        Extensions.DecodeTexture(bytes) ?? throw new InvalidDataException($"{link} is no picture.");

    /// <summary>The bytes from the cache, or else fetched, with the file that they are still to be kept in.</summary>
    private async Task<(byte[] Bytes, string? Uncached)> ReadAsync(string link)
    {
        if (!WebAddress.TryParse(link, out var address))
            throw new UriFormatException($"\"{link}\" is no web address.");

        var file = Path.Combine(folder, GetFileName(link));
        return File.Exists(file)
            ? (await File.ReadAllBytesAsync(file).ConfigureAwait(false), null)
            : (await http.GetByteArrayAsync(address).ConfigureAwait(false), file);
    }

    private void Keep(SKBitmap texture, string file)
    {
        try
        {
            Directory.CreateDirectory(folder);
            SafeFile.Write(file, texture.EncodeToJpeg(), flushToDisk: false);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Warning($"Could not cache a picture: {error.Message}");
        }
    }
}
