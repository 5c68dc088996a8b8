namespace Zentabro.Client.Account.Profile;

/// <summary>One won game.</summary>
public sealed partial class ItemGameDetail : Border
{
    public ItemGameDetail() => InitializeComponent();

    public void SetData(GameDetails data)
    {
        TxtDate.Text = data.Date;
        TxtGameBet.Text = data.Bet;
        TxtWinRank.Text = data.WinRank;
        TxtWinAmount.Text = data.WinAmt;
    }
}
