namespace Zentabro.Client.App;

/// <summary>The stored form of an on/off setting.</summary>
public enum EnableStatus
{
    DISABLE,
    ENABLE,
}
