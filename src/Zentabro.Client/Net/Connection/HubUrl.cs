using System.Text.RegularExpressions;

namespace Zentabro.Client.Net;

/// <summary>The address of the hub at a server, named with or without a scheme.</summary>
public static partial class HubUrl
{
    private const string Path = "/signalr";

    /// <summary>
    /// Puts "http://" before an address without a scheme when <paramref name="isAllowHttp"/> is on; an address that names
    /// its own scheme is used as it is.
    /// </summary>
    public static string Of(string serverAddress, bool isAllowHttp)
    {
        var address = serverAddress.Trim().TrimEnd('/');
        return (isAllowHttp && !SchemePrefix().IsMatch(address) ? "http://" : "") + address + Path;
    }

    /// <summary>Whether a connection to the address can be tried at all.</summary>
    public static bool IsUsable(string url) => WebAddress.TryParse(url, out var uri) && uri.Host.Length > 0;

    // "localhost:7420" reads as an absolute address with the scheme "localhost", so look for the slashes.
    [GeneratedRegex("^[A-Za-z][A-Za-z0-9+.-]*://")]
    private static partial Regex SchemePrefix();
}
