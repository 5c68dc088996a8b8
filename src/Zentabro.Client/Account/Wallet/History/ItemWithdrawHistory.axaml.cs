/*
 * Fills one row from a withdrawal request, whose status decides whether a decision date appears
 * and how it is worded.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>One withdrawal request, as the hub lists them.</summary>
public sealed partial class ItemWithdrawHistory : Component
{
    public ItemWithdrawHistory() => InitializeComponent();

    public void SetData(WithdrawHistoryModel data)
    {
        TxtCoin.Text = data.Cost;
        TxtAction.Text = Texts.Get("WALLET_REQUEST_STATUS", data.Action);
        TxtTxnType.Text = data.TxnType;
        TxtRemark.Text = Texts.Get("WALLET_REQUEST_REMARK", data.Remark);
        TxtRequestedDate.Text = Texts.Get("WALLET_REQUESTED_ON", data.ReqstdOn);
        // Case is ignored, so "Approved" matches too. A missing or different status gives null,
        // which hides the line below.
        TxtApprovedDate.Text = data.Action?.ToUpperInvariant() switch
        {
            "REJECTED" => Texts.Get("WALLET_REJECTED_ON", data.ApprvdOn),
            "APPROVED" => Texts.Get("WALLET_APPROVED_ON", data.ApprvdOn),
            _ => null,
        };
        TxtApprovedDate.IsVisible = TxtApprovedDate.Text is not null;
    }
}
