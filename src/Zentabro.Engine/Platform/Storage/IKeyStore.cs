namespace Zentabro.Engine.Platform;

/// <summary>Protects texts at rest under a key that only this installation holds.</summary>
public interface IKeyStore
{
    string Protect(string plainText);

    /// <summary>Null for anything that this key did not protect.</summary>
    string? Unprotect(string protectedText);
}
