namespace Zentabro.Rules;

/// <summary>What the weighted dice of a local table remember about one player.</summary>
public sealed class DiceInfoData(string userId)
{
    public string UserId { get; } = userId;

    /// <summary>Faces drawn so far.</summary>
    public int TurnCount { get; set; }

    /// <summary>Sixes among them.</summary>
    public int SixCount { get; set; }

    /// <summary>Draws without a six in a row while the player had no token on the board.</summary>
    public int LastNon6Turn { get; set; }

    /// <summary>Notes a drawn face and returns it.</summary>
    public int Count(int face, bool hasTokenOnBoard)
    {
        if (face == 6)
            (SixCount, LastNon6Turn) = (SixCount + 1, 0);
        else if (!hasTokenOnBoard)
            LastNon6Turn++;
        return face;
    }
}
