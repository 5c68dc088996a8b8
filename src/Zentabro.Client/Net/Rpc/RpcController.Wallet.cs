/*
 * Handles coins: balances, plans, purchases, the welcome bonus, gifts and withdrawals. Replies
 * that change the balance write it to the stored profile and then raise signals, so that screens
 * can refresh without having made the request. Plain queries go to the kept callback of the latest
 * caller. CreditPurchase is internal because purchases can also be reported from outside this
 * class, and both ways must book them alike.
 */
namespace Zentabro.Client.Net;

// Balances, purchases, the welcome bonus, gifts and withdrawals.
public sealed partial class RpcController
{
    private readonly Callbacks<UserCoinBalanceResModel> _onResponseGetUserCoinBalance = new();
    private readonly Callbacks<TransHistoryListDataModel> _onResponseGetTransactionHistory = new();
    private readonly Callbacks<List<PlanModel>> _onResponseGetShopPlan = new();
    private readonly Callbacks<OtpResModel> _onResGetWithdrawOtp = new();
    private readonly Callbacks<List<WithdrawHistoryModel>> _onResponseWithdrawlList = new();
    private readonly Callbacks<WithdrawHistoryModel> _onResponseCancelWithdraw = new();
    /// <summary>
    /// Plain delegates, because their callers need only a yes or no. Replies invoke them without
    /// emptying them, so each holds the latest caller until it is replaced.
    /// </summary>
    private Action<bool>? _onWithdrawRequestResponse;
    private Action<bool>? _onSuccessfullyClaimed;

    public static Signal OnCollectWelcomeBonus { get; } = new();

    public Signal OnWelcomeBonusClaimed { get; } = new();

    /// <summary>Raised with the new balance, once it is stored.</summary>
    public Signal<double> OnEventUpdateUserScore { get; } = new();

    public Signal<PurchaseReceiptData> OnPurchaseReceiptResponse { get; } = new();

    public Signal<UserCoinBalanceResModel> EventDelegateClaimGiftRes { get; } = new();

    /// <summary>
    /// Carries no list: listeners read the gifts from the preferences, where they are written
    /// before this is raised.
    /// </summary>
    public Signal OnGiftListStored { get; } = new();

    public void GetUserCoinBalance(Action<UserCoinBalanceResModel>? onResponse)
    {
        _onResponseGetUserCoinBalance.Keep(onResponse);
        WebRPC(RPC.GET_USER_COIN_BALANCE, Payload.Signed());
    }

    public void GetTransactionHistory(TransHistoryReq data, Action<TransHistoryListDataModel>? onResponse)
    {
        _onResponseGetTransactionHistory.Keep(onResponse);
        WebRPC(RPC.GET_TRANS_HISTORY, data);
    }

    public void GetShopPlan(Payload data, Action<List<PlanModel>>? onResponse)
    {
        _onResponseGetShopPlan.Keep(onResponse);
        WebRPC(RPC.GET_SHOP_PLAN, data);
    }

    public void ClamWelcomeBonus(Action<bool>? onSuccessfullyClaimed)
    {
        _onSuccessfullyClaimed = onSuccessfullyClaimed;
        WebRPC(RPC.CLAIM_WELCOME_BONUS, Payload.Signed());
    }

    /// <summary>Fetches the gift list into the preferences.</summary>
    public void GetGiftList(Payload data) => CallWithDataLoader(RPC.GIFT_LIST, data);

    /// <summary>Success is raised as <see cref="EventDelegateClaimGiftRes"/>.</summary>
    public void WithdrawGift(Payload data) => CallWithDataLoader(RPC.WITHDRAWAL_REQUEST, data);

    public void GetWithdrawOtp(Action<OtpResModel>? onResponse)
    {
        _onResGetWithdrawOtp.Keep(onResponse);
        CallWithLoader(RPC.GET_WITHDRAW_OTP, Payload.OfUser(), RequestingOtp);
    }

    public void WithdrawAmount(WithdrawAmountReqModel data, Action<bool>? onResponse)
    {
        _onWithdrawRequestResponse = onResponse;
        // The stored Guid replaces whatever the caller set, on the caller's own object.
        data.Guid = Payload.StoredGuid;
        CallWithDataLoader(RPC.WITHDRAW_AMOUNT, data);
    }

    public void GetWithdrawHistory(Action<List<WithdrawHistoryModel>>? onResponse)
    {
        _onResponseWithdrawlList.Keep(onResponse);
        CallWithDataLoader(RPC.WITHDRAWAL_LIST, Payload.OfUser());
    }

    public void CancelWithdraw(WithdrawHistoryModel row, Action<WithdrawHistoryModel>? onResponse)
    {
        _onResponseCancelWithdraw.Keep(onResponse);
        // The row supplies only its Id. The callback gets the model from the server's reply, not
        // the row passed in.
        CallWithDataLoader(RPC.WITHDRAW_CANCEL, Payload.OfUser().With(Constant.ID, row.Id));
    }

    /// <summary>Books a purchase, whichever road reported it.</summary>
    internal void CreditPurchase(PurchaseReceiptData receipt, string message)
    {
        Toasts.Say(message);
        // Sets the coins to the total on the receipt instead of adding to them, so booking the
        // same receipt twice does not double the balance. Stored before the signals, so listeners
        // that read the profile see the new total.
        PreferenceManager.UpdateUserProfile(user => user.Coins = receipt.TotalCoins);
        OnEventUpdateUserScore.Raise(receipt.TotalCoins);
        OnPurchaseReceiptResponse.Raise(receipt);
    }

    private void MapWalletReplies()
    {
        _replies.Forward(RPC.GET_USER_COIN_BALANCE, Hides.Nothing, _onResponseGetUserCoinBalance);
        _replies.Forward(RPC.GET_TRANS_HISTORY, Hides.DataLoader, _onResponseGetTransactionHistory);
        _replies.Forward(RPC.GET_SHOP_PLAN, Hides.DataLoader, _onResponseGetShopPlan);
        // Maps the purchase reply to the same method that other code calls directly, so toast,
        // balance and signals stay the same.
        _replies.AddWithMessage<PurchaseReceiptData>(RPC.ON_PURCHASES_UPDATE, Hides.Nothing, CreditPurchase);
        // Success and failure each run the claim callback, with true from CreditWelcomeBonus and
        // false from the handler here, so the caller hears of both.
        _replies.AddWithMessage<CoinDataModel>(RPC.CLAIM_WELCOME_BONUS, Hides.Nothing, CreditWelcomeBonus, message =>
        {
            Toasts.Say(message);
            _onSuccessfullyClaimed?.Invoke(false);
        });
        _replies.Add<List<GiftModel>>(RPC.GIFT_LIST, Hides.DataLoader, gifts =>
        {
            // Written before the signal, since its listeners have only the preferences to read
            // from.
            PreferenceManager.SetGiftList(WireJson.Write(gifts));
            OnGiftListStored.Raise();
        });
        _replies.AddWithMessage<UserCoinBalanceResModel>(RPC.WITHDRAWAL_REQUEST, Hides.DataLoader, ChargeGift);
        // Names both loaders, though GetWithdrawOtp shows only the one with a message.
        _replies.Forward(RPC.GET_WITHDRAW_OTP, Hides.DataLoader | Hides.Loader, _onResGetWithdrawOtp);
        // The message is shown for acceptance and refusal alike, and only the flag tells the
        // caller which it was.
        _replies.AddVerdict(RPC.WITHDRAW_AMOUNT, Hides.DataLoader, (isAccepted, message) =>
        {
            Toasts.Say(message);
            _onWithdrawRequestResponse?.Invoke(isAccepted);
        });
        _replies.Forward(RPC.WITHDRAWAL_LIST, Hides.DataLoader, _onResponseWithdrawlList);
        _replies.Forward(RPC.WITHDRAW_CANCEL, Hides.DataLoader, _onResponseCancelWithdraw);
    }

    private void CreditWelcomeBonus(CoinDataModel balance, string message)
    {
        Toasts.Say(message);
        // The caller runs before the profile is updated, so during the callback the stored coins
        // and IsClaimedBonus still have their old values. Code that needs the new ones should
        // listen to the signals below.
        _onSuccessfullyClaimed?.Invoke(true);
        // Coins and the claimed flag change in one update, so the stored profile does not hold one
        // without the other.
        PreferenceManager.UpdateUserProfile(user => (user.Coins, user.IsClaimedBonus) = (balance.Coins, true));
        OnCollectWelcomeBonus.Raise();
        OnEventUpdateUserScore.Raise(balance.Coins);
        OnWelcomeBonusClaimed.Raise();
    }

    private void ChargeGift(UserCoinBalanceResModel wallet, string message)
    {
        // The new balance is stored and raised only when someone listens for the gift result. With
        // no listener just the toast is shown. OnEventUpdateUserScore is not raised here, so a
        // score display has to follow EventDelegateClaimGiftRes to learn of the charge.
        if (EventDelegateClaimGiftRes.HasListeners)
        {
            PreferenceManager.UpdateUserProfile(user => user.Coins = wallet.Coins);
            EventDelegateClaimGiftRes.Raise(wallet);
        }
        Toasts.Say(message);
    }
}
