using Material.Icons;

namespace Zentabro.Client.Account.Wallet;

/// <summary>The user's withdrawals, newest first.</summary>
public sealed class WithdrawlHistoryDialogController : HistoryPage
{
    public WithdrawlHistoryDialogController()
        : base("WALLET_WITHDRAWALS", "WALLET_NO_WITHDRAWALS", MaterialIconKind.BankTransfer) =>
        Rows.UseRows<ItemWithdrawalHistory, WithdrawalHistoryDataModel>((row, data, _) => row.SetData(data));

    protected override void Request(TransHistoryReq request) =>
        ApiController.Instance.GetWithdrawalHistory(request, page => SetDataList(page, page.List));
}
