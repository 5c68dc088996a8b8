namespace Zentabro.Protocol;

/// <summary>The leaderboard of a period, and last month's.</summary>
public sealed class LeaderboardDataModel
{
    public string? Img { get; set; }
    public string? Rules { get; set; }
    public List<LeaderboardModel> LeaderBoardData { get; set; } = [];
    public List<LeaderboardModel> LastMonthData { get; set; } = [];
}

/// <summary>One row of a leaderboard.</summary>
public class LeaderboardModel
{
    public string? UserId { get; set; }
    public string? Name { get; set; }
    public long Rank { get; set; }
    public double Points { get; set; }
    public string? Pic { get; set; }
    public string? MobNo { get; set; }
}

/// <summary>The winners of a closed leaderboard.</summary>
public sealed class LeaderBoardWin
{
    public string? Date { get; set; }
    public string? Type { get; set; }
    public string? Img { get; set; }
    public List<LeaderboardModel> LeaderBoardData { get; set; } = [];
}

/// <summary>The leaderboard of an earlier month.</summary>
public sealed class LeaderBoardPrevious
{
    public string? Img { get; set; }
    public string? MonthYear { get; set; }
    public List<LeaderboardModelPrevious> Players { get; set; } = [];
}

/// <summary>One row of an earlier month's leaderboard.</summary>
public sealed class LeaderboardModelPrevious : LeaderboardModel
{
    public string? MonthYear { get; set; }
}

/// <summary>The period of a leaderboard.</summary>
public enum LEADERBOARD_PERIOD { CurrentMonth, LastMonth, All, Month, Daily, Weekly }
