using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Snakes;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>Fills the two seats: the user always sits in the first, whatever position the server gives them.</summary>
public sealed class SnakesSeating(SGameController table)
{
    private IReadOnlyList<SPlayerController> Seats => table.GamePlayers;

    /// <summary>Whether tokens have been placed from player records.</summary>
    public bool IsTokenSet { get; private set; }

    /// <summary>Gives the user the colour that they chose and the opponent the next one.</summary>
    public void SetBoardUI(PinColor defaultColor)
    {
        foreach (var (seat, home, color) in Seats.Zip(table.Board.Homes, BoardPainting.GetBoardColorOrder(defaultColor)))
        {
            seat.SetActive(false);
            seat.PlayerColor = color;
            home.SetColor(color);
        }
    }

    public void SetPlayerData(LPlayerData data)
    {
        if (data.Pos is not (0 or 1))
        {
            Log.Warning($"{Clock.Now:s}::{nameof(SGameController)}::invalid:::Player Position::::Data \n{WireJson.Write(data)}");
            return;
        }

        var isMine = data.UserId == table.UserId;
        var seat = Seats[isMine ? 0 : 1];
        seat.SetActive(true);
        seat.SetData(data);
        seat.IsMine = isMine;
        seat.SetActiveSkipTurnOption(table.IsOnlineGame);
        seat.Card.EmojiIcon.IsVisible = table.IsOnlineGame;

        foreach (var pawn in seat.Pawns.Where(pawn => !pawn.IsVisible))
            pawn.Place(SnakeRules.Home, spreadSeconds: 0);
        if (seat.State == PlayerState.ACTIVE)
        {
            IsTokenSet |= data.PawnData.Count > 0;
            seat.SetPawnPosition(data.PawnData, BoardCell.SpreadSeconds);
        }

        table.SetWinRank(new PlayerRankModel { UserId = data.UserId, Rank = data.WinRank });
        table.OnSeated(seat, data);
    }
}
