/*
 * Follows money out of the winnings, from the typed amount through charges, KYC and linked
 * accounts to the request that is sent. Most tests take the user from WalletSteps.Winner, who has
 * 2,000 in winnings, open the WithdrawalPanel, and link an account before asking for money. They
 * then compare the panel's texts, the request recorded by app.Link and the balance in the server's
 * ledger. Some call the panel's methods directly to reach states that taps alone would not give.
 */
using System.Globalization;
using Zentabro.Client.Account.Kyc;
using Zentabro.Client.Tests.Account;
using Zentabro.Client.Account.Wallet;
using Zentabro.Client.Tests.Lobby;

namespace Zentabro.Client.Tests.Account.Wallet;

public sealed class WithdrawalJourneys
{
    [AvaloniaFact]
    public void The_breakdown_is_the_same_under_a_German_culture_and_the_withdrawal_is_found_in_its_history()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma and groups thousands with a dot, so parsing or formatting
        // by the current culture would misread "1000.00" and show "23,6".
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            using var app = WalletSteps.Winner();
            var panel = app.OpenWithdrawal();
            app.LinkUpi();
            app.EnterAmount("1000.00");
            // What is paid out is the amount less both deductions: 1000 - 23.60 - 142.92 = 833.48.
            Assert.Equal(("₹23.6", "₹142.92", "₹833.48"),
                (panel.TxtChargesAmt.Text, panel.TxtTdsAmount.Text, panel.TxtWithdrawalAmt.Text));

            app.Tap(panel.BtnWithdraw);
            app.AssertSees($"You're about to withdraw ₹1000 to \n{WalletSteps.UpiId}");
            app.Tap("BtnConfirm");
            app.AssertSees(Constant.MESSAGE_WITHDRAWAL_REQUEST_SENT);
            // 2,000 - 1,000 leaves 1,000. The emptied field disables the button, so the same
            // amount can't be sent again by another tap.
            Assert.Equal(
                ("₹1,000", "", false), (panel.TxtWinAmount.Text, panel.InputFieldAmount.Text, panel.BtnWithdraw.IsEnabled));

            app.Esc();
            app.Tap("BtnWithdrawalHistory");
            app.AssertSees("Paid ₹833.48");
            // The row shows the full amount taken from the winnings, while the status text beside
            // it gives what was paid.
            Assert.Equal("₹1,000", app.Find<ItemWithdrawalHistory>().TxtBalance.Text);
        }
        finally
        {
            // The culture belongs to the thread, which later tests may share, so it is put back
            // even when an assertion fails.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// An amount that is invalid or below 10 empties the field. Other characters are dropped ("2x0"
    /// becomes 20), and an amount above the winnings is cut down to them (9999 becomes 2000).
    /// Converting adds 5%, so 20 gives 21 and 2000 gives 2,100. At 20 converting is open but
    /// withdrawing isn't, as the two have different minimums.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(".", "", Constant.MESSAGE_ENTER_VALID_AMOUNT, false, false)]
    [InlineData("9.99", "", "Minimum ₹10 is required for action!", false, false)]
    [InlineData("2x0", "20", "Amount : 20+1 = ₹21", false, true)]
    [InlineData("9999", "2000", "Amount : 2000+100 = ₹2,100", true, true)]
    public void An_amount_is_refused_cut_down_or_offered(
        string typed, string kept, string shown, bool canWithdraw, bool canConvert)
    {
        using var app = WalletSteps.Winner();
        var panel = app.OpenWithdrawal();
        app.Type("InputFieldAmount", typed);
        // Leaves the field without Enter, so the amount has to be taken over when the focus goes.
        app.Tap(panel.TxtInputFieldAmountTitle);

        app.AssertSees(shown);
        Assert.Equal((kept, canWithdraw, canConvert),
            (panel.InputFieldAmount.Text, panel.BtnWithdraw.IsEnabled, panel.BtnTransferToDeposit.IsEnabled));
    }

    [AvaloniaFact]
    public void A_withdrawal_needs_kyc_and_a_destination()
    {
        using var app = WalletSteps.Winner(hasKyc: false);
        app.EnterQuietLobby();
        var panel = app.OpenWithdrawal();
        app.EnterAmount("100");
        app.Tap(panel.BtnWithdraw);
        app.AssertSees("Complete your KYC");

        // Aadhaar alone is enough, as IsPAN is still false here. The KYC sheet stays open through
        // the change, hence the Esc before the next attempt.
        app.ChangeUser(user => user with { IsAadhar = true });
        app.Find<KycDialogControllerNew>();
        app.Esc();
        app.Tap(panel.BtnWithdraw);
        app.AssertSees(Constant.MESSAGE_LINK_ADD_ACCOUNT);
        // With KYC done the next obstacle is the missing account: the hand points at the UPI
        // block, and no request has left the client.
        Assert.True(panel.UpiBlock.HandIcon.IsVisible);
        Assert.Empty(app.Link.Sent(API.WITHDRAW_AMOUNT));
    }

    [AvaloniaTheory]
    [InlineData("BtnPanCard")]
    [InlineData("BtnAadcharCard")]
    public void A_name_verified_on_the_way_to_linking_is_the_one_the_sheets_show(string document)
    {
        using var app = Journey.Blank();
        // Winner isn't used here because it fills in NameAsPerKyc, and the name has to come from
        // the verification itself.
        app.Link.Scenario.StartingWinnings = 2000;
        app.SignIn().EnterQuietLobby();
        var panel = app.OpenWithdrawal();
        app.Tap(panel.UpiBlock.BtnLink);
        app.AssertSees("Complete your KYC");
        KycJourneys.Verify(app, document);
        app.UntilText("Verified");
        app.Esc();

        app.Tap(panel.UpiBlock.BtnLink);
        Assert.Equal("Your KYC verified name is : ASHA RAO", app.UntilActive<LinkUPIController>().AccountForm.txtNameAsPerKyc.Text);
        app.Esc();
        // The bank sheet is checked as well, since each sheet has an account form of its own that
        // must pick up the new name.
        app.Tap(panel.BankBlock.BtnLink);
        Assert.Equal("Your KYC verified name is : ASHA RAO", app.UntilActive<AddBankAcController>().AccountForm.txtNameAsPerKyc.Text);
    }

    [AvaloniaFact]
    public void A_relinked_account_is_the_one_that_is_paid()
    {
        using var app = WalletSteps.Winner();
        var panel = app.OpenWithdrawal();
        // Puts a rejected account into the panel, which offers a retry. Linking then has to
        // replace "old@bank", or the withdrawal would go to the rejected ID.
        panel.SetBankAndUPIStatus(
            [new() { Type = WD_TYPE.UPI, Status = KycStatus.REJECTED, AccountNo = "old@bank", Msg = "No such ID" }]);
        app.AssertSees("Retry");
        app.LinkUpi("new@bank");
        app.EnterAmount("100");
        app.Tap(panel.BtnWithdraw);
        app.Tap("BtnConfirm");

        Assert.Equal("new@bank", Assert.Single(app.Link.Sent(API.WITHDRAW_AMOUNT)).Data<WithdrawAmountReqModel>().Upi);
        Assert.Equal(1900, app.Balances.Winnings.Rupees);
    }

    [AvaloniaFact]
    public void A_bank_account_is_tidied_checked_linked_and_charged_its_fixed_fee()
    {
        using var app = WalletSteps.Winner();
        var panel = app.OpenWithdrawal();
        app.LinkUpi();
        app.Tap(panel.BankBlock.BtnLink);
        // The space inside the number and the one after the IFSC are removed and the letters
        // raised to capitals, as the refusal further down shows: 123456 and ABCD0123456.
        app.Type("InputFieldAccountNumber", "1234 56");
        app.Type("InputFieldIFSC", "abcd0123456 ");
        // The fields keep their text between calls, so each call gets one check further. A name of
        // blanks counts as missing, an empty confirmation as a mismatch, and six digits as too
        // short.
        Proceed("InputFieldName", "   ", Constant.MESSAGE_ALL_FIELDS_ARE_MANDATORY);
        Proceed("InputFieldName", "Asha", Constant.MESSAGE_ACNO_MISMATCH);
        Proceed("InputFieldConfirmAccountNumber", "123456", "9 to 18 digits.\nAsha\n123456\nABCD0123456");
        app.Tap("Ok");
        app.Type("InputFieldAccountNumber", "123456789012");
        Proceed("InputFieldConfirmAccountNumber", "123456789012", "Bank Account linked");
        app.Tap("Ok");

        app.EnterAmount("100");
        Assert.Equal("₹2.36", panel.TxtChargesAmt.Text);
        // Choosing the bank clears the UPI toggle and recalculates the charge for the amount
        // already entered, from 2.36 to 5.90.
        app.Tap(panel.BankBlock.Toggle);
        Assert.Equal(("₹5.9", false), (panel.TxtChargesAmt.Text, panel.UpiBlock.Toggle.IsChecked));
        app.Tap(panel.BtnWithdraw);
        app.Tap("BtnConfirm");
        // The charge is part of the 100 and isn't taken on top: 2000 - 100 = 1900.
        Assert.Equal(1900, app.Balances.Winnings.Rupees);

        void Proceed(string input, string text, string outcome)
        {
            app.Type(input, text);
            app.Tap("BtnProceed");
            app.AssertSees(outcome);
        }
    }

    [AvaloniaFact]
    public void A_Paytm_number_has_its_own_charge_and_field_of_the_request()
    {
        using var app = WalletSteps.Winner();
        var panel = app.OpenWithdrawal();
        // Hands the panel a wallet with a fixed Paytm charge of 10. The panel adds 18% to it,
        // which gives the 11.80 expected below.
        panel.SetWalletData(new()
        {
            WinCoin = 500, MaxWithdraw = 500, WithdrawChargePaytm = 10, IsPaytmFixed = true,
            AccountList = [new() { Type = WD_TYPE.PAYTM, AccountNo = Journey.MobileNumber }],
        });
        panel.withdrawType = WD_TYPE.PAYTM;
        app.EnterAmount("100");
        Assert.Equal("₹11.8", panel.TxtChargesAmt.Text);

        panel.WithdrawAmount();
        app.Tap("BtnConfirm");
        var request = Assert.Single(app.Link.Sent(API.WITHDRAW_AMOUNT)).Data<WithdrawAmountReqModel>();
        // The number travels in PaytmNo, and Upi must stay null so that the request names one
        // destination.
        Assert.Equal(("PAYTM", Journey.MobileNumber, null), (request.Type, request.PaytmNo, request.Upi));
    }

    [AvaloniaTheory]
    [InlineData("BtnWithdraw", API.WITHDRAW_AMOUNT)]
    [InlineData("BtnTransferToDeposit", API.GET_EXTRA_ON_CONVERT)]
    public void No_cancel_closed_page_or_lost_reply_moves_money_twice_or_leaves_the_panel_locked(string button, string method)
    {
        using var app = WalletSteps.Winner();
        var panel = app.OpenWithdrawal();
        app.LinkUpi();

        // The panel locks as soon as it asks for confirmation, so cancelling has to unlock it.
        Ask();
        app.Esc();
        Assert.False(panel.IsTransactionOn);

        Ask();
        app.Platform.Reachability.IsOnline = false;
        // The click is raised on the button itself, so the handler runs while the device is
        // offline.
        app.Find<WithdrawalConfirmationDialogController>().BtnConfirm.RaiseEvent(new(Button.ClickEvent));
        Assert.False(panel.IsTransactionOn || app.IsActive<DataLoaderDialogController>());
        app.Platform.Reachability.IsOnline = true;
        app.Advance(6);
        // Neither the cancelled nor the offline attempt may be kept and sent once the connection
        // is back.
        Assert.Empty(app.Link.Sent(method));

        // The request reaches the server and just the reply is lost. The panel must unlock and
        // still show the 100 as gone, or the user would try again.
        using (app.Link.Drop(IsReply))
        {
            Ask();
            app.Tap("BtnConfirm");
        }
        Assert.Equal((false, "₹1,900"), (panel.IsTransactionOn, panel.TxtWinAmount.Text));

        using (app.Link.Delay(IsReply, seconds: 5))
        {
            Ask();
            app.Tap("BtnConfirm");
            // Closes the sheets while the reply is under way. The lock and the loader have to
            // outlast the panel until the reply comes after 5 seconds.
            app.Esc();
            app.Esc();
            Assert.True(panel.IsTransactionOn && app.IsActive<DataLoaderDialogController>() && !panel.IsActive);
            app.Advance(6);
        }
        Assert.False(panel.IsTransactionOn || app.IsActive<DataLoaderDialogController>());
        // Four attempts, two of them sent: 2000 - 2 × 100 = 1800.
        Assert.Equal((2, 1800), (app.Link.Sent(method).Count, app.Balances.Winnings.Rupees));

        // Matches the server's message alone, so the request itself is neither dropped nor
        // delayed.
        bool IsReply(WireMessage message) => message.IsFromServer && message.Name == method;

        void Ask()
        {
            app.EnterAmount("100");
            app.Tap(button);
            Assert.True(panel.IsTransactionOn);
        }
    }

    [AvaloniaFact]
    public void A_linking_sheet_closed_before_its_reply_works_again_afterwards()
    {
        using var app = WalletSteps.Winner();
        var panel = app.OpenWithdrawal();
        // The delay keeps the reply away until after Esc, so it finds its sheet closed.
        using var slow = app.Link.Delay(message => message.Name == API.SET_UPI_ID, seconds: 1);
        app.Tap(panel.UpiBlock.BtnLink);
        app.Type("InputFieldUPI", WalletSteps.UpiId);
        app.Type("InputFieldName", "Asha");
        app.Tap("BtnProceed");
        app.Esc();
        app.UntilText("UPI ID linked");

        // The sheet must not keep its button disabled from the interrupted attempt, and the new
        // account must be selected although the sheet was gone.
        Assert.True(app.Dialog<LinkUPIController>().AccountForm.BtnProceed.IsEnabled && panel.UpiBlock.Toggle.IsChecked == true);
    }

    [AvaloniaFact]
    public void The_panel_takes_input_before_any_wallet_has_arrived()
    {
        using var app = WalletSteps.Winner();
        // Without this reply the panel has no balance, charges or accounts to work with.
        using var lost = app.Link.Drop(message => message.Name == API.GET_USER_COIN_BALANCE);
        app.Dialog<WalletWithdrawDialogController>().InitDialog();
        app.Settle();
        app.EnterAmount("100");
        var panel = app.Find<WithdrawalPanel>();
        // Called directly because the button is disabled; the handler must cope with the missing
        // wallet too.
        panel.OnClickWithdraw();

        Assert.False(panel.BtnWithdraw.IsEnabled || panel.UpiBlock.BtnLink.IsEnabled);
    }

    [AvaloniaFact]
    public void The_otp_sheet_fills_the_request_and_opens_resend_after_its_count()
    {
        using var app = WalletSteps.Winner();
        var (sheet, request) = (app.Dialog<OtpVerificationController>(), new WithdrawAmountReqModel());
        sheet.InitDialog(request, Journey.MobileNumber);
        sheet.InitTimer();
        // The count shows 0 for its last second, and resending opens when that second is over.
        app.Advance(60.5);
        Assert.True(app.Sees("Resend in 0 seconds") && !sheet.BtnResend.IsEnabled);

        app.Advance(1);
        app.Tap(sheet.BtnResend);
        app.Type("InputFieldOtp", app.Link.LastCode);
        app.Tap(sheet.BtnVerify);
        // The sheet writes the code into the request object it was given, so the caller's instance
        // carries it.
        Assert.Matches(@"^\d{6}$", request.Otp);
    }
}
