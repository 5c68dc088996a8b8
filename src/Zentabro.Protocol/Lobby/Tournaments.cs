namespace Zentabro.Protocol;

/// <summary>A running or upcoming tournament. Its times are the server's and are only compared with each other.</summary>
public sealed class TournyLiveDataModel
{
    public string? TId { get; set; }
    public double PrizePool { get; set; }

    /// <summary>The first prize.</summary>
    public double Prize { get; set; }

    public int Entries { get; set; }
    public int TotalEntries { get; set; }
    public int MaxEntry { get; set; }

    /// <summary>The entries open to the user.</summary>
    public int MyEntry { get; set; }

    public int MyPlayedEntry { get; set; }
    public DateTime EndTime { get; set; }
    public DateTime StartTime { get; set; }
    public DateTime CurrentTime { get; set; }
    public bool IsTop { get; set; }
    public bool IsMega { get; set; }
    public float EntryFee { get; set; }
}

/// <summary>The full state of one tournament for the user.</summary>
public sealed class TournyDetailDataModel : FeeBreakdown
{
    public int TId { get; set; }
    public float EntryFee { get; set; }
    public int TotalEntries { get; set; }
    public int Entries { get; set; }
    public double Prize { get; set; }
    public int MaxEntry { get; set; }
    public DateTime EndTime { get; set; }
    public DateTime StartTime { get; set; }
    public DateTime CurrentTime { get; set; }
    public bool IsTop { get; set; }
    public bool IsMega { get; set; }
    public int MyEntry { get; set; }
    public int MyPlayedEntry { get; set; }
    public List<string>? Notes { get; set; } = [];
}

/// <summary>A finished tournament in which the user took part.</summary>
public sealed class TournyHistoryDataModel
{
    public string? TId { get; set; }
    public double PrizePool { get; set; }
    public double FirstPrize { get; set; }
    public double EntryAmt { get; set; }
    public double WinAmt { get; set; }
    public int EntriesPlayed { get; set; }
    public DateTime CompletedTime { get; set; }
}

/// <summary>One row of a prize table.</summary>
public sealed class TournyPrizePoolData
{
    /// <summary>A single rank or a range.</summary>
    public string? Rank { get; set; }

    public double Winning { get; set; }
}

/// <summary>A page of leaderboard rows, in any order.</summary>
public sealed class TournyLeaderboardDataModel : PageModel
{
    public List<TournyLeaderboardInfo> dataList { get; set; } = [];
}

/// <summary>One entry's row on a leaderboard.</summary>
public sealed class TournyLeaderboardInfo
{
    public string? UserId { get; set; }
    public string? PlayerName { get; set; }
    public string? Rank { get; set; }
    public int Entry { get; set; }
    public double WinAmt { get; set; }
    public int Score { get; set; }
    public string? PicUrl { get; set; }
    public bool IsTop { get; set; }
}

/// <summary>The best score of the running tournament.</summary>
public sealed class TournyTopPlayerInfo
{
    public string? Name { get; set; }
    public string? PicUrl { get; set; }
    public int Score { get; set; }
}

/// <summary>The standings at the end of one tournament game.</summary>
public sealed class TournyGameEndData
{
    public List<TournyLeaderboardInfo> currentRanks { get; set; } = [];
    public int MyEntry { get; set; }
    public int MyPlayedEntry { get; set; }
    public DateTime EndTime { get; set; }
    public DateTime StartTime { get; set; }
    public DateTime CurrentTime { get; set; }
    public float EntryFee { get; set; }
    public bool IsLive { get; set; }
}
