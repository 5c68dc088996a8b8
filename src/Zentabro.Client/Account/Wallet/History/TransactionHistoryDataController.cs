/*
 * Draws each transaction as a row through ItemTransactionHistory.SetData, and hands each page,
 * together with the list inside it, to the base class.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>The list of transactions.</summary>
public sealed class TransactionHistoryDataController : HistoryDataController
{
    public TransactionHistoryDataController() : base("WALLET_NO_TRANSACTIONS", IconKind.History) =>
        Rows.UseRows<ItemTransactionHistory, TransHistoryDataModel>((row, data, _) => row.SetData(data));

    public void SetDataList(TransHistoryListDataModel page) => SetDataList(page, page.List);
}
