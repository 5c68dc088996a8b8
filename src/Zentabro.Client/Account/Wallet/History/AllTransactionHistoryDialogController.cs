namespace Zentabro.Client.Account.Wallet;

/// <summary>Every movement of the user's money, newest first.</summary>
public sealed class AllTransactionHistoryDialogController() : HistoryPage<TransactionHistoryDataController>("WALLET_TRANSACTIONS")
{
    protected override void Request(TransHistoryReq request) =>
        ApiController.Instance.GetTransactionHistory(request, Rows.SetDataList);
}
