/*
 * Takes a journey from WalletSteps.Winner through the wallet, withdrawal and shop screens, and
 * shows some older screens by direct calls. Side screens go through Visit, which opens one,
 * pictures it and presses the back key, so the caller carries on from where it was. Payments go
 * through the local Pay, which also confirms them and so changes what later steps find.
 */
using Zentabro.Client.Account.Payment;
using Zentabro.Client.Account.Wallet;
using Zentabro.Client.Tests.Account.Wallet;
using Zentabro.Client.Tests.Lobby;

namespace Zentabro.Client.Tests.Gallery;

public sealed class WalletGallery
{
    /// <summary>
    /// Seconds that Pay lets pass after a confirmation, before the next amount is entered or the
    /// screen is left.
    /// </summary>
    private const double ToastSeconds = 5;

    [AvaloniaFact]
    public void Wallet()
    {
        using var app = WalletSteps.Winner();
        app.EnterQuietLobby();
        app.TapFooter("Wallet");
        app.Picture<WalletDialogController>();
        Visit<WalletInfoDialog>(app, "BtnWalletHelp");
        Visit<WithdrawlHistoryDialogController>(app, "BtnWithdrawalHistory", "empty");

        app.Tap("BtnSetLimits");
        app.Picture<SetDepositLimitDialogController>();
        app.Type("inputNewLimit", "2000");
        // Submitting the new limit leads to a confirmation dialog, which is pictured but not
        // confirmed, so the limit change goes no further here.
        app.Tap("BtnSubmit");
        app.Picture<DepositLimitConfirmationDialogController>();
    }

    [AvaloniaFact]
    public void Withdrawal()
    {
        using var app = WalletSteps.Winner();
        var panel = app.OpenWithdrawal();
        app.Picture<WalletWithdrawDialogController>("unlinked");
        Visit<LinkUPIController>(app, "Link");
        Visit<AddBankAcController>(app, "Add");
        Visit<TDSInfoDialogController>(app, "BtnTdsHelp");

        // The statuses are set on the panel directly, one rejected with a message and one pending,
        // so that a single picture holds both.
        panel.SetBankAndUPIStatus(
        [
            new() { Type = WD_TYPE.UPI, Status = KycStatus.REJECTED, AccountNo = "asha@bank", Msg = "The name differs." },
            new() { Type = WD_TYPE.BANK, Status = KycStatus.PENDING, AccountNo = "123456789012", IfscCode = "ABCD0123456" },
        ]);
        panel.SetHandIconStatus(true);
        app.Picture<WalletWithdrawDialogController>("waiting");

        // Linking comes after the statuses set by hand, since the withdrawal pictured next needs a
        // linked account.
        app.LinkUpi();
        app.EnterAmount("1000");
        app.Picture<WalletWithdrawDialogController>();
        // Both payments picture the same dialog type, so the second is given a state name to keep
        // the two pictures apart.
        Pay("BtnWithdraw", state: null);
        app.EnterAmount("200");
        Pay("BtnTransferToDeposit", "convert");

        app.Esc();
        Visit<AllTransactionHistoryDialogController>(app, "BtnAllTransaction");
        // Visited after the withdrawal above; the Wallet test pictures the same dialog as "empty"
        // without making one.
        Visit<WithdrawlHistoryDialogController>(app, "BtnWithdrawalHistory");

        // Needs the amount to be entered already. The picture is taken between the button and the
        // confirmation, while the dialog is still open.
        void Pay(string button, string? state)
        {
            app.Tap(button);
            app.Picture<WithdrawalConfirmationDialogController>(state);
            app.Tap("BtnConfirm");
            app.Advance(ToastSeconds);
        }
    }

    [AvaloniaFact]
    public void Shop()
    {
        using var app = WalletSteps.Winner();
        app.EnterQuietLobby();
        app.TapFooter("Shop");
        app.Picture<ShopDialogControllerNew>();
        app.Tap("500+50 COINS");
        app.Picture<PaymentOptionController>();
        Visit<PaymentUPIOptionsIntent>(app, "Pay with UPI");

        // Fixed values keep the receipt the same on every run. The coins match the pack chosen
        // above: 500 + 50 = 550.
        app.Dialog<PurchaseReciptDialog>().InitDialog(new()
        {
            Title = "Payment successful",
            DateTime = "05 Mar 2025 14:07:09",
            TransId = "8F31C07A5D2E94B6A1C3",
            Amount = 500,
            Coins = 550,
        });
        app.Advance(1);
        app.Picture<PurchaseReciptDialog>();
    }

    [AvaloniaFact]
    public void Older_screens()
    {
        using var app = WalletSteps.Winner();
        var row = app.Show(
            new ItemWithdrawHistory { Margin = new Thickness(60), VerticalAlignment = Avalonia.Layout.VerticalAlignment.Center });
        row.SetData(new()
        {
            Cost = "500", Action = "Approved", TxnType = "UPI", Remark = "Paid", ReqstdOn = "4 Mar 2025", ApprvdOn = "5 Mar 2025",
        });
        app.Picture<ItemWithdrawHistory>();
        // The row was given only the date, so this checks that it adds the label in front.
        app.AssertSees("Approved On: 5 Mar 2025");

        app.Dialog<ShopDialogController>().InitDialog();
        app.Picture<ShopDialogController>();

        var otp = app.Dialog<OtpVerificationController>();
        otp.InitDialog(new WithdrawAmountReqModel(), Journey.MobileNumber);
        // Started by a separate call after InitDialog, and pictured with no Advance in between, so
        // the timer is seen at its start.
        otp.InitTimer();
        app.Picture<OtpVerificationController>();
    }

    /// <summary>
    /// The button must be within reach when this is called, or Tap throws. It suits only screens
    /// that one press of the back key closes; otherwise the caller's next step would start from the
    /// wrong screen.
    /// </summary>
    private static void Visit<T>(Journey app, string button, string? state = null) where T : Control
    {
        app.Tap(button);
        app.Picture<T>(state);
        app.Esc();
    }
}
