using Microsoft.AspNetCore.Http;

namespace Zentabro.Client.Tests.Net.Hub;

/// <summary>
/// One request as a hub server sees it. Its headers are those that the client chose, as "Name: value" in the order of
/// their names, without the ones that every request has or that change from one request to the next.
/// </summary>
internal sealed record HubRequest(string Method, string Path, string Query, IReadOnlyList<string> Headers, string Body)
{
    private static readonly string[] Ignored = ["Host", "Content-Length", "Sec-WebSocket-Key"];

    public static HubRequest Of(HttpRequest request, string body) => new(
        request.Method,
        request.Path.Value ?? "",
        request.QueryString.Value ?? "",
        [
            .. request.Headers
                .Where(header => !Ignored.Contains(header.Key, StringComparer.OrdinalIgnoreCase))
                .Select(header => $"{header.Key}: {header.Value}")
                .Order(StringComparer.Ordinal),
        ],
        body);

    public override string ToString() => $"{Method} {Path}{Query}";
}
