namespace Zentabro.Engine.Platform;

/// <summary>A plain GET, into memory or into a file.</summary>
public static class WebDownload
{
    private const int ChunkSize = 64 * 1024;

    /// <summary>Fails on an error status. Progress, 0 to 1, comes on the UI thread when the server states a length.</summary>
    public static async Task<byte[]> Get(Uri address, Action<double>? onProgress = null, CancellationToken cancel = default)
    {
        using var body = new MemoryStream();
        await Copy(address, body, onProgress, cancel).ConfigureAwait(false);
        return body.ToArray();
    }

    /// <summary>
    /// Writes the body to the file as it arrives, making the file's folder if need be, and gives its length. Only a
    /// whole body, and not an empty one, replaces the file; a download that fails or is stopped leaves it as it was.
    /// </summary>
    /// <inheritdoc cref="Get" path="/summary"/>
    public static async Task<long> ToFile(Uri address, string path, Action<double>? onProgress = null, CancellationToken cancel = default)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        long length = 0;
        await SafeFile.WriteAsync(path, async file =>
        {
            length = await Copy(address, file, onProgress, cancel).ConfigureAwait(false);
            if (length == 0)
                throw new HttpIOException(HttpRequestError.ResponseEnded, "The download brought nothing.");
        }).ConfigureAwait(false);
        return length;
    }

    // A body that ends before the length that its server stated fails, as one cut off does.
    private static async Task<long> Copy(Uri address, Stream target, Action<double>? onProgress, CancellationToken cancel)
    {
        using var response =
            await Device.Http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        var stated = response.Content.Headers.ContentLength;
        using var source = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        var chunk = new byte[ChunkSize];
        long copied = 0;
        while (await source.ReadAsync(chunk, cancel).ConfigureAwait(false) is > 0 and var count)
        {
            await target.WriteAsync(chunk.AsMemory(0, count), cancel).ConfigureAwait(false);
            copied += count;
            if (onProgress is not null && stated is > 0 and var length)
            {
                var share = (double)copied / length;
                GameLoop.Post(() => onProgress(share));
            }
        }
        if (copied < stated)
            throw new HttpIOException(HttpRequestError.ResponseEnded, "The download ended before its end.");
        return copied;
    }
}
