using System.Globalization;

namespace Zentabro.Client.Account.Start;

/// <summary>Versions as the server compares them: as decimal numbers, so 1.10 is lower than 1.9.</summary>
internal static class VersionNumber
{
    /// <summary>Reads major.minor and ignores further parts. Anything else is null, which no comparison holds for.</summary>
    public static float? Parse(string? version)
    {
        var majorMinor = string.Join('.', (version ?? "").Trim().Split('.').Take(2));
        return float.TryParse(majorMinor, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number)
            ? number : null;
    }
}
