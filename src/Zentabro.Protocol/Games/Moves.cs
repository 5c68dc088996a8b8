/*
 * Plain records for what happens to tokens and seats during a match and for its result. They hold
 * no logic and check nothing, so ranges and matching ids are up to the code that fills them.
 */
namespace Zentabro.Protocol;

/// <summary>The move of one token.</summary>
public sealed class PawnClickData
{
    public string? UserId { get; set; }
    public int Index { get; set; }
    public int DiceNumber { get; set; }
    /// <summary>
    /// Unset, this reads 0, which LPawnDataModel treats as a place on the path; a token in the yard
    /// has -1 there.
    /// </summary>
    public int FromPos { get; set; }
    public int ToPos { get; set; }
}

/// <summary>A captured token.</summary>
public sealed class PawnBiteData
{
    public string? UserId { get; set; }
    public int PawnId { get; set; }
}

/// <summary>A player's stock of even-odd power-ups.</summary>
public sealed class EvenOddDataModel
{
    public string? UserId { get; set; }
    public int EOCount { get; set; }
    public double Coins { get; set; }
    public bool IsCanBuyEO { get; set; }
}

/// <summary>A seat's score.</summary>
public sealed class PlayerPointsDataModel
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public int Points { get; set; }
}

/// <summary>A seat's finishing rank.</summary>
public sealed class PlayerRankModel
{
    public string? UserId { get; set; }
    public int Rank { get; set; }
}

/// <summary>One row of a match result.</summary>
public sealed class LWinningDataModel
{
    public string? UserId { get; set; }
    public string? Name { get; set; }
    public int Rank { get; set; }
    public int Points { get; set; }
    public int Pos { get; set; }
    public double WinAmt { get; set; }
    /// <summary>
    /// Starts as "1", so a row built without a picture still carries text and not null.
    /// </summary>
    public string PicUrl { get; set; } = "1";
    public bool IsLeft { get; set; }
    public string? Remark { get; set; }
}
