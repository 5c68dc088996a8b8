/*
 * Exercises the panels that open from the lobby: leaderboard, referrals, country choice and gifts.
 * Each test signs in, opens a panel by its button or directly as a dialog, and compares the rows
 * on show with the requests that were sent. Replies come from the simulated server, or are handed
 * straight to the panel where particular rows are needed.
 */
using Zentabro.Client.Account.Kyc;
using Zentabro.Client.Lobby.Panels;

namespace Zentabro.Client.Tests.Lobby;

public sealed class PanelJourneys
{
    [AvaloniaFact]
    public void The_leaderboard_asks_once_per_period_and_remembers_it()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        // Opening asks for the month, so toggleMonthly adds no request and toggleDaily adds one.
        // After closing and reopening, the panel asks for the daily list again because that was
        // the last period chosen: three requests for five taps.
        foreach (var button in (string[])["BtnLeaderboard", "toggleMonthly", "toggleDaily", "BtnClose", "BtnLeaderboard"])
            app.OpenTab(button);
        Assert.Equal(["Month", "Daily", "Daily"],
            app.Link.Sent(API.GET_LEADERBOARD_LIST).Select(sent => sent.Data<Dictionary<string, string>>()["Time"]));

        app.Find<LeaderboardDialog>().OnResponse(new LeaderboardDataModel
        {
            LeaderBoardData = [new() { Rank = 3 }, new() { Rank = 4, UserId = PreferenceManager.CurrentUser.UserId }],
            LastMonthData = [new() { Rank = 2, Name = "Meera", Points = 12.5 }],
        });
        app.Settle();
        // Rank 3 still gets a picture and rank 4 does not, but rank 4 is the user's own row and is
        // marked as chosen.
        Assert.Equal([(true, false), (false, true)], app.Showing<LeaderboardItem>().OrderBy(row => row.txtRank.Text)
            .Select(row => (row.ImgRank.IsVisible, row.Plate.Classes.Contains("chosen"))));
        // Only second place is filled, and its step is the first of the three shown; the other two
        // stay blank.
        Assert.Equal(["12.5₹", "", ""], app.Showing<ItemLeaderboardPlayer>().Select(step => step.TxtWinAmount.Text));
        app.Esc();
        Assert.False(app.IsActive<LeaderboardDialog>());
    }

    [AvaloniaFact]
    public void A_referred_friend_pays_once_and_is_listed_once_per_lobby()
    {
        using var app = Journey.SignedIn();
        app.Link.Scenario.ReferBonus = 12.25;
        var edit = new { StateId = "1", ReferredBy = PreferenceManager.CurrentUser.RefferCode };
        var friend = app.OtherUser();
        // The first friend edits the profile twice, yet only two bonuses are paid for the three
        // calls: 2 × 12.25 = 24.5.
        foreach (var user in new[] { friend, friend, app.OtherUser() })
            Assert.True(user.Rpc(RPC.EDIT_PROFILE, edit).Status);

        app.EnterQuietLobby();
        foreach (var button in (string[])["BtnShare", "toggleMyReferrals", "BtnClose", "BtnShare"])
            app.OpenTab(button);
        app.AssertSees($"Refer Code: {edit.ReferredBy}");
        Assert.False(app.IsActive<ReferralsHistoryPanel>());
        // The reopened dialog starts on its first tab. Going back to the history must reuse the
        // list, as only one request is allowed.
        app.OpenTab("toggleMyReferrals");
        Assert.Equal("24.5", app.Find<ReferralsHistoryPanel>().TxtTotalRewards.Text);
        Assert.Equal(["1", "2"], app.Showing<ReferralsItem>().Select(row => row.TxtSrno.Text).Order());
        Assert.Single(app.Link.Sent(API.GET_REFERRAL_HISTORY));
        Assert.Equal(524.5, app.Link.Server.Ledger.BalanceOf(PreferenceManager.CurrentUser.UserId).Total.Rupees);
    }

    [AvaloniaFact]
    public void Confirm_sends_the_ticked_country()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.Tap("BtnProfile");
        // India is ticked and confirmed. France is ticked but closed, so it is not saved, and the
        // next Confirm without a tick must not bring it back. Germany is ticked, the search is
        // cancelled and the tick must survive that, giving "DE".
        Pick("ind", "India", "BtnConfirm");
        Assert.Equal(Countries.India, PreferenceManager.CurrentUser.CountryId);
        Pick("FRA", "France", "BtnClose");
        Pick("ger", "BtnConfirm");
        Assert.Equal(Countries.India, PreferenceManager.CurrentUser.CountryId);
        Pick("ger", "Germany", "BtnCancelSearch", "BtnConfirm");
        Assert.Equal("DE", PreferenceManager.CurrentUser.CountryId);

        void Pick(string search, params string[] taps)
        {
            app.Tap("BtnCountry");
            app.UntilActive<ItemCountry>();
            app.Type("InputFieldSearch", search);
            app.Press(Avalonia.Input.PhysicalKey.Enter);
            Array.ForEach(taps, app.OpenTab);
        }
    }

    [AvaloniaFact]
    public void A_gift_needs_KYC_and_its_cost()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        app.OpenTab("BtnGifts");
        Claim(app, "150");
        app.UntilActive<KycDialogController>().HideDialog();

        app.ChangeUser(user => user with { IsPAN = true, IsAadhar = true });
        // This gift uses up all the coins, so the next claim fails for lack of balance and only
        // one withdrawal is sent.
        Claim(app, "500");
        Assert.Equal(0, PreferenceManager.CurrentUser.Coins);
        Claim(app, "150");
        app.AssertSees("Insufficient Balance");
        Assert.Single(app.Link.Sent(RPC.WITHDRAWAL_REQUEST));
    }

    [AvaloniaFact]
    public void A_missing_gift_list_or_an_unreadable_cost_claims_nothing()
    {
        // Both documents are in place, so KYC cannot be what stops the claim; only the unreadable
        // cost can.
        using var app = Journey.SignedIn().ChangeUser(user => user with { IsPAN = true, IsAadhar = true });
        var gifts = app.Dialog<GiftListDialogController>();
        gifts.InitDialog();
        app.UntilText("no gifts");
        gifts.populateList([new GiftModel { Id = "dice", Cost = "a lot" }]);
        app.Settle();
        Claim(app, "a lot");
        Assert.Empty(app.Link.Sent(RPC.WITHDRAWAL_REQUEST));
    }

    private static void Claim(Journey app, string cost)
    {
        // Single fails unless exactly one gift has this cost, so a claim cannot hit the wrong row.
        app.Tap(app.Showing<ItemGift>().Single(row => row.TxtCost.Text == cost).BtnClaim);
        app.Settle();
    }
}
