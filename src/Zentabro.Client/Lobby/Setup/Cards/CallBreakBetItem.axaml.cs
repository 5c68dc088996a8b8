/*
 * Fills one row of the Callbreak bet list from a bet's data. SetData writes the lock state, fee,
 * prizes, rounds and player count to the controls and returns the row, so the list can create and
 * fill it in one expression. ShowWinners splits the win amount between two places, with Percent
 * reading the shares and Prize formatting the results.
 */
using System.Globalization;
using Avalonia.Automation;

namespace Zentabro.Client.Lobby.Setup;

/// <summary>A Callbreak bet: its prizes, its rounds, who is playing it and what it costs.</summary>
public sealed partial class CallBreakBetItem : BetRow
{
    private static readonly (string Text, string Panel, string Sprite) Busy = ("#00FF0B", "#36167D", "coin_stack");
    private static readonly (string Text, string Panel, string Sprite) Quiet = ("#FFFFFF", "#6622BC", "coin");

    public CallBreakBetItem() => InitializeComponent();

    public CallBreakBetItem SetData(BetDetailDataModel data)
    {
        LockPanel.IsVisible = data.IsLocked;
        BtnBet.IsEnabled = !data.IsLocked;
        BonusPanel.IsVisible = data.BonusUsage > 0;
        TxtBonusUsage.Text = BonusUsageText(data);
        TxtBetAmount.Text = data.BetAmt.ToFeeText();
        AutomationProperties.SetName(BtnBet, TxtBetAmount.Text);
        TxtPrizePool.Text = data.WinAmt.ToAmount();
        TxtTotalGameRound.Text = data.TotalRound.ToNumberFormat();
        ShowWinners(data);

        // One online player is enough for the busy look. Each tuple keeps text colour, panel
        // colour and sprite together.
        var look = data.OnlinePlayer > 0 ? Busy : Quiet;
        TxtOnlinePlayers.Text = Texts.Get("SETUP_PLAYERS_AT_TABLE", data.OnlinePlayer).Colored(look.Text);
        OnlinePanel.Background = Brush.Parse(look.Panel);
        OnlinePanel.IsVisible = !PreferenceManager.GetIsFunGame();
        ImgPrize.Source = Sprites.Get(look.Sprite);
        return this;
    }

    protected override void OnEnable() => BindRow(BtnBet, LockPanel);

    /// <summary>
    /// Reads a share in the invariant culture, so "12.5" means the same on every device. Text that
    /// does not parse, NaN and infinity count as 0.
    /// </summary>
    private static double Percent(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var share) && double.IsFinite(share)
            ? share
            : 0;

    private static string Prize(double amount) => amount.ToNumberFormat(addRupeeSign: true, isCharEnableOnLakh: true);

    /// <summary>The shares come as "70,30". The second prize is what the first leaves, so the two always add up.</summary>
    private void ShowWinners(BetDetailDataModel data)
    {
        // Null or fewer than two shares gives (0, 0), which leaves the first prize blank and hides
        // the panel. Shares after the second are ignored.
        var (first, second) = data.Winners?.Split(',') is [var a, var b, ..] ? (Percent(a), Percent(b)) : (0, 0);
        // For a win of 99.99 and "70,30", 69.993 rounds to 69.99 and the second prize is the
        // remaining 30.00. The second share itself only decides whether the panel shows.
        var firstPrize = first > 0 ? Math.Round(data.WinAmt * first / 100, 2) : 0;
        Txt1stWinner.Text = first > 0 ? Prize(firstPrize) : "";
        Txt2ndWinner.Text = Prize(data.WinAmt - firstPrize);
        WinnarsPanel.IsVisible = second > 0;
    }
}
