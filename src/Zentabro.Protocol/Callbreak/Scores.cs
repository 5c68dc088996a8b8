namespace Zentabro.Protocol.Callbreak;

/// <summary>The score board, and the result of the match.</summary>
public sealed class ScoreDataModel
{
    /// <summary>Seconds to count down, or 0 for no countdown.</summary>
    public int WaitTime { get; set; }

    public string? Remark { get; set; }
    public List<PlayerScoreData> ScoreDataList { get; set; } = [];
}

/// <summary>One player's line on the score board.</summary>
public sealed class PlayerScoreData : PlayerScoreBase<ScoreData>
{
    public int Rank { get; set; }
    public bool IsLeft { get; set; }

    /// <summary>The player's wallet balance.</summary>
    public double Coin { get; set; }
}

/// <summary>One round of one player.</summary>
public sealed class ScoreData : RoundScoreBase
{
    /// <summary>Shown in place of the numbers when not empty.</summary>
    public string? HandStatus { get; set; }
}

/// <summary>A seat's running score.</summary>
public class PlayerScoreInfo
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public float Score { get; set; }
}
