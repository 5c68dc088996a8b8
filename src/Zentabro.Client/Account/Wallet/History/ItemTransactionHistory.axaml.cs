/*
 * Fills one row of the transaction list, leaving the splitting of the date to DateBadge.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>One transaction.</summary>
public sealed partial class ItemTransactionHistory : Component
{
    public ItemTransactionHistory() => InitializeComponent();

    public void SetData(TransHistoryDataModel data)
    {
        Date.Show(data.Date);
        TxtTitle.Text = data.Title;
        TxtRemark.Text = data.Remark;
        TxtBalance.Text = data.Bal.ToAmount();
        // Zero and negative amounts take the class off again, so a refilled row keeps no old
        // colour.
        TxtBalance.Classes.Set("good", data.Bal > 0);
        TxtClosingBalance.Text = Texts.Get("WALLET_CLOSING", data.ClBal.ToAmount());
    }
}
