namespace Zentabro.Client.App;

/// <summary>The strength of a computer player.</summary>
public enum AIMode
{
    EASY,
    MEDIUM,
    HARD,
}
