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
        if (!WebAddress.TryParse(link, out var address))
            throw new UriFormatException($"\"{link}\" is no web address.");

        var file = Path.Combine(folder, GetFileName(link));
        var isCached = File.Exists(file);
        var bytes = await (isCached ? File.ReadAllBytesAsync(file) : http.GetByteArrayAsync(address)).ConfigureAwait(false);

        using var texture = Extensions.DecodeTexture(bytes) ?? throw new InvalidDataException($"{link} is no picture.");
        if (!isCached)
            Keep(texture, file);
        return texture.ToSprite();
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
