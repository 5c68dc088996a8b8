using Zentabro.Client.Account.Payment;
using Zentabro.Client.Account.Wallet;
using Zentabro.Client.Tests.Lobby;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Client.Tests.Tables.Ludo;
using Zentabro.Client.Theme;
using Zentabro.StandIn.Store;

namespace Zentabro.Client.Tests.Account.Wallet;

public sealed class WalletJourneys
{
    [AvaloniaFact]
    public void Money_is_bought_won_withdrawn_and_converted_and_each_step_is_in_the_histories()
    {
        // Without a verified document the withdrawal further down would end at the request to
        // complete KYC.
        using var app = Journey.SignedIn().ChangeUser(user => user with { IsPAN = true });
        app.EnterQuietLobby();
        app.TapFooter("Wallet");
        app.Tap("BtnAddMoney");
        app.Tap("100+5 COINS");
        app.Tap("BtnNetBanking");
        app.ConfirmPayment();
        Assert.Equal("₹100(Coin 105)", app.Find<PurchaseReciptDialog>().txtPurchaseValue.Text);
        app.Tap("Done");
        app.Esc();

        WinAgainstSomebodyWhoLeaves(app, fee: 250);
        app.TapFooter("Wallet");
        var wallet = app.Find<WalletDialogController>();
        // The user starts with 500: 500 + 105 bought - 250 fee + 450 won = 805. Bought coins count
        // towards the total but not towards the winnings.
        Assert.Equal(("₹805", "₹450"), (wallet.TxtTotalBalance.Text, wallet.TxtWinning.Text));

        app.Tap(wallet.BtnWithdraw);
        app.LinkUpi();
        // Winnings go 450 - 300 - 100 = 50. The total loses the 300 but gains 5 extra on the 100
        // converted, so 805 - 300 + 5 = 510.
        foreach (var (amount, button) in new[] { ("300", "BtnWithdraw"), ("100", "BtnTransferToDeposit") })
        {
            app.EnterAmount(amount);
            app.Tap(button);
            app.Tap("BtnConfirm");
        }
        app.Esc();
        Assert.Equal(("₹510", "₹50"), (wallet.TxtTotalBalance.Text, wallet.TxtWinning.Text));

        app.Tap(wallet.BtnAllTransaction);
        // Rows come newest first, so index 1 is the withdrawal and index 3 the entry fee.
        var rows = app.Showing<ItemTransactionHistory>().ToList();
        Assert.Equal(
            ["Winnings converted", "Withdrawal", "Game won", "Entry fee", "Deposit offer", "Money added", "Play money"],
            rows.Select(row => row.TxtTitle.Text));
        Assert.Equal(("-₹300", "-₹250"), (rows[1].TxtBalance.Text, rows[3].TxtBalance.Text));
        app.Esc();
        app.Tap(wallet.BtnWithdrawalHistory);
        // The charge comes out of the amount asked for: 300 - 7.08 = 292.92.
        app.AssertSees("Paid ₹292.92");
    }

    [AvaloniaFact]
    public void A_purchase_that_is_announced_after_signing_out_opens_nothing()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.Tap("BtnAddCoin");
        app.Tap("25 COINS");
        PreferenceManager.ResetUserProfile();
        app.Load(Constant.SCENE_LOGIN).ConfirmPayment();

        // Proves that the announcement did arrive, so the missing receipt means it was ignored and
        // not that it is still on its way.
        Assert.Single(app.Link.Received(RPC.ON_PURCHASES_UPDATE));
        Assert.False(app.IsActive<PurchaseReciptDialog>());
    }

    [AvaloniaFact]
    public void The_history_asks_for_each_page_once_and_never_beyond_the_last()
    {
        using var app = WalletSteps.Winner();
        // The 44 gifts fill two pages of 20 and begin a third, which also holds the older welcome
        // entry.
        for (var i = 0; i < 44; i++)
            app.Link.Server.Ledger.Post(
                PreferenceManager.CurrentUser.UserId, EntryKind.Gift, new Balances(Bonus: new Money(100)), "Gift");
        Open(app).Tap("BtnAllTransaction");

        var list = app.Find<PagedList>();
        Assert.Equal(20, list.Count);
        // More scrolls than there are pages left, so a repeated or a fourth page would show up
        // among the requests.
        for (var i = 0; i < 5; i++)
        {
            list.Scroller.ScrollToEnd();
            app.Advance(0.1);
        }

        Assert.Equal(["1", "2", "3"], app.Link.Sent(API.GET_TRANS_HISTORY).Select(sent => sent.Data<TransHistoryReq>().PageNo));
        app.AssertSees("Welcome to Zentabro");
    }

    [AvaloniaFact]
    public void A_history_row_copes_with_a_short_date_and_an_unknown_status()
    {
        using var app = Journey.Blank();
        var row = app.Show(new ItemWithdrawalHistory());
        row.SetData(
            new() { Date = "05 Mar", Status = 9, BankInfo = " Asha \n\n 1234 ", Amount = 1000, Fee = 23.6, Tds = 142.92 });

        // A date without a time gives a dash, and a status the row doesn't know leaves the icon
        // empty instead of failing.
        Assert.Equal(("Mar", "-", "-", null),
            (row.Date.TxtMonth.Text, row.Date.TxtTime.Text, row.TxtActionDate.Text, row.ImgStatus.Source));
        // The row adds the deductions back to the amount: 1000 + 23.60 + 142.92 = 1,166.52.
        Assert.Equal(("Asha\n1234", "₹1,166.52"), (row.TxtBankInfo.Text, row.TxtBalance.Text));
    }

    [AvaloniaFact]
    public void Limits_are_checked_confirmed_and_sent_once()
    {
        using var app = WalletSteps.Winner();
        Open(app).Tap("BtnSetLimits");
        var sheet = app.Find<SetDepositLimitDialogController>();
        // Submitting with nothing typed closes the sheet without an error.
        app.Tap(sheet.BtnSubmit);
        Assert.False(sheet.IsActive);

        app.Tap("BtnSetLimits");
        app.Type(sheet.Daily.inputNewLimit, "25001");
        app.Tap(sheet.BtnSubmit);
        app.AssertSees("*You cannot enter a value more than the max allowed limit");

        app.Type(sheet.Daily.inputNewLimit, "25000");
        app.Tap(sheet.BtnSubmit);
        var confirmation = app.Find<DepositLimitConfirmationDialogController>();
        // The handler is called twice in a row to act out a double press; one request may result.
        confirmation.OnConfirm();
        confirmation.OnConfirm();
        app.UntilText("limits have been updated");
        Assert.Single(app.Link.Sent(API.SET_DEPOSITLIMIT));
        Assert.False(sheet.IsActive || confirmation.IsActive);

        app.Tap("BtnSetLimits");
        Assert.Equal("₹25,000", sheet.Daily.txtCurrentLimit.Text);
        // A single Esc takes away the sheet and the wallet as well.
        app.Esc();
        Assert.False(sheet.IsActive || app.IsActive<WalletDialogController>());
    }

    /// <summary>
    /// Call it from the lobby, with a fee that a two-player classic Ludo bet has, or First throws.
    /// The rival joins before the user opens the same bet, and leaves once a turn has been
    /// announced, so the win comes from a game already under way.
    /// </summary>
    private static void WinAgainstSomebodyWhoLeaves(Journey app, double fee)
    {
        var rival = app.OtherUser();
        var bet = app.Link.Server.Bets.For(Game.LUDO, GameMode.CLASSIC, 2).First(bet => bet.Fee.Rupees == fee);
        rival.Join(bet);
        app.Open(new TableInfoModel { MaxPlayer = 2, BetId = bet.Id, BetAmount = fee, LobbyName = $"ONLINE_{bet.Id}" });
        app.Until(() => rival.Has(LEventCode.SET_PLAYER_TURN));
        rival.Leave();
        app.Until(() => app.ShowsResult);
        app.Tap("BtnBackToLobby");
        app.UntilScene(Constant.SCENE_LOBBY);
        app.Advance(2);

        // The lobby reopens the set-up of the game just played.
        ApplicationDialogManager.Instance.CloseAllDialogs();
    }

    private static Journey Open(Journey app)
    {
        app.Dialog<WalletDialogController>().InitDialog();
        app.Settle();
        return app;
    }
}
