namespace Zentabro.Client.Net;

/// <summary>The plain requests of hub connections, which send no more headers than the hub client's own.</summary>
internal static class HubHttp
{
    // A reply larger than a message may be fails as a request that the server broke off.
    private static readonly HttpClient Client = new(new SocketsHttpHandler())
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = HubLimits.MessageBytes,
    };

    /// <exception cref="HttpClientException">The server answered with a failure.</exception>
    public static async Task<string> GetAsync(Uri request, CancellationToken cancel)
    {
        using var response = await SendAsync(Request(HttpMethod.Get, request), cancel).ConfigureAwait(false);
        return await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
    }

    /// <exception cref="HttpClientException">The server answered with a failure.</exception>
    public static async Task<string> PostAsync(Uri request, HttpContent content, CancellationToken cancel)
    {
        using var message = Request(HttpMethod.Post, request);
        message.Content = content;
        using var response = await SendAsync(message, cancel).ConfigureAwait(false);
        return await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
    }

    /// <summary>A request that names the hub client as its user agent.</summary>
    public static HttpRequestMessage Request(HttpMethod method, Uri address)
    {
        var request = new HttpRequestMessage(method, address);
        request.Headers.TryAddWithoutValidation("User-Agent", HubRequests.UserAgent);
        return request;
    }

    /// <summary>Sends a request whose reply is read as it comes; the caller disposes the reply.</summary>
    /// <exception cref="HttpClientException">The server answered with a failure.</exception>
    public static async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancel, HttpCompletionOption completion = HttpCompletionOption.ResponseContentRead)
    {
        var response = await Client.SendAsync(request, completion, cancel).ConfigureAwait(false);
        if (response.IsSuccessStatusCode)
            return response;

        response.Dispose();
        throw new HttpClientException(request.RequestUri!, response.StatusCode);
    }
}
