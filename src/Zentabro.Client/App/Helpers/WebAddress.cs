using System.Diagnostics.CodeAnalysis;

namespace Zentabro.Client.App;

/// <summary>Tells addresses that may be fetched from all others, such as local files.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
