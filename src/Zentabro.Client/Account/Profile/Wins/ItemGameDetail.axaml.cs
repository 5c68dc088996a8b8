namespace Zentabro.Client.Account.Profile;

/// <summary>One won game.</summary>
public sealed partial class ItemGameDetail : Border
{
    public ItemGameDetail() => InitializeComponent();

    // A card, which is styled as a plain border.
    protected override Type StyleKeyOverride => typeof(Border);

    public void SetData(GameDetails data)
    {
        TxtDate.Text = data.Date;
        TxtGameBet.Text = data.Bet;
        TxtWinRank.Text = data.WinRank;
        TxtWinAmount.Text = data.WinAmt;
    }
}
