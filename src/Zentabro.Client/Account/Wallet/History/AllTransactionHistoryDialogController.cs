using Material.Icons;

namespace Zentabro.Client.Account.Wallet;

/// <summary>Every movement of the user's money, newest first.</summary>
public sealed class AllTransactionHistoryDialogController : HistoryPage
{
    public AllTransactionHistoryDialogController()
        : base("WALLET_TRANSACTIONS", "WALLET_NO_TRANSACTIONS", MaterialIconKind.History) =>
        Rows.UseRows<ItemTransactionHistory, TransHistoryDataModel>((row, data, _) => row.SetData(data));

    protected override void Request(TransHistoryReq request) =>
        ApiController.Instance.GetTransactionHistory(request, page => SetDataList(page, page.List));
}
