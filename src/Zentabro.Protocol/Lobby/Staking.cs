namespace Zentabro.Protocol;

/// <summary>A stake on a match that is played in another app.</summary>
public sealed class KingBetDataModel : FeeBreakdown
{
    public double BetId { get; set; }
    public double BetAmt { get; set; }
    public double WinAmt { get; set; }

    /// <summary>Blank while the stake has no room.</summary>
    public string? RoomCode { get; set; }

    /// <summary>Blank for a new stake.</summary>
    public string? GameId { get; set; }

    public int OnlinePlayer { get; set; }
    public double BonusUsage { get; set; }
}

/// <summary>One entry of the user's staking history.</summary>
public sealed class KingCurrentGameData
{
    public string? GameId { get; set; }
    public string? dateTime { get; set; }
    public double WinAmt { get; set; }
    public double BetAmt { get; set; }
    public GameStatus GameStatus { get; set; }
    public string? GameMsg { get; set; }
    public List<KingGamePlayer>? players { get; set; }
}

/// <summary>One of the two players of a staked match.</summary>
public sealed class KingGamePlayer
{
    public string? UserId { get; set; }
    public string? Name { get; set; }
    public string? Img { get; set; }
    public bool IsWinner { get; set; }
}

/// <summary>The terms on which stakes are offered.</summary>
public sealed class KingBetSetting
{
    public List<BetRakeInfo> RakePerList { get; set; } = [];
    public int MinBet { get; set; }
    public bool IsCreateEnable { get; set; } = true;
}

/// <summary>The rake percentage of a stake.</summary>
public sealed class BetRakeInfo
{
    public float RakePer { get; set; }
    public double BetAmt { get; set; }
}

/// <summary>The state of a staked match.</summary>
public enum GameStatus { PLAYING, WIN, LOOSE, REJECT }
