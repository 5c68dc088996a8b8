/*
 * Plays through buying coins: a plan is tapped, a way to pay chosen, and the link that the app
 * tried to open is inspected. ConfirmPayment then completes the purchase, after which the receipt
 * or the new balance is checked. OpenShop shows the dialog directly, while
 * PayByNetBankingWithNoBrowser goes through the lobby, with links set to fail before the purchase
 * starts. Other tests cover the KYC and verification limits, the order summary, UPI apps on
 * Android and a plan list that fails to load.
 */
using Zentabro.Client.Account.Kyc;
using Zentabro.Client.Account.Payment;
using Zentabro.Client.Tests.Lobby;
using Zentabro.Client.Theme;

namespace Zentabro.Client.Tests.Account.Wallet;

public sealed class ShopJourneys
{
    /// <summary>
    /// The balances imply a start of ₹2,500: the plans add 25, 105 and 550, bonus coins included.
    /// The first plan opens the page at once, with no way to pay and therefore no mode.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("25 COINS", new string[0], "1", null, "₹2,525")]
    [InlineData("100+5 COINS", new[] { "BtnNetBanking" }, "3", "GPay", "₹2,605")]
    [InlineData("500+50 COINS", new[] { "Pay with UPI", "PhonePe" }, "6", "UPIAPP", "₹3,050")]
    public void Every_way_to_pay_leads_to_the_payment_page_and_the_new_balance(
        string plan, string[] taps, string planId, string? mode, string balance)
    {
        using var app = OpenShop(WalletSteps.Winner());
        foreach (var label in taps.Prepend(plan))
            app.Tap(label);

        // The order travels encrypted in the link, so it is decrypted with the app's key and
        // compared as exact text. Mode goes through WireJson.Write because a missing mode must not
        // appear in quotes.
        var parameter = Assert.Single(app.Platform.Links.Opened).Split("&param=")[1];
        Assert.Equal(
            $$"""{"PlauId":"{{planId}}","UserId":"100001","Mode":{{WireJson.Write(mode)}}}""",
            Encrypt.ToDecrypt(parameter, app.Settings.APIKey));
        app.ConfirmPayment();
        Assert.Equal(balance, app.Find<ShopDialogControllerNew>().txtCoins.Text);
    }

    [AvaloniaFact]
    public void A_payment_page_that_nothing_opens_is_offered_to_copy_and_the_payment_still_ends_in_the_receipt()
    {
        using var app = PayByNetBankingWithNoBrowser();
        var dialog = app.UntilActive<LinkDialogController>();
        // The link is recorded even though opening it failed, and the dialog must offer that same
        // address in its escaped form.
        Assert.Equal(new Uri(Assert.Single(app.Platform.Links.Opened)).AbsoluteUri, dialog.Link);
        app.AssertSees(dialog.Link);
        app.Tap("Copy link");
        Assert.Equal(dialog.Link, app.Platform.ShareSheet.Clipboard);
        app.AssertSees("Link copied");
        app.Esc();
        Assert.True(!app.IsActive<LinkDialogController>() && app.IsActive<ShopDialogControllerNew>());

        app.ConfirmPayment();
        Assert.Equal("₹100(Coin 105)", app.Find<PurchaseReciptDialog>().txtPurchaseValue.Text);
        app.Tap("Done");
        Assert.Equal("₹2,605", app.Find<ShopDialogControllerNew>().txtCoins.Text);
    }

    [AvaloniaFact]
    public void A_receipt_that_arrives_while_the_link_stands_open_comes_to_the_front_and_goes_with_the_lobby()
    {
        using var app = PayByNetBankingWithNoBrowser();
        app.UntilActive<LinkDialogController>();

        app.ConfirmPayment();
        // Done and, after the second payment, Esc must each close only the receipt on top; the
        // link beneath needs an Esc of its own.
        app.Tap("Done");
        Assert.True(!app.IsActive<PurchaseReciptDialog>() && app.IsActive<LinkDialogController>());
        app.ConfirmPayment();
        app.Esc();
        Assert.True(!app.IsActive<PurchaseReciptDialog>() && app.IsActive<LinkDialogController>());
        app.Esc();
        Assert.True(!app.IsActive<LinkDialogController>() && app.IsActive<ShopDialogControllerNew>());

        app.ConfirmPayment();
        app.Load(Constant.SCENE_LOGIN);
        Assert.False(app.IsActive<PurchaseReciptDialog>());
    }

    [AvaloniaFact]
    public void A_large_plan_needs_kyc_and_the_shop_a_verified_number()
    {
        using var app = WalletSteps.Winner(hasKyc: false);
        app.EnterQuietLobby();
        app.Tap("BtnAddCoin");
        app.Tap("500+50 COINS");
        Assert.True(app.IsActive<KycDialogControllerNew>() && app.Sees("Complete your KYC"));
        // The first Esc closes the KYC dialog and the second the shop, so that the next check
        // starts without either.
        app.Esc();
        app.Esc();

        OpenShop(app.ChangeUser(user => user with { IsMobileVerified = false }));
        Assert.True(app.Sees("Please verify your mobile no!") && !app.IsActive<ShopDialogControllerNew>());
        Assert.Empty(app.Platform.Links.Opened);
    }

    /// <summary>
    /// At 18 percent, an inclusive price of 118 splits into 100 and 18, while an exclusive 100
    /// grows to 118. Cashback equals the tax in the inclusive case and is a dash in the other,
    /// although the plan allows it in both.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(118, true, "+₹18")]
    [InlineData(100, false, "-")]
    public void The_order_summary_adds_or_includes_the_gst(double price, bool isInclusive, string cashback)
    {
        using var app = Journey.Blank();
        var sheet = app.Dialog<PaymentOptionController>();
        sheet.InitDialog("", new PlanModel { Price = price, GST = 18, IsInclusive = isInclusive, IsCashback = true });

        Assert.Equal(
            ("₹100", "₹18", "₹118", cashback),
            (sheet.TxtDeposit.Text, sheet.TxtGst.Text, sheet.TxtTotalPaybale.Text, sheet.TxtCashbackPoints.Text));
    }

    [AvaloniaFact]
    public void On_Android_only_an_installed_app_is_opened_and_without_the_merchant_code()
    {
        using var app = Journey.Blank();
        app.Platform.Facts = app.Platform.Facts with { PlatformName = DeviceFacts.Android, InstalledApps = ["com.phonepe.app"] };
        app.Platform.Install();
        // The merchant code appears twice, in the middle and at the end, and both must go without
        // leaving a stray separator. No Google Pay link is given, so that choice must not be
        // shown.
        app.Dialog<PaymentUPIOptionsIntent>().InitDialog(
            new BankPostData { phonepeIntentUrl = "upi://pay?pa=a&mc=0000&am=5&mc=0000", paytmIntentUrl = "upi://pay?pa=b" });

        app.Tap("Paytm");
        Assert.True(app.Sees("Paytm is not installed on your device.") && !app.Sees("Google Pay"));
        app.Tap("PhonePe");
        Assert.EndsWith("?pa=a&am=5", Assert.Single(app.Platform.Links.Opened));
    }

    [AvaloniaFact]
    public void The_older_shop_sells_only_below_the_kyc_threshold()
    {
        using var app = WalletSteps.Winner();
        app.Dialog<ShopDialogController>().InitDialog();
        app.Settle();
        app.Tap("₹25");
        app.Tap("₹500");

        // One opened link after two taps shows that the ₹500 plan was stopped and only the ₹25
        // plan went on to payment.
        Assert.Contains("plan=1&", Assert.Single(app.Platform.Links.Opened));
        app.AssertSees("Complete your KYC");
    }

    [AvaloniaFact]
    public void A_plan_list_that_fails_stops_its_spinner_and_comes_on_the_next_opening()
    {
        using var app = WalletSteps.Winner();
        // The drop covers just the first opening, so the second asks again and gets its list.
        using (app.Link.Drop(message => message.Name == API.GET_SHOP_PLAN_LIST_NEW))
            OpenShop(app);
        Assert.Empty(app.Showing<BusySpinner>());

        app.Esc();
        OpenShop(app).AssertSees("25 COINS");
    }

    private static Journey PayByNetBankingWithNoBrowser()
    {
        var app = WalletSteps.Winner();
        app.EnterQuietLobby();
        app.Platform.Links.CanOpen = false;
        app.Tap("BtnAddCoin");
        app.Tap("100+5 COINS");
        app.Tap("BtnNetBanking");
        return app;
    }

    private static Journey OpenShop(Journey app)
    {
        // Returns the Journey even if the shop refuses to open, as it does for an unverified
        // number, so callers check what is shown.
        app.Dialog<ShopDialogControllerNew>().InitDialog(isFromLobby: true);
        app.Settle();
        return app;
    }
}
