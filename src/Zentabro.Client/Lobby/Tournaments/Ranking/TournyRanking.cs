namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>The rows of a leaderboard as its pages arrive. On a long page the user's entries fold into their best one.</summary>
public sealed class TournyRanking(string? userId)
{
    private const int LongestUnfoldedPage = 10;

    private readonly List<Row> _rows = [];

    public IReadOnlyList<Row> Rows => _rows;

    /// <summary>The entries folded so far, best first.</summary>
    public List<TournyLeaderboardInfo> MyEntriesData { get; private set; } = [];

    /// <summary>Adds a page and returns its rows, best first. Every long page carries the user's best entry so far.</summary>
    public List<Row> Add(List<TournyLeaderboardInfo> page)
    {
        var folds = page.Count > LongestUnfoldedPage;
        if (folds)
        {
            MyEntriesData = [.. MyEntriesData.Concat(page.Where(IsMine)).OrderByDescending(entry => entry.Score)];
            page = [.. page.Where(entry => !IsMine(entry)), .. MyEntriesData.Take(1)];
        }

        var rows = page.OrderByDescending(entry => entry.Score).Select(entry => new Row(entry, IsMine(entry), folds)).ToList();
        _rows.AddRange(rows);
        return rows;
    }

    /// <summary>Whether the row stands for several of the user's entries.</summary>
    public bool HasMore(Row row) => row is { IsMine: true, IsOnLongPage: true } && MyEntriesData.Count > 1;

    private bool IsMine(TournyLeaderboardInfo entry) => entry.UserId == userId;

    public sealed record Row(TournyLeaderboardInfo Entry, bool IsMine, bool IsOnLongPage);
}
