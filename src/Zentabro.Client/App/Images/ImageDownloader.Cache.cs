using System.Security.Cryptography;
using System.Text;

namespace Zentabro.Client.App;

public sealed partial class ImageDownloader
{
    /// <summary>The fetches under way, by cache file: loaders of one link share one.</summary>
    private static readonly Dictionary<string, Task<byte[]>> UnderProcess = [];

    public static bool ENABLE_GLOBAL_LOGS { get; set; } = true;

    private static string Folder => Path.Combine(Device.Folders.Data, nameof(ImageDownloader));

    public static void ClearCache(string url) => Remove(
        () => File.Delete(FileOf(WebAddress.TryParse(url, out var address) ? address.AbsoluteUri : url)),
        $"Cached file has been cleared: {url}");

    public static void ClearAllCachedFiles() =>
        Remove(() => Directory.Delete(Folder, recursive: true), "All ImageDownloader cached files has been cleared.");

    private static string FileOf(string link) =>
        Path.Combine(Folder, Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(link))));

    private static void Remove(Action delete, string? success)
    {
        var line = success;
        try
        {
            delete();
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            line = $"Error while removing cached file: {error.Message}";
        }
        if (ENABLE_GLOBAL_LOGS && line is not null)
            Log.Info($"[ImageDownloader] {line}");
    }

    /// <summary>The fetch to wait for; null when the file is in the cache.</summary>
    private Task<byte[]>? Fetch(Uri address, string file) =>
        UnderProcess.GetValueOrDefault(file) ?? (File.Exists(file) ? null : UnderProcess[file] = Download(address, file));

    private async Task<byte[]> Download(Uri address, string file)
    {
        var bytes = await WebDownload.Get(address, share => Report((int)(share * 100))).ConfigureAwait(false);
        Directory.CreateDirectory(Folder);
        SafeFile.Write(file, bytes);
        return bytes;
    }
}
