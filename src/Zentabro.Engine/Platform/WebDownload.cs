namespace Zentabro.Engine.Platform;

/// <summary>A plain GET into memory.</summary>
public static class WebDownload
{
    private const int ChunkSize = 64 * 1024;

    /// <summary>Fails on an error status. Progress, 0 to 1, comes on the UI thread when the server states a length.</summary>
    public static async Task<byte[]> Get(Uri address, Action<double>? onProgress = null, CancellationToken cancel = default)
    {
        using var response =
            await Device.Http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        response.EnsureSuccessStatusCode();
        using var source = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await source.ReadAsync(chunk, cancel).ConfigureAwait(false) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            if (onProgress is not null && response.Content.Headers.ContentLength is > 0 and var length)
            {
                var share = (double)body.Length / length;
                GameLoop.Post(() => onProgress(share));
            }
        }
        return body.ToArray();
    }
}
