using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>A seat that is tied to a corner of the Ludo board, which shows its player's chat and rank.</summary>
public abstract class LPlayerBaseController(SeatCard card, HomePanel home) : DiceSeat(card)
{
    public HomePanel Home => home;

    public int HomePosition => home.Id;

    public bool IsReady { get => Card.ReadyPanel.IsVisible; set => Card.ReadyPanel.IsVisible = value; }

    public override void SetChatMessage(string? message) => home.SetChatMessage(message);

    public override void SetWinRank(int rank)
    {
        base.SetWinRank(rank);
        home.SetRank(rank);
    }

    protected override void ResetData()
    {
        base.ResetData();
        IsReady = false;
    }
}
