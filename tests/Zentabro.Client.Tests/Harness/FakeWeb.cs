/*
 * Stands in for the network below HttpClient. A test fills the table through Serve, and SendAsync
 * notes the address of a request before it looks for an answer, so requests that fail are listed
 * too. Fallback is consulted only for addresses that are not in the table.
 */
using System.Net;

namespace Zentabro.Client.Tests.Harness;

/// <summary>Answers HTTP requests from a table, then from a fallback handler; with neither, the connection fails.</summary>
public sealed class FakeWeb : HttpMessageHandler
{
    /// <summary>
    /// Keyed by the whole address, query included, so the same page with another query is a
    /// different entry. Serving an address again replaces its answer.
    /// </summary>
    private readonly Dictionary<Uri, (HttpStatusCode Status, Func<HttpContent> Body)> _pages = [];

    public List<Uri> Requests { get; } = [];

    public HttpMessageHandler? Fallback { get; set; }

    /// <summary>
    /// The bytes are wrapped in new content for each request, because content is disposed along
    /// with its response and could not be sent twice.
    /// </summary>
    public void Serve(string address, byte[] body, HttpStatusCode status = HttpStatusCode.OK) =>
        Serve(address, () => new ByteArrayContent(body), status);

    /// <summary>Answers with a new body from the factory for each request.</summary>
    public void Serve(string address, Func<HttpContent> body, HttpStatusCode status = HttpStatusCode.OK) =>
        _pages[new Uri(address)] = (status, body);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var address = request.RequestUri ?? throw new ArgumentException("The request has no address.", nameof(request));
        // Requests may come from several threads at once, and List does not allow concurrent adds.
        lock (Requests)
            Requests.Add(address);

        if (_pages.TryGetValue(address, out var page))
            return Task.FromResult(new HttpResponseMessage(page.Status) { Content = page.Body() });

        // A handler's own SendAsync is protected, so the call goes through an invoker. The invoker
        // must not dispose the handler, which serves later requests too.
        return Fallback is null
            ? Task.FromException<HttpResponseMessage>(new HttpRequestException("Connection refused"))
            : new HttpMessageInvoker(Fallback, disposeHandler: false).SendAsync(request, cancellationToken);
    }
}
