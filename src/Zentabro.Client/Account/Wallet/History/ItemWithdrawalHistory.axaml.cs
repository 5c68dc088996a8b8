/*
 * Fills one withdrawal row, starting from dashes and then writing what the record holds.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>One withdrawal, with the amount that was asked for.</summary>
public sealed partial class ItemWithdrawalHistory : Component
{
    /// <summary>By the server's status number. An unknown status has no picture.</summary>
    private static readonly string[] Icons = [WalletSprites.Pending, WalletSprites.Paid, WalletSprites.Rejected];

    public ItemWithdrawalHistory() => InitializeComponent();

    public void ResetData()
    {
        Date.Show(null);
        TxtActionDate.Text = TxtBankInfo.Text = TxtRemark.Text = TxtBalance.Text = DateBadge.Unknown;
    }

    public void SetData(WithdrawalHistoryDataModel data)
    {
        // The action date is written only if there is one, so without the reset a refilled row
        // would keep the previous date.
        ResetData();
        Date.Show(data.Date);
        var lines = (data.BankInfo ?? "").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        TxtBankInfo.Text = string.Join('\n', lines);
        TxtRemark.Text = data.Remark;
        // The sum is rebuilt from its parts: 950 with a Fee of 30 and a Tds of 20 shows as 1000.
        TxtBalance.Text = (data.Amount + data.Fee + data.Tds).ToAmount();
        // Status 1 gives the Paid picture; 3 or -1 is outside the array and clears it.
        ImgStatus.Source = Icons.ElementAtOrDefault(data.Status) is { } icon ? Sprites.Get(icon) : null;
        if (!data.ActionDate.IsNullOrEmpty())
            TxtActionDate.Text = Texts.Get("WALLET_ACTION_DATE", data.ActionDate.ToUpperInvariant());
    }
}
