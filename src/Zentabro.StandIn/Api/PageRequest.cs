/*
 * Carries one web request as plain values and decodes a query or form field only when asked,
 * giving an empty string for a name that is absent.
 */
using System.Web;

namespace Zentabro.StandIn.Api;

/// <summary>A web request. The query is raw, without its "?".</summary>
public sealed record PageRequest(string Method, string Path, string RawQuery = "", string Body = "")
{
    public bool IsApiPost => this is { Method: "POST", Path: Routes.ApiPath or Routes.KycPath };

    public static PageRequest Get(Uri address) => new("GET", address.AbsolutePath, address.Query.TrimStart('?'));

    public string Query(string name) => HttpUtility.ParseQueryString(RawQuery)[name] ?? "";

    public string Form(string name) => HttpUtility.ParseQueryString(Body)[name] ?? "";
}
