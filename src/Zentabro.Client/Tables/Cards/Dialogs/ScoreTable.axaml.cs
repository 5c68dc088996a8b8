/*
 * Rebuilds the whole score grid on each SetData call. It orders the players, lets Reset empty the
 * table and create a row per round, then fills a header, a shade and the score cells for each
 * column. IsResult has to be set before that call, since it decides there whether crowns and the
 * winnings row appear.
 */
using Zentabro.Protocol.Callbreak;

namespace Zentabro.Client.Tables.Cards;

/// <summary>The scores of a match: a column for each player, the user's first, and a row for each round.</summary>
public sealed partial class ScoreTable : Component
{
    private const int MostPlayers = 4;
    private const int MostRounds = 20;

    public ScoreTable() => InitializeComponent();

    /// <summary>Whether the table shows a final result, with crowns and winnings.</summary>
    public bool IsResult { get; set; }

    public void SetData(IEnumerable<PlayerScoreData> scoreDataList, int mePlayerPos, int maxRound, int gameMaxPlayer)
    {
        // The user comes first, then lower positions downwards, then higher ones downwards: with
        // the user at 1 of 0 to 3, the order is 1, 0, 3, 2.
        var players = scoreDataList.OrderBy(player => player.Pos > mePlayerPos).ThenByDescending(player => player.Pos).ToList();
        var columns = Math.Clamp(Math.Max(gameMaxPlayer, players.Count), 1, MostPlayers);
        var rounds = Reset(columns, Math.Clamp(maxRound, 0, MostRounds));
        foreach (var (column, player) in players.Take(columns).Index())
        {
            var header = new ScoreBoardPlayer();
            Players.Children.Add(header);
            header.SetData(player.Name, player.PicUrl, IsResult && player.IsWinner, player.Rank, player.IsLeft);

            var shade = new Border { Classes = { "shade" } };
            shade.Classes.Set("mine", player.Pos == mePlayerPos);
            LightShades.Children.Add(shade);

            // Zip ends at the shorter list, so rounds without a result keep the dash from Reset.
            foreach (var (row, result) in rounds.Zip(player.HandScoreList))
                row.SetScore(column, result.HandStatus);
            TotalScoreRow.SetTotalScore(column, player.TotalScore);
            scoreRowWin.SetValue(column, player.WinAmount);
        }
    }

    private List<ScoreRowItem> Reset(int columns, int roundCount)
    {
        var rounds = Enumerable.Range(1, roundCount)
            .Select(round => new ScoreRowItem { Caption = Texts.Get("SCORE_ROUND", round) })
            .ToList();
        // The total and winnings rows outlive a call, so they need fresh cells too.
        foreach (var row in rounds.Append(TotalScoreRow).Append(scoreRowWin))
            row.Reset(columns);

        Players.Children.Clear();
        LightShades.Children.Clear();
        ScoreRowItems.Children.Clear();
        ScoreRowItems.Children.AddRange(rounds);
        Players.Columns = LightShades.Columns = columns;
        scoreRowWin.IsVisible = IsResult;
        return rounds;
    }
}
