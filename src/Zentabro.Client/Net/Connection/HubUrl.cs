using System.Buffers;

namespace Zentabro.Client.Net;

/// <summary>The address of the hub at a server, named with or without a scheme.</summary>
public static class HubUrl
{
    private const string Path = "/signalr";

    private static readonly SearchValues<char> SchemeCharacters =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+.-");

    /// <summary>
    /// Puts "http://" before an address without a scheme when <paramref name="isAllowHttp"/> is on; an address that names
    /// its own scheme is used as it is.
    /// </summary>
    public static string Of(string serverAddress, bool isAllowHttp)
    {
        var address = serverAddress.Trim().TrimEnd('/');
        return (isAllowHttp && !HasScheme(address) ? "http://" : "") + address + Path;
    }

    /// <summary>Whether a connection to the address can be tried at all.</summary>
    public static bool IsUsable(string url) => WebAddress.TryParse(url, out var uri) && uri.Host.Length > 0;

    // "localhost:7420" reads as an absolute address with the scheme "localhost", so look for the slashes: a letter,
    // then letters, digits, "+", "." or "-", then "://".
    private static bool HasScheme(string address)
    {
        var end = address.IndexOf("://", StringComparison.Ordinal);
        return end > 0 && char.IsAsciiLetter(address[0]) && !address.AsSpan(1, end - 1).ContainsAnyExcept(SchemeCharacters);
    }
}
