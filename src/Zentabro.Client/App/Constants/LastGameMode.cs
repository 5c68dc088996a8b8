namespace Zentabro.Client.App;

/// <summary>The kind of table that was last set up.</summary>
public enum LastGameMode
{
    NONE,
    ONLINE,
    PRIVATE,
    TOURNAMENT,
}
