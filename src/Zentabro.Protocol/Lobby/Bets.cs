namespace Zentabro.Protocol;

/// <summary>Which balances pay an entry fee and where the money goes.</summary>
public abstract class FeeBreakdown
{
    public double FromBonus { get; set; }
    public double FromCashback { get; set; }
    public double FromWinningAndDeposit { get; set; }
    public double PrizePool { get; set; }
    public double PlatformFee { get; set; }
    public double ToBonus { get; set; }
    public double ToCashback { get; set; }
}

/// <summary>One offer of a bet list.</summary>
public sealed class BetDetailDataModel : FeeBreakdown
{
    public string? BetId { get; set; }
    public double WinAmt { get; set; }
    public double BetAmt { get; set; }
    public double BonusUsage { get; set; }
    public int OnlinePlayer { get; set; }
    public bool IsLocked { get; set; }

    /// <summary>Rummy only.</summary>
    public double PointValue { get; set; }

    /// <summary>Callbreak only.</summary>
    public int TotalRound { get; set; }

    public string? PluginUrl { get; set; }
    public string? Winners { get; set; }
}

/// <summary>A bet list, with a warning for a player who keeps losing.</summary>
public sealed class GameBetDataModel
{
    public List<BetDetailDataModel>? betList { get; set; }
    public PlayerGameLossesInfo? gameLossesInfo { get; set; }
    public bool IsLimitExceed { get; set; }
}

/// <summary>The losses warning and the choices it offers.</summary>
public sealed class PlayerGameLossesInfo
{
    public string? msg { get; set; }
    public bool IsEnablePlay { get; set; }
    public bool IsEnableBreak { get; set; }
}

/// <summary>Asks for a bet list.</summary>
public sealed class OnlineGameBetReqModel
{
    public string? UserId { get; set; }
    public string? Lobby { get; set; }
    public int Players { get; set; }
    public Game game { get; set; }
    public GameMode gameMode { get; set; }
}
