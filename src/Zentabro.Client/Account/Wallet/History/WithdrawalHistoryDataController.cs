/*
 * Draws each withdrawal as a row through ItemWithdrawalHistory.SetData, and hands each page,
 * together with the list inside it, to the base class.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>The list of withdrawals.</summary>
public sealed class WithdrawalHistoryDataController : HistoryDataController
{
    public WithdrawalHistoryDataController() : base("WALLET_NO_WITHDRAWALS", IconKind.BankTransfer) =>
        Rows.UseRows<ItemWithdrawalHistory, WithdrawalHistoryDataModel>((row, data, _) => row.SetData(data));

    public void SetDataList(WithdrawalHistoryListDataModel page) => SetDataList(page, page.List);
}
