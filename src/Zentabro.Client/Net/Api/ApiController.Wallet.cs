/*
 * Handles the user's money: balances, withdrawals, payout accounts, conversions, histories and
 * limits. Public methods keep callbacks and send; MapWalletReplies routes the answers. Some
 * results go to the caller alone, while bank, UPI and conversion successes are raised as static
 * signals and only their failures return to the caller. Replies to the balance, withdrawal and
 * conversion requests also overwrite the coins in the stored profile with the server's figure, so
 * no sums are done here.
 */
namespace Zentabro.Client.Net;

// Balances, withdrawals, linked accounts, histories and deposit limits.
public sealed partial class ApiController
{
    private readonly Callbacks<UserCoinBalanceResModel> _onResponseGetUserCoinBalance = new();
    private readonly Callbacks<WithdrawChargesDataModel> _onResponseCalculateCharges = new();
    /// <summary>
    /// Holds the verdict as a bool, so a refusal can also be delivered as an answer.
    /// </summary>
    private readonly Callbacks<bool> _onWithdrawRequestResponse = new();
    private readonly Callbacks<TransHistoryListDataModel> _onResponseGetTransactionHistory = new();
    private readonly Callbacks<WithdrawalHistoryListDataModel> _onResponseGetWithdrawalHistory = new();
    private readonly Callbacks<DepositLimitDataModel> _onResponseDepositLimit = new();
    private readonly Callbacks<string> _onResponseSetDepositLimit = new();
    /// <summary>
    /// Only failures need a slot for these three requests, since success goes out as a signal. A
    /// later call replaces the callback of an earlier one still waiting.
    /// </summary>
    private Action<string>? _onFailedSetBankDetail;
    private Action<string>? _onFailedSetUpiId;
    private Action<string>? _onConvertWinningFailed;

    /// <summary>
    /// Static, so listeners subscribe without a controller instance; they should unsubscribe when
    /// they go, or the signal keeps them reachable.
    /// </summary>
    public static Signal<AccountInfoData> OnSetBankDetail { get; } = new();

    public static Signal<AccountInfoData> OnSetUPIId { get; } = new();

    public static Signal<WalletDataModel> OnConvertWonToDeposit { get; } = new();

    /// <summary>Raised with the balance after a withdrawal.</summary>
    public Signal<double> EventWithdrawAmount { get; } = new();

    /// <summary>Raised right after <see cref="EventWithdrawAmount"/>, with the same balance.</summary>
    public Signal<double> EventWithdrawRequestResponse { get; } = new();

    /// <summary>Stores the balance and raises <see cref="RpcController.OnEventUpdateUserScore"/>.</summary>
    public void GetUserBalance() => RaiseApi(API.GET_USER_BALANCE, Payload.Signed());

    /// <summary>A failure is shown as a toast before <paramref name="onFailed"/> runs.</summary>
    public void GetWalletInfo(Action<UserCoinBalanceResModel>? onResponse, Action? onFailed = null)
    {
        // The wrapper turns a failure with a message into the caller's callback without one. The
        // toast is thus the only place where the reason shows.
        _onResponseGetUserCoinBalance.Keep(onResponse, message =>
        {
            Toasts.Say(message);
            onFailed?.Invoke();
        });
        RaiseWithDataLoader(API.GET_USER_COIN_BALANCE, Payload.Signed());
    }

    public void CalculateWithdrawCharges(
        double amount, string type, Action<WithdrawChargesDataModel>? onResponse, Action<string>? onFailed)
    {
        _onResponseCalculateCharges.Keep(onResponse, onFailed);
        RaiseWithDataLoader(API.TDS_CALCULATE, Payload.Signed().With("wdlAmt", amount).With("wdlType", type));
    }

    /// <summary>The first callback hears the verdict, good or bad; the second then hears why it was bad.</summary>
    public void WithdrawAmountApi(WithdrawAmountReqModel data, Action<bool>? onResponse, Action<string>? onFailed)
    {
        _onWithdrawRequestResponse.Keep(onResponse, onFailed);
        // This model is sent in place of a signed payload, so the stored Guid is written into the
        // caller's object before sending.
        data.Guid = Payload.StoredGuid;
        RaiseWithDataLoader(API.WITHDRAW_AMOUNT, data);
    }

    /// <summary>Success is raised as <see cref="OnSetBankDetail"/>.</summary>
    public void SetBankDetail(BankInfoDataModel data, Action<string>? onFailed)
    {
        _onFailedSetBankDetail = onFailed;
        // Several keys come from nameof, so renaming those properties also renames the fields sent
        // to the server.
        var request = Payload.Signed()
            .With(Constant.NAME, data.Name)
            .With(nameof(data.IFSCCode), data.IFSCCode)
            .With(nameof(data.AcNumber), data.AcNumber)
            .With(nameof(data.phone), data.phone);
        RaiseWithDataLoader(API.SET_BANK_INFO, request, Server.KycBaseUrl);
    }

    /// <summary>Success is raised as <see cref="OnSetUPIId"/>.</summary>
    public void SetUpiId(UPIInfoDataModel data, Action<string>? onFailed)
    {
        _onFailedSetUpiId = onFailed;
        var request = Payload.Signed().With(Constant.NAME, data.Name).With(nameof(data.UpiId), data.UpiId);
        RaiseWithDataLoader(API.SET_UPI_ID, request, Server.KycBaseUrl);
    }

    public void GetTransactionHistory(TransHistoryReq data, Action<TransHistoryListDataModel>? onResponse)
    {
        _onResponseGetTransactionHistory.Keep(onResponse);
        RaiseApi(API.GET_TRANS_HISTORY, data);
    }

    public void GetWithdrawalHistory(TransHistoryReq data, Action<WithdrawalHistoryListDataModel>? onResponse)
    {
        _onResponseGetWithdrawalHistory.Keep(onResponse);
        RaiseApi(API.GET_WITHDRAWAL_HISTORY, data);
    }

    /// <summary>Turns winnings into deposit; success is raised as <see cref="OnConvertWonToDeposit"/>.</summary>
    public void GetExtraOnConvertWinning(double amount, Action<string>? onFailed)
    {
        // Only the failure is kept; a caller that wants the new balance must listen to the signal
        // before calling.
        _onConvertWinningFailed = onFailed;
        RaiseWithDataLoader(API.GET_EXTRA_ON_CONVERT, Payload.Signed().With("Amount", amount));
    }

    public void GetDepositLimit(Action<DepositLimitDataModel>? onResponse, Action<string>? onFailed)
    {
        _onResponseDepositLimit.Keep(onResponse, onFailed);
        // Posted like the tournament requests, so it goes out even when the device seems to be
        // offline.
        PostWithDataLoader(API.GET_DEPOSITLIMIT, Payload.Signed());
    }

    public void SetDepositLimit(
        string newMonthlyLimit, string newDailyLimit, Action<string>? onResponse, Action<string>? onFailed)
    {
        // Both limits are sent together as text, and the answer is the server's message. A screen
        // that shows the limits has to call GetDepositLimit again to read them back.
        _onResponseSetDepositLimit.Keep(onResponse, onFailed);
        PostWithDataLoader(
            API.SET_DEPOSITLIMIT, Payload.Signed().With("NewMonthlyLimit", newMonthlyLimit).With("NewDailyLimit", newDailyLimit));
    }

    /// <summary>
    /// The profile is updated before the event, so listeners see the same coins in both places.
    /// </summary>
    private static void StoreBalance(CoinDataModel balance)
    {
        PreferenceManager.UpdateUserProfile(user => user.Coins = balance.Coins);
        RpcController.Instance.OnEventUpdateUserScore.Raise(balance.Coins);
    }

    /// <summary>
    /// Stores the coins before raising the signal, as StoreBalance does, but raises the conversion
    /// signal with the whole wallet and not the score event.
    /// </summary>
    private static void StoreConversion(WalletDataModel wallet, string message)
    {
        Toasts.Say(message);
        PreferenceManager.UpdateUserProfile(user => user.Coins = wallet.Coins);
        OnConvertWonToDeposit.Raise(wallet);
    }

    private void MapWalletReplies()
    {
        // A refused balance request is only logged, and the last stored coins stay in use.
        _replies.Add<CoinDataModel>(API.GET_USER_BALANCE, Hides.Nothing, StoreBalance, ReplyTable.LogOnly);
        _replies.ForwardBoth(API.GET_USER_COIN_BALANCE, Hides.DataLoader, _onResponseGetUserCoinBalance);
        _replies.ForwardBoth(API.TDS_CALCULATE, Hides.DataLoader, _onResponseCalculateCharges);
        // Both outcomes have a handler of their own, because a refusal has to call two callbacks
        // in order.
        _replies.Add<CoinDataModel>(API.WITHDRAW_AMOUNT, Hides.DataLoader, FinishWithdrawal, RefuseWithdrawal);
        _replies.Add<AccountInfoData>(
            API.SET_BANK_INFO, Hides.DataLoader, OnSetBankDetail.Raise, message => _onFailedSetBankDetail?.Invoke(message));
        _replies.Add<AccountInfoData>(
            API.SET_UPI_ID, Hides.DataLoader, OnSetUPIId.Raise, message => _onFailedSetUpiId?.Invoke(message));
        _replies.Forward(API.GET_TRANS_HISTORY, Hides.DataLoader, _onResponseGetTransactionHistory);
        _replies.Forward(API.GET_WITHDRAWAL_HISTORY, Hides.DataLoader, _onResponseGetWithdrawalHistory);
        // Only success shows a toast here; on failure the message goes to the caller, who decides
        // how to show it.
        _replies.AddWithMessage<WalletDataModel>(
            API.GET_EXTRA_ON_CONVERT, Hides.DataLoader, StoreConversion, message => _onConvertWinningFailed?.Invoke(message));
        _replies.ForwardBoth(API.GET_DEPOSITLIMIT, Hides.DataLoader, _onResponseDepositLimit);
        _replies.ForwardMessage(API.SET_DEPOSITLIMIT, Hides.DataLoader, _onResponseSetDepositLimit);
    }

    /// <summary>
    /// The caller's callback runs before the coins are stored, so reading the profile there still
    /// gives the old balance. The two events come after the update: with 500 coins and a withdrawal
    /// of 200, a reply of 300 is stored and raised twice as 300.
    /// </summary>
    private void FinishWithdrawal(CoinDataModel balance)
    {
        _onWithdrawRequestResponse.Succeed(true);
        PreferenceManager.UpdateUserProfile(user => user.Coins = balance.Coins);
        EventWithdrawAmount.Raise(balance.Coins);
        EventWithdrawRequestResponse.Raise(balance.Coins);
    }

    /// <summary>
    /// Succeed carries the verdict false, and Fail then brings the reason, so the caller hears the
    /// two in that order. Coins and events are left alone.
    /// </summary>
    private void RefuseWithdrawal(string message)
    {
        _onWithdrawRequestResponse.Succeed(false);
        _onWithdrawRequestResponse.Fail(message);
    }
}
