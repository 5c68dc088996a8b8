namespace Zentabro.Client.App;

/// <summary>Money or fun play.</summary>
public enum PlayType
{
    CASH,
    FUN,
}
