/*
 * Fills one row of the Rummy bet list from a bet's data and returns the row, so the list can
 * create and fill it in one expression. One online player is enough to give the row its busy look.
 */
using Avalonia.Automation;

namespace Zentabro.Client.Lobby.Setup;

/// <summary>A Rummy bet: what a point is worth, who is playing it and what it costs.</summary>
public sealed partial class RummyBetItem : BetRow
{
    public RummyBetItem() => InitializeComponent();

    public RummyBetItem SetData(BetDetailDataModel data)
    {
        var isBusy = data.OnlinePlayer > 0;
        LockPanel.IsVisible = data.IsLocked;
        BtnBet.IsEnabled = !data.IsLocked;
        ImgPrize.Source = Sprites.Get(isBusy ? "coin_stack" : "coin");
        TxtPointValue.Text = data.PointValue.ToNumberFormat(isCommaFormat: true, addRupeeSign: true);
        TxtBonusUsage.IsVisible = data.BonusUsage > 0;
        TxtBonusUsage.Text = BonusUsageText(data);
        TxtOnlinePlayers.Text = Texts.Get("Players", data.OnlinePlayer);
        OnlinePanel.IsVisible = isBusy && !PreferenceManager.GetIsFunGame();
        // A zero stake reads as free instead of as an entry of 0.
        TxtBetAmount.Text = data.BetAmt == 0 ? Texts.Get("Free") : Texts.Get("Entry", data.BetAmt.ToAmount());
        TxtBetAmount.Classes.Set("good", isBusy);
        // Read back from the control, so it must come after the text is set.
        AutomationProperties.SetName(BtnBet, TxtBetAmount.Text);
        return this;
    }

    protected override void OnEnable() => BindRow(BtnBet, LockPanel);
}
