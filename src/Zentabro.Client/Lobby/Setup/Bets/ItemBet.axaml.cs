/*
 * Fills one bet's button from its data, in one of two styles: fun mode shows a trophy and hides
 * the count of players, the other shows coins. A locked bet disables the button and shows the lock
 * panel, which then takes the taps.
 */
using Avalonia.Automation;

namespace Zentabro.Client.Lobby.Setup;

/// <summary>A Ludo or Snakes and Ladders bet: what it wins, who is playing it and what it costs.</summary>
public sealed partial class ItemBet : BetRow
{
    private bool _isFunMode;

    public ItemBet() => InitializeComponent();

    public bool IsLocked => LockPanel.IsVisible;

    public void SetData(BetDetailDataModel data, bool isFunMode)
    {
        _isFunMode = isFunMode;
        LockPanel.IsVisible = data.IsLocked;
        BtnBet.IsEnabled = !data.IsLocked;
        ImgPrize.Source = Sprites.Get(isFunMode ? "trophy" : "coin_stack");
        // A win amount of 0 gives way to the prize pool: 0 with a pool of 90 shows 90.
        TxtWinAmount.Text = (data.WinAmt == 0 ? data.PrizePool : data.WinAmt).ToAmount(!isFunMode);
        TxtBonusUsage.Text = BonusUsageText(data, !isFunMode);
        TxtBonusUsage.IsVisible = data.BonusUsage > 0;
        TxtOnlinePlayers.Text = $"{data.OnlinePlayer}";
        OnlinePanel.IsVisible = data.OnlinePlayer > 0 && !isFunMode;

        var fee = data.BetAmt.ToAmount(!isFunMode);
        // A bet of 0 reads as free in both modes; otherwise fun mode shows the bare amount.
        TxtBetAmount.Text = data.BetAmt == 0 ? Texts.Get("Free") : isFunMode ? fee : Texts.Get("Entry", fee);
        AutomationProperties.SetName(BtnBet, TxtBetAmount.Text);
    }

    protected override void OnEnable() => BindRow(BtnBet, LockPanel);

    protected override void OnLockedTap()
    {
        if (_isFunMode)
            Home.LobbyController.Instance?.ShowJoinVipClubDialog();
        else
            base.OnLockedTap();
    }
}
