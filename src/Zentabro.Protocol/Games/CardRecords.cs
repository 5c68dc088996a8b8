namespace Zentabro.Protocol;

/// <summary>Whose turn it is at a card table.</summary>
public abstract class CardTurnBase
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public int TableActionTime { get; set; }
    public int ActionTime { get; set; }

    /// <summary>The card that led the trick, or empty when this turn leads.</summary>
    public string? Card { get; set; }
}

/// <summary>A played card.</summary>
public abstract class PlayCardBase
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public string? Card { get; set; }
}

/// <summary>One round of one player.</summary>
public abstract class RoundScoreBase
{
    /// <summary>The round's number.</summary>
    public int Hand { get; set; }

    public int Bid { get; set; }
    public float WonHand { get; set; }
}

/// <summary>One player's line on a score board.</summary>
public abstract class PlayerScoreBase<TRound> where TRound : RoundScoreBase
{
    public string? UserId { get; set; }
    public string? Name { get; set; }
    public string? PicUrl { get; set; }
    public int Pos { get; set; }
    public bool IsWinner { get; set; }
    public List<TRound> HandScoreList { get; set; } = [];
    public float TotalScore { get; set; }
    public float WinAmount { get; set; }
}
