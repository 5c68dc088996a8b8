namespace Zentabro.Client.Lobby.Setup;

/// <summary>One bet of a <see cref="BetList"/>: a button, and a lock panel that covers it while the bet is closed.</summary>
public class BetRow : Component
{
    internal Action? Selected { get; set; }

    protected static string BonusUsageText(BetDetailDataModel bet, bool addRupeeSign = true) =>
        Texts.Get("SETUP_BONUS_USAGE", bet.BonusUsage.ToNumberFormat(addRupeeSign: addRupeeSign));

    /// <summary>Call it when the row is enabled.</summary>
    protected void BindRow(Button row, Button lockPanel)
    {
        BindSilent(row, () => Selected?.Invoke());
        BindSilent(lockPanel, OnLockedTap);
    }

    protected virtual void OnLockedTap() => Toasts.Show("SETUP_BET_LOCKED");
}
