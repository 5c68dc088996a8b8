using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>A seat of the Ludo table, tied to one corner of the board and its four tokens.</summary>
public sealed class LPlayerController(SeatCard card, LudoBoardView board, int homePosition) : DiceSeat(card)
{
    public int HomePosition => homePosition;

    public HomePanel Home => board.homePanels[homePosition];

    public override IReadOnlyList<Pawn> Pawns { get; } = [.. board.Pawns.Where(pawn => pawn.Home.Id == homePosition)];

    public bool IsReady { get => Card.ReadyPanel.IsVisible; set => Card.ReadyPanel.IsVisible = value; }

    /// <summary>The tokens that a roll can move, as the rules see them.</summary>
    public List<LudoToken> FindMovable(int diceNumber) => board.Rules.FindMoveablePawn(Pawns.Select(pawn => pawn.Token), diceNumber);

    /// <summary>Whether a token record names one of the seat's tokens and a place that it can be.</summary>
    public bool Accepts(int index, int position) => index >= 0 && index < Pawns.Count && board.Rules.Contains(position);

    /// <summary>Puts the tokens where their records say; a record out of range is skipped.</summary>
    public void SetPawnPosition(IEnumerable<LPawnDataModel> dataList, double spreadSeconds)
    {
        foreach (var data in dataList.Where(data => Accepts(data.Index, data.Position)))
            Pawns[data.Index].Place(data.Position, spreadSeconds);
    }

    /// <summary>Takes the tokens off the table; with <paramref name="keepsHome"/> all but those in the win box.</summary>
    public void RemoveTokens(bool keepsHome = false)
    {
        foreach (var pawn in Pawns.Where(pawn => !(keepsHome && pawn.IsWin)))
            pawn.Remove();
    }

    protected override void ResetData()
    {
        base.ResetData();
        IsReady = false;
    }
}
