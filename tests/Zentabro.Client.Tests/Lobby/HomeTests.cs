using Zentabro.Client.Account.Kyc;
using Zentabro.Client.Account.Payment;
using Zentabro.Client.Account.Wallet;
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Lobby.Setup;

namespace Zentabro.Client.Tests.Lobby;

public sealed class HomeTests
{
    [AvaloniaFact]
    public void OnlineCountsRefreshOnTheirTimerWhileNoDialogIsOpen()
    {
        using var app = Journey.SignedIn();
        app.FrameLength = TimeSpan.FromSeconds(0.25);
        var lobby = app.EnterQuietLobby();
        lobby.ShowWarningDialog("Covered");
        app.Advance(17);
        Assert.Single(app.Link.Sent(API.GET_ONLINE_PLAYERS));
        Assert.Equal("0", lobby.BtnTurboMode.TxtOnline.Text);

        app.Esc();
        app.OtherUser().Join(Game.LUDO, GameMode.TURBO, 4);
        app.Advance(15);
        Assert.Equal(2, app.Link.Sent(API.GET_ONLINE_PLAYERS).Count);
        Assert.Equal(("1", "0"), (lobby.BtnTurboMode.TxtOnline.Text, lobby.BtnClassicMode.TxtOnline.Text));
    }

    [AvaloniaFact]
    public void FunModeShowsNoMoneyAndTouchesNoHub()
    {
        using var app = LobbyJourneys.InFunMode();
        app.Advance(20);
        app.Platform.Reachability.IsOnline = false;
        app.Advance(2);
        app.Platform.Reachability.IsOnline = true;
        app.Advance(2);
        app.OpenSetup("BtnSnakeAndLadders_Offline");
        Assert.False(app.Sees("₹") || app.Sees("online"));

        app.Tap("Free");
        app.UntilScene(Constant.SCENE_GAME_SNAKE);
        Assert.Equal([false, true], PreferenceManager.GetPlayersGameData()?.Select(seat => seat.IsBot));
        Assert.Empty(app.Link.HubAttempts);
        Assert.Empty(app.Link.Sent(API.GET_ONLINE_PLAYERS));
    }

    [AvaloniaFact]
    public void AnOnlineTileEndsOfflineModeOnceTheInternetIsBack()
    {
        using var app = Journey.SignedIn();
        ApplicationManager.SetOfflineMode = true;
        app.Platform.Reachability.IsOnline = false;
        app.Link.IsHubUp = false;
        app.EnterQuietLobby();
        app.Tap("BtnTimerMode");
        app.AssertSees(Texts.Get("MESSAGE_INTERNET_CONNECTION_ERROR"));
        Assert.True(ApplicationManager.IsOfflineMode);

        app.Link.IsHubUp = true;
        app.Platform.Reachability.IsOnline = true;
        app.Advance(5);
        app.OpenSetup("BtnTimerMode");
        Assert.False(ApplicationManager.IsOfflineMode);
        app.Until(() => app.Link.Received(RPC.GET_PROFILE).Count > 0 && !app.IsActive<LoaderDialogController>());
    }

    [AvaloniaFact]
    public void TheLobbyGetsBackOnTheHubAfterLosingTheInternet()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        (app.Link.IsHubUp, app.Platform.Reachability.IsOnline) = (false, false);
        app.UntilActive<LoaderDialogController>();
        var profiles = app.Link.Received(RPC.GET_PROFILE).Count;

        (app.Link.IsHubUp, app.Platform.Reachability.IsOnline) = (true, true);
        app.Until(() => app.Link.Received(RPC.GET_PROFILE).Count > profiles && !app.IsActive<LoaderDialogController>());
    }

    [AvaloniaTheory]
    [InlineData("""[{"button":"Ludo_Timer","status":true,"index":0},{"button":"Ludo_OneGoti","status":true,"index":0}]""",
        "1 Goti,Timer,Ludo Classic", true)]
    [InlineData("""[{"button":"Ludo_Classic","status":false,"index":0},{"button":"Rummy","status":true,"index":0}]""",
        "Turbo,1 Goti,Timer", true)]
    [InlineData("[]", "Ludo Classic,Turbo,1 Goti", true)]
    [InlineData("not a list", "Ludo Classic,Turbo,1 Goti", false)]
    public void TheServersListOrdersAndHidesTiles(string stored, string firstTiles, bool showsTwoGoti)
    {
        using var app = Journey.SignedIn();
        PreferenceManager.SetGameButtonStatus(stored);
        var lobby = app.EnterQuietLobby();

        Assert.Equal(firstTiles.Split(','), app.Showing<GameTile>().Take(3).Select(tile => tile.Title));
        Assert.Equal(showsTwoGoti, lobby.Btn2Goti.IsVisible);
    }

    [AvaloniaFact]
    public void TheFooterOpensPagesAndReturnsHomeWithThem()
    {
        using var app = Journey.SignedIn();
        var footer = app.EnterQuietLobby().optionFooterController;
        app.Advance(0.5);
        app.Tap("Shop");
        app.UntilActive<ShopDialogControllerNew>();
        Assert.Equal(LobbyMenu.SHOP, footer.CurrentValue);
        app.Esc();
        app.Advance(0.5);
        Assert.Equal(LobbyMenu.HOME, footer.CurrentValue);

        app.ChangeUser(account => account with { IsMobileVerified = false });
        app.Tap("Wallet");
        app.UntilActive<MobileVerificationDialogController>();
        Assert.False(app.IsActive<WalletDialogController>());
    }

    [AvaloniaFact]
    public void ClosedServicesAndGuestsAreTurnedAway()
    {
        using var app = Journey.SignedIn();
        var lobby = app.EnterQuietLobby();
        PreferenceManager.SetContactUsData(WireJson.Write(new ContactModel { IsActive = false }));
        app.Tap("BtnAddCoin");
        app.AssertSees(Texts.Get("MESSAGE_CURRENTLY_UNAVAILABLE"));
        app.Tap("BtnLeaderboard");
        app.AssertSees(Texts.Get("MESSAGE_COMING_SOON"));

        PreferenceManager.UpdateUserProfile(user => user.userType = UserType.Guest);
        app.Tap("BtnTurboMode");
        Assert.False(lobby.dialogParent.HasActiveChild);
        app.Tap("Yes");
        app.UntilScene(Constant.SCENE_LOGIN);
    }

    [AvaloniaFact]
    public void TheUsersNameIsCutOnScreenAndEncodedInTheSupportLink()
    {
        using var app = Journey.SignedIn();
        app.ChangeUser(account => account with { UName = "Ann&phone=1" });
        var lobby = app.EnterQuietLobby();
        app.AssertSees("Ann&phone=...");

        PreferenceManager.SetContactUsData(WireJson.Write(new ContactModel { WhatsApp = "https://chat.example/send?text" }));
        lobby.OnBannerAction("SUPPORT");
        Assert.Contains("?text=Hi%20I%27m%20Ann%26phone%3D1%0AUser", Assert.Single(app.Platform.Links.Opened));
    }

    [AvaloniaFact]
    public void TheBannerPagesAreExactlyTheEntriesWithAPicture()
    {
        using var app = Journey.SignedIn();
        var banners = app.EnterQuietLobby().bannerDialog;
        List<BannerDataModel> list = [new() { Url = "KYC" }, new() { Img = "gift", Url = "https://offers.example/" },
            new() { Img = "coin", Url = "TurboGame" }];
        banners.UpdateBanner(list);
        banners.UpdateBanner(list);
        Assert.Equal(2, banners.carousel.PageCount);

        app.Tap(banners.carousel);
        Assert.Equal("https://offers.example/", Assert.Single(app.Platform.Links.Opened));
        app.Advance(5.5);
        app.Tap(banners.carousel);
        Assert.Equal(GameMode.TURBO, app.UntilActive<GameSettingDialogController>().gameMode);
    }

    [AvaloniaFact]
    public void TheTickerRunsOnWithoutGapsOrLeftovers()
    {
        using var app = Journey.SignedIn();
        app.FrameLength = TimeSpan.FromSeconds(0.1);
        app.EnterQuietLobby();
        app.Advance(3.5);
        Assert.Empty(app.Link.Sent(RPC.GET_HEADLINES));

        app.Advance(60);
        var items = app.Showing<NewsItem>().ToList();
        Assert.InRange(items.Count, 2, 4);
        Assert.All(items.Zip(items.Skip(1)),
            pair => Assert.InRange(pair.Second.GetXPosition - pair.First.GetXPosition - pair.First.GetWidth, 0, 20));
        Assert.Single(app.Link.Sent(RPC.GET_HEADLINES));
    }
}
