using System.Net;

namespace Zentabro.Client.Net;

/// <summary>A hub request that the server answered with a failure.</summary>
internal sealed class HttpClientException(Uri request, HttpStatusCode status)
    : Exception($"The request to {request} failed with {(int)status}.")
{
    public Uri Request => request;

    public HttpStatusCode Status => status;
}
