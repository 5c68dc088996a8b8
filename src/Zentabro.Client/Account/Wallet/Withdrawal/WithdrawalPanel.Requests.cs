/*
 * Sends a withdrawal or a conversion, one at a time. Each path checks KYC, the mobile number and
 * the amount, then calls Confirm, which sets IsTransactionOn and opens the dialog. Agreeing sends
 * the request through _request; the reply, good or bad, ends in Unlock, while a cancel releases
 * the lock directly. A withdrawal also needs a stored account for the chosen destination.
 */
using Zentabro.Rules.Wallet;

namespace Zentabro.Client.Account.Wallet;

// The two requests, each behind a confirmation and the panel's lock.
public sealed partial class WithdrawalPanel
{
    private readonly SingleRequest _request = new();

    /// <summary>The lock: set from the moment a confirmation opens until it is cancelled or its request is answered.</summary>
    public bool IsTransactionOn
    {
        get;
        private set
        {
            // The amount box is locked along with the flag, so the amount cannot be edited between
            // the question and the reply.
            field = value;
            InputFieldAmount.IsEnabled = !value;
        }
    }

    public void OnClickWithdraw()
    {
        // With an empty box ValidateKyc compares null with the limit, which is false, so the
        // answer then comes from KycRule alone.
        if (!ValidateKyc())
            MoneyGate.RefuseForKyc();
        else if (WithdrawAmountValidate() && RequireMobile())
            ValidateWithdraw();
    }

    /// <summary>Checks the amount against the wallet; a refusal is toasted and clears it.</summary>
    public bool WithdrawAmountValidate()
    {
        // The first arm that matches decides, and null falls into the first. With a minimum of
        // 100, a maximum of 5000 and 300 in WinCoin, 50 is refused as too small, 6000 as over the
        // maximum and 400 as over the balance.
        var refusal = InputFieldAmount.Value switch
        {
            not > 0 => Texts.Get(nameof(Constant.MESSAGE_ENTER_VALID_AMOUNT)),
            var amount when amount < Wallet.MinWithdraw =>
                Texts.Get(nameof(Constant.MESSAGE_MIN_WITHDRAWAL_AMOUNT), Wallet.MinWithdraw.ToGeneral()),
            var amount when amount > Wallet.MaxWithdraw =>
                Texts.Get("MESSAGE_MAX_WITHDRAWAL_AMOUNT", Wallet.MaxWithdraw.ToGeneral()),
            var amount when amount > Wallet.WinCoin => Texts.Get(nameof(Constant.MESSAGE_INSUFFICIENT_WITHDRAWABLE_BALANCE)),
            _ => null,
        };
        if (refusal is null)
            ShowBreakdown(Wallet.BreakdownOf(InputFieldAmount.Value.GetValueOrDefault(), withdrawType));
        else
            RefuseAmount(refusal);
        return refusal is null;
    }

    /// <summary>Goes on to the confirmation if a destination is chosen, and else points at the two on offer.</summary>
    public void ValidateWithdraw()
    {
        if (ChosenBlock is null)
            AskForDestination();
        else
            WithdrawAmount();
    }

    public void WithdrawAmount()
    {
        if (IsTransactionOn)
            return;
        // A block can be chosen without a stored account, because its toggle sets withdrawType
        // without looking in _accountDetail.
        if (!_accountDetail.TryGetValue(withdrawType, out var account))
        {
            AskForDestination();
            return;
        }

        // Built before the question is asked, so a destination chosen while the dialog is open
        // does not change what is sent.
        var request = WithdrawalRequest.To(account, InputFieldAmount.Trimmed());
        var question = Texts.Get("WITHDRAW_QUESTION", InputFieldAmount.Value?.ToRupeeText(), ChosenBlock?.Destination);
        Confirm(BtnWithdraw, question, () => _request.Send(
            onFailed => ApiController.Instance.WithdrawAmountApi(request, null, onFailed),
            ApiController.Instance.EventWithdrawRequestResponse,
            EventWithdrawRequestResponse,
            message => Fail(message, keepsAmount: true)));
    }

    public void GetExtraOnConvert()
    {
        if (IsTransactionOn)
            return;

        if (!ValidateKyc())
        {
            MoneyGate.RefuseForKyc();
        }
        else if (RequireMobile() && InputFieldAmount.Value is { } amount)
        {
            // A failed conversion clears the amount, whereas a failed withdrawal keeps it for
            // another try.
            Confirm(BtnTransferToDeposit, Texts.Get("CONVERT_QUESTION", amount.ToRupeeText()), () => _request.Send(
                onFailed => ApiController.Instance.GetExtraOnConvertWinning(amount, onFailed),
                ApiController.OnConvertWonToDeposit,
                ApiController_OnConvertWonToDeposit,
                message => Fail(message, keepsAmount: false)));
        }
    }

    private void AskForDestination()
    {
        SetHandIconStatus(true);
        Toasts.Show(nameof(Constant.MESSAGE_LINK_ADD_ACCOUNT));
    }

    private bool RequireMobile()
    {
        // The continuation does nothing, so verifying the number does not resume the request; the
        // button has to be pressed again.
        if (!Wallet.IsMobileVerified)
            MoneyGate.VerifyMobile("WITHDRAW_VERIFY_MOBILE", then: () => { });
        return Wallet.IsMobileVerified;
    }

    /// <summary>Locks the panel and asks. A cancel, like a request that could not be sent, leaves everything as it was.</summary>
    private void Confirm(Button button, string question, Func<bool> trySend)
    {
        (IsTransactionOn, button.IsEnabled) = (true, false);
        var isWithdraw = button == BtnWithdraw;
        SceneDialogs.Get<WithdrawalConfirmationDialogController>().InitDialog(
            Texts.Get(isWithdraw ? "WITHDRAW_CONFIRM" : "CONVERT_CONFIRM"), question,
            Texts.Get(isWithdraw ? "WITHDRAW" : "CONVERT_CONTINUE"), Send, Cancel, isWithdraw);

        void Send()
        {
            // When nothing was sent, the lock has to be released here, or WithdrawAmount and
            // GetExtraOnConvert would keep returning at their first check.
            if (!trySend())
                Cancel();
        }

        void Cancel() => (IsTransactionOn, button.IsEnabled) = (false, true);
    }

    /// <summary>
    /// OnEnable also ties this to EventWithdrawAmount, where it only toasts and leaves the lock and
    /// the amount alone.
    /// </summary>
    private static void OnResWithdrawAmount(double coin) => Toasts.Show(nameof(Constant.MESSAGE_WITHDRAWAL_REQUEST_SENT));

    private void EventWithdrawRequestResponse(double coin)
    {
        OnResWithdrawAmount(coin);
        Unlock(keepsAmount: false);
    }

    private void ApiController_OnConvertWonToDeposit(WalletDataModel walletData)
    {
        // The balances are copied before Unlock, because ResetFields rebuilds the conversion range
        // from the wallet record. The balance labels follow when the reloaded record arrives.
        if (UserInfo is { } wallet)
        {
            (wallet.Coins, wallet.WinCoin, wallet.DepositeCoin) = (walletData.Coins, walletData.WinCoin, walletData.DepositeCoin);
            (wallet.BonusCoin, wallet.Cashback) = (walletData.BonusCoin, walletData.Cashback);
        }
        Unlock(keepsAmount: false);
    }

    private void Fail(string message, bool keepsAmount)
    {
        Toasts.Say(message);
        Unlock(keepsAmount);
    }

    // Whatever the reply said, only the server knows what the wallet now holds.
    private void Unlock(bool keepsAmount)
    {
        // The lock must be off before the reload. Confirm disabled the button, and for a kept
        // amount it is the reload that turns it on again: SetWalletData leads to CalculateAmount,
        // which needs IsTransactionOn to be false.
        IsTransactionOn = false;
        if (!keepsAmount)
            ResetFields();
        // A hidden panel skips the reload; Init asks for the record when the panel is next opened.
        if (IsActive)
            GetWalletInfo();
    }
}
