/*
 * Drives the staking page by tapping and typing as a player would, then checks both what is shown
 * and what is sent. Each test gets its own journey from StakingSteps.InStaking and disposes it.
 * Requests are read back from app.Link, mostly through LastSent, so such a check must follow the
 * step that sends the request. Time moves through app.Advance, on which the polling and
 * match-length checks depend.
 */
using Zentabro.Client.Account.Payment;
using Zentabro.Client.Lobby.Staking;

namespace Zentabro.Client.Tests.Lobby;

public sealed class StakingJourneys
{
    [AvaloniaFact]
    public async Task A_stake_is_created_taken_and_claimed_with_a_picture()
    {
        using var app = StakingSteps.InStaking();
        app.NewStake("9");
        app.SubmitCode("04 &2");
        var sent = LastSent(app, API.CREATE_KING_ROOM);
        Assert.Equal(("9", "15.3", "04 &2", ""), (sent["BetAmt"], sent["WinAmt"], sent["RoomCode"], sent["GameId"]));
        // The wallet starts at ₹500, so the stake leaves 500 - 9 = 491, and the claimed prize
        // later makes 491 + 15.3 = 506.3.
        app.UntilText("₹491");
        app.Tap("BtnCopyRoomCode");
        app.Tap("BtnOpenAndJoinKing");
        Assert.Equal("04 &2", app.Platform.ShareSheet.Clipboard);
        var site = app.Settings.RoomLinkUrl;
        // The code is copied as typed but escaped in the link, since a bare ampersand would end
        // the rmc value after "04 ".
        Assert.Equal([$"{site}store/apps/details?id=com.ludo.king", $"{site}?rmc=04%20%262&gt=0"], app.Platform.Links.Opened);

        var rival = app.OtherUser();
        var offer = rival.Api<List<KingBetDataModel>>(API.GET_KING_BET_LIST, new { IsBet = "False" })[0];
        Assert.True(rival.Api(API.CREATE_KING_ROOM, new { BetAmt = "9", offer.RoomCode }).Status);
        app.Tap("BtnClose");
        app.OpenTab("toggleHistory");
        app.AssertSees(rival.Profile.UName ?? "?");
        Assert.False(app.Find<Button>("BtnUploadScreenshot").IsEnabled);

        app.OpenTab("toggleJoinLive");
        app.Advance(app.Link.Scenario.StakedMatchSeconds + 1);
        app.OpenTab("toggleHistory");
        app.Tap("BtnUploadScreenshot");
        app.Tap("BtnSubmit");
        Assert.Empty(app.Link.Sent(API.UPLOAD_KING_SCREENSHOT));
        await app.PickScreenshot();
        app.Tap("BtnSubmit");
        app.UntilText("₹506.3");
        var upload = LastSent(app, API.UPLOAD_KING_SCREENSHOT);
        // The 900 by 1600 picture arrives scaled by 0.64 on both sides, which keeps its
        // proportions.
        using var proof = Extensions.DecodeTexture(Convert.FromBase64String(upload["Screenshot"]));
        Assert.Equal((576, 1024), (proof?.Width, proof?.Height));

        app.Tap("BtnClose");
        app.OpenTab("toggleJoinLive");
        app.OpenTab("toggleHistory");
        app.AssertSees("+₹15.3");
    }

    [AvaloniaFact]
    public void Taking_a_stake_pays_once_however_often_it_is_pressed()
    {
        using var app = StakingSteps.InStaking();
        app.Tap("Join ₹10");
        var sheet = app.Find<KingCreateBetDialog>();
        // The delay keeps the first request unanswered while CreateRoom is called directly, past
        // the button, so a disabled button alone would not hold the count at one.
        using (app.Link.Delay(message => message.Name == API.CREATE_KING_ROOM, 2))
        {
            app.Tap("BtnSubmitRoomCode");
            sheet.CreateRoom();
            app.UntilText("Let's Join King Game");
        }

        Assert.Single(app.Link.Sent(API.CREATE_KING_ROOM));
        Assert.Equal("", LastSent(app, API.CREATE_KING_ROOM)["GameId"]);
        app.AssertSees(LastSent(app, API.CREATE_KING_ROOM)["RoomCode"]);
        Assert.Empty(app.Platform.Links.Opened);
    }

    [AvaloniaFact]
    public void A_corrected_code_replaces_the_refused_one()
    {
        using var app = StakingSteps.InStaking();
        KingLudoGameSettingDialog.OnActionJoinCreate(new KingBetDataModel { BetAmt = 10, PrizePool = 150, GameId = "7" });
        app.AssertSees("₹150");
        app.SubmitCode(" ");
        app.AssertSees("Step 2: Enter the Room Code here.");
        app.SubmitCode(new string('1', 30));
        app.AssertSees("That room code is not valid.");
        app.SubmitCode("555");
        // The two refused codes must not lose the GameId of the offer, which has to go out with
        // the accepted one.
        var sent = LastSent(app, API.CREATE_KING_ROOM);
        Assert.Equal(("555", "7"), (sent["RoomCode"], sent["GameId"]));
    }

    [AvaloniaFact]
    public void A_stake_must_be_a_whole_number_that_the_wallet_covers()
    {
        using var app = StakingSteps.InStaking();
        app.OpenTab("toggleBetList");
        foreach (var unreadable in (string[])["", "7.5", "99999999999"])
        {
            // A valid 50 is entered first, so an amount left over from before would open the sheet
            // and fail the check. The three texts are empty, a fraction and a number beyond the
            // 32-bit range.
            app.Type("inputBetAmount", "50");
            app.Find<TextBox>("inputBetAmount").Text = unreadable;
            app.Tap("BtnCreateRoom");
            app.AssertSees("Please enter a valid Bet Amount");
            Assert.False(app.IsActive<KingCreateBetDialog>());
        }

        app.NewStake("500");
        app.AssertSees("Confirm Payment");
        app.Tap("BtnClose");
        app.NewStake("501");
        app.Tap("BtnAddMoney");
        Assert.True(app.IsActive<ShopDialogControllerNew>());
    }

    [AvaloniaFact]
    public void Polling_stops_after_a_failure_until_the_tab_is_chosen_again()
    {
        using var app = StakingSteps.InStaking();
        // Opening the page sends the first request and the half-minute poll the second. The third
        // loses its answer, after which 61 seconds add none.
        app.Advance(31);
        Assert.Equal(2, Requests());
        using (app.Link.Drop(message => message.IsFromServer && message.Name == API.GET_KING_BET_LIST))
            app.Advance(30);
        app.Advance(61);
        Assert.Equal(3, Requests());
        Assert.True(app.IsActive<KingBetItem>());

        // Choosing the tab sends the fourth request and restarts the poll, which sends the fifth;
        // closing the page ends it, so the count stays at five.
        app.OpenTab("toggleBetList");
        app.Advance(31);
        app.Tap("BtnClose");
        app.Advance(31);
        Assert.Equal((5, "True"), (Requests(), LastSent(app, API.GET_KING_BET_LIST)["IsBet"]));

        int Requests() => app.Link.Sent(API.GET_KING_BET_LIST).Count;
    }

    /// <summary>
    /// Reads the newest request with its values as strings. At least one must have been sent, or
    /// [^1] throws.
    /// </summary>
    private static Dictionary<string, string> LastSent(Journey app, string method) =>
        app.Link.Sent(method)[^1].Data<Dictionary<string, string>>();
}
