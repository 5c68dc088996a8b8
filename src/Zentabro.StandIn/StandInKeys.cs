using System.Security.Cryptography;

namespace Zentabro.StandIn;

/// <summary>The two keys that the stand-in shares with its clients, and the one that seals its own secrets.</summary>
public sealed record StandInKeys(string ApiKey, string GameServerKey, string VaultKey)
{
    private const int Length = 32;

    public static StandInKeys Generate() => new(NewKey(), NewKey(), NewKey());

    private static string NewKey() =>
        RandomNumberGenerator.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", Length);
}
