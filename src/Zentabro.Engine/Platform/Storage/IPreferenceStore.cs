namespace Zentabro.Engine.Platform;

/// <summary>Small values that survive a restart. A key that is missing, or holds another kind, gives the fallback.</summary>
public interface IPreferenceStore
{
    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    /// <summary>Null for a missing key.</summary>
    string? GetString(string key);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    /// <summary>Null clears the key.</summary>
    void SetString(string key, string? value);
}
