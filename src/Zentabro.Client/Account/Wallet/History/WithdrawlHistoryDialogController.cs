/*
 * Plugs the withdrawal rows into the shared history page: Request asks the API client, whose reply
 * goes to Rows.SetDataList.
 */
namespace Zentabro.Client.Account.Wallet;

/// <summary>The user's withdrawals, newest first.</summary>
public sealed class WithdrawlHistoryDialogController() : HistoryPage<WithdrawalHistoryDataController>("WALLET_WITHDRAWALS")
{
    protected override void Request(TransHistoryReq request) =>
        ApiController.Instance.GetWithdrawalHistory(request, Rows.SetDataList);
}
