/*
 * Drives the lobby's home screen in a simulated app and checks tiles, online counts, footer,
 * banners, ticker, sharing and the way back from offline. Each test builds its own Journey, either
 * signed in or in fun mode, and reaches the lobby directly or through the LobbyJourneys helpers.
 * It then taps, advances simulated time or calls the lobby controller, and reads the controls on
 * show or the messages recorded on app.Link. Stored settings that shape the first layout are
 * written before the lobby is entered, while account changes made later act on the next tap.
 */
using Zentabro.Client.Account.Kyc;
using Zentabro.Client.Account.Payment;
using Zentabro.Client.Account.Wallet;
using Zentabro.Client.Assets;
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Lobby.Setup;
using Zentabro.Client.Theme;

namespace Zentabro.Client.Tests.Lobby;

public sealed class HomeTests
{
    [AvaloniaFact]
    public void Online_counts_refresh_on_their_timer_while_no_dialog_is_open()
    {
        using var app = Journey.SignedIn();
        app.FrameLength = TimeSpan.FromSeconds(0.25);
        var lobby = app.EnterQuietLobby();
        lobby.ShowWarningDialog("Covered");
        // Seventeen seconds under the dialog leave a single request on record. Fifteen more after
        // Esc bring exactly one further, so a timer that kept asking behind the dialog would
        // already fail the first count.
        app.Advance(17);
        Assert.Single(app.Link.Sent(API.GET_ONLINE_PLAYERS));
        Assert.Equal("0", lobby.BtnTurboMode.Online?.TxtOnline.Text);

        app.Esc();
        // The other user sits down before the second refresh, so the reply must read 1 for Turbo
        // and still 0 for Classic. The pair catches a count that is written to the wrong tile.
        app.OtherUser().Join(Game.LUDO, GameMode.TURBO, 4);
        app.Advance(15);
        Assert.Equal(2, app.Link.Sent(API.GET_ONLINE_PLAYERS).Count);
        Assert.Equal(("1", "0"), (lobby.BtnTurboMode.Online?.TxtOnline.Text, lobby.BtnClassicMode.Online?.TxtOnline.Text));
    }

    [AvaloniaFact]
    public void Fun_mode_shows_no_money_and_touches_no_hub()
    {
        using var app = LobbyJourneys.InFunMode();
        app.Advance(20);
        // The internet goes and returns so that anything reacting to a change of reachability has
        // its chance to run. HubAttempts must be empty even after that.
        app.Platform.Reachability.IsOnline = false;
        app.Advance(2);
        app.Platform.Reachability.IsOnline = true;
        app.Advance(2);
        app.OpenSetup("BtnSnakeAndLadders_Offline");
        Assert.False(app.Sees("₹") || app.Sees("online"));

        app.Tap("Free");
        app.UntilScene(Constant.SCENE_GAME_SNAKE);
        // Two seats are stored, the user's first and a bot's second, so the game starts without an
        // opponent from the server.
        Assert.Equal([false, true], PreferenceManager.GetPlayersGameData()?.Select(seat => seat.IsBot));
        Assert.Empty(app.Link.HubAttempts);
        Assert.Empty(app.Link.Sent(API.GET_ONLINE_PLAYERS));
    }

    [AvaloniaTheory]
    [InlineData(true, new[] { "BtnLudoClassic_Offline", "BtnSnakeAndLadders_Offline" })]
    [InlineData(false, new string[0])]
    public void Only_the_offline_tiles_of_fun_mode_have_a_play_mark(bool isFun, string[] marked)
    {
        using var app = isFun ? LobbyJourneys.InFunMode() : Journey.SignedIn();
        // InFunMode has already arrived in the lobby by way of the splash, whereas SignedIn leaves
        // the entering to the caller.
        if (!isFun)
            app.EnterQuietLobby();
        // The glyph is looked for beneath each tile, so a play mark elsewhere in the lobby does
        // not count. The names are then compared in order, and an empty array means that no tile
        // carries the mark.
        var tiles = app.Showing<GameTile>().Where(tile =>
            app.Showing<Glyph>(under: tile).Any(glyph => glyph.Kind == IconKind.Play));
        Assert.Equal(marked, tiles.Select(tile => tile.Name));
    }

    [AvaloniaFact]
    public void An_online_tile_ends_offline_mode_once_the_internet_is_back()
    {
        using var app = Journey.SignedIn();
        // Offline mode, lost internet and a hub that is down are all in place before the lobby
        // loads. The first tap must only show the error and leave offline mode on.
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
        // Clearing the offline flag is not enough: the wait ends only when a profile has come over
        // the hub and the loader has closed.
        app.Until(() => app.Link.Received(RPC.GET_PROFILE).Count > 0 && !app.IsActive<LoaderDialogController>());
    }

    [AvaloniaFact]
    public void The_lobby_gets_back_on_the_hub_after_losing_the_internet()
    {
        using var app = Journey.SignedIn();
        app.EnterQuietLobby();
        (app.Link.IsHubUp, app.Platform.Reachability.IsOnline) = (false, false);
        app.UntilActive<LoaderDialogController>();
        // Profiles may have arrived before the loss, so they are counted here. Only a number above
        // this one proves that a reply came after the hub returned.
        var profiles = app.Link.Received(RPC.GET_PROFILE).Count;

        (app.Link.IsHubUp, app.Platform.Reachability.IsOnline) = (true, true);
        app.Until(() => app.Link.Received(RPC.GET_PROFILE).Count > profiles && !app.IsActive<LoaderDialogController>());
    }

    /// <summary>
    /// Listed tiles move to the front one after another, so the later entry ends up first: Timer,
    /// then 1 Goti, gives "1 Goti,Timer" ahead of Ludo Classic. A false status hides its tile, and
    /// a name without a tile, such as Rummy, changes nothing. An empty list keeps the usual order
    /// with 2 Goti visible, while unreadable text keeps the same order but hides 2 Goti.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("""[{"button":"Ludo_Timer","status":true,"index":0},{"button":"Ludo_OneGoti","status":true,"index":0}]""",
        "1 Goti,Timer,Ludo Classic", true)]
    [InlineData("""[{"button":"Ludo_Classic","status":false,"index":0},{"button":"Rummy","status":true,"index":0}]""",
        "Turbo,1 Goti,Timer", true)]
    [InlineData("[]", "Ludo Classic,Turbo,1 Goti", true)]
    [InlineData("not a list", "Ludo Classic,Turbo,1 Goti", false)]
    public void The_servers_list_orders_and_hides_tiles(string stored, string firstTiles, bool showsTwoGoti)
    {
        using var app = Journey.SignedIn();
        PreferenceManager.SetGameButtonStatus(stored);
        var lobby = app.EnterQuietLobby();

        Assert.Equal(firstTiles.Split(','), app.Showing<GameTile>().Take(3).Select(tile => tile.Title));
        Assert.Equal(showsTwoGoti, lobby.Btn2Goti.IsVisible);
    }

    [AvaloniaFact]
    public void The_footer_opens_pages_and_returns_home_with_them()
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

        // The account loses its verified number while the lobby is open. The Wallet button must
        // then lead to the verification dialog, with no wallet opened beside it.
        app.ChangeUser(account => account with { IsMobileVerified = false });
        app.Tap("Wallet");
        app.UntilActive<MobileVerificationDialogController>();
        Assert.False(app.IsActive<WalletDialogController>());
    }

    [AvaloniaFact]
    public void Closed_services_and_guests_are_turned_away()
    {
        using var app = Journey.SignedIn();
        var lobby = app.EnterQuietLobby();
        PreferenceManager.SetContactUsData(WireJson.Write(new ContactModel { IsActive = false }));
        app.Tap("BtnAddCoin");
        app.AssertSees(Texts.Get("MESSAGE_CURRENTLY_UNAVAILABLE"));
        app.Tap("BtnLeaderboard");
        app.AssertSees(Texts.Get("MESSAGE_COMING_SOON"));

        // Only the stored profile becomes a guest's. The tile's question is not a child of
        // dialogParent, which is why that parent is empty while "Yes" can still be tapped.
        PreferenceManager.UpdateUserProfile(user => user.userType = UserType.Guest);
        app.Tap("BtnTurboMode");
        Assert.False(lobby.dialogParent.HasActiveChild);
        app.Tap("Yes");
        app.UntilScene(Constant.SCENE_LOGIN);
    }

    [AvaloniaFact]
    public void The_users_name_is_cut_on_screen_and_encoded_in_the_support_link()
    {
        using var app = Journey.SignedIn();
        // The name has eleven characters. The screen keeps the first ten, "Ann&phone=", and puts
        // three dots after them.
        app.ChangeUser(account => account with { UName = "Ann&phone=1" });
        var lobby = app.EnterQuietLobby();
        app.AssertSees("Ann&phone=...");

        PreferenceManager.SetContactUsData(WireJson.Write(new ContactModel { WhatsApp = "https://chat.example/send?text" }));
        lobby.OnBannerAction("SUPPORT");
        // In the link "&" becomes %26 and "=" becomes %3D, so the name stays inside the text
        // parameter and cannot begin a parameter of its own.
        Assert.Contains("?text=Hi%20I%27m%20Ann%26phone%3D1%0AUser", Assert.Single(app.Platform.Links.Opened));
    }

    [AvaloniaFact]
    public void The_banner_pages_are_exactly_the_entries_with_a_picture()
    {
        using var app = Journey.SignedIn();
        var banners = app.EnterQuietLobby().bannerDialog;
        // The first entry has no picture and gets no page, so page one belongs to the second
        // entry. Had the tap used the page number on the whole list, it would have opened KYC in
        // place of the offer's address.
        List<BannerDataModel> list = [new() { Url = "KYC" }, new() { Img = "gift", Url = "https://offers.example/" },
            new() { Img = "coin", Url = "TurboGame" }];
        banners.UpdateBanner(list);
        // A second update with the same list must replace the pages; adding to them would give
        // four.
        banners.UpdateBanner(list);
        Assert.Equal(2, banners.carousel.PageCount);

        app.Tap(banners.carousel);
        Assert.Equal("https://offers.example/", Assert.Single(app.Platform.Links.Opened));
        // After five and a half seconds the carousel has turned by itself to the second page,
        // whose action opens the Turbo settings.
        app.Advance(5.5);
        app.Tap(banners.carousel);
        Assert.Equal(GameMode.TURBO, app.UntilActive<GameSettingDialogController>().gameMode);
    }

    [AvaloniaFact]
    public void The_ticker_runs_on_without_gaps_or_leftovers()
    {
        using var app = Journey.SignedIn();
        app.FrameLength = TimeSpan.FromSeconds(0.1);
        app.EnterQuietLobby();
        app.Advance(3.5);
        Assert.Empty(app.Link.Sent(RPC.GET_HEADLINES));

        app.Advance(60);
        var items = app.Showing<NewsItem>().ToList();
        Assert.InRange(items.Count, 2, 4);
        // Neighbours are paired and the space between them measured. An item at 100 with a width
        // of 80 needs its follower to start between 180 and 200: less is an overlap, more a gap.
        // The count of two to four shows that items which ran out of view are removed.
        Assert.All(items.Zip(items.Skip(1)),
            pair => Assert.InRange(pair.Second.GetXPosition - pair.First.GetXPosition - pair.First.GetWidth, 0, 20));
        Assert.Single(app.Link.Sent(RPC.GET_HEADLINES));
    }

    /// <summary>
    /// The first case has no banner address and the second has one that yields no picture. In both,
    /// the shared file must still decode as an image.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("")]
    [InlineData("https://pictures.example/gone.png")]
    public async Task Without_a_banner_the_invitations_carry_the_app_icon(string referBanner)
    {
        using var app = Journey.SignedIn();
        var lobby = app.EnterQuietLobby();
        PreferenceManager.SetContactUsData(WireJson.Write(
            new ContactModel { BrandName = "Dice", ReferBanner = referBanner, ShareLink = "https://get.example/" }));
        var shared = app.Platform.ShareSheet.Shared;

        lobby.ShareApp();
        await app.UntilAsync(() => shared.Count == 1);
        Assert.Contains($"My referral code is :*{PreferenceManager.CurrentUser.RefferCode}*", shared[0].Text);
        Assert.NotNull(Extensions.DecodeTexture(File.ReadAllBytes(shared[0].FilePath ?? "")));

        app.Dialog<PrivateGameCodeDialogController>().InitDialog("4821");
        app.Tap(app.Dialog<PrivateGameCodeDialogController>().BtnShare);
        Assert.Equal("Let's Play Dice, Enter room code: 4821\n https://get.example/", shared[1].Text);
    }

    [AvaloniaFact]
    public void A_new_push_token_is_stored_and_sent()
    {
        using var app = Journey.SignedIn();
        var lobby = app.EnterQuietLobby();
        // Earlier messages are dropped so that only the two calls below count. The empty token
        // must not be sent, or Single would find two messages.
        app.Link.Wire.Clear();
        lobby.OnTokenReceived("");
        lobby.OnTokenReceived("fresh");
        app.Settle();

        Assert.Equal("fresh", PreferenceManager.GetFcmToken());
        Assert.Equal(
            "fresh", Assert.Single(app.Link.Sent(RPC.UPDATE_FCM_TOKEN)).Data<Dictionary<string, string>>()["DeviceToken"]);
    }

    [AvaloniaFact]
    public void The_small_effects_end_at_rest()
    {
        using var app = LobbyJourneys.InFunMode();
        var lobby = app.Find<LobbyController>();
        lobby.MoveAppIconOnTop(true);
        lobby.AnimateNotificationIcon();
        // A quarter of a second in, the scale must differ from 1; without this check, an animation
        // that never started would pass the test at rest.
        app.Advance(0.25);
        Assert.NotEqual(1, lobby.NoticeNotificationCounter.Scale, precision: 2);

        app.Advance(1);
        Assert.Equal(1, lobby.NoticeNotificationCounter.Scale, precision: 2);
        Assert.Equal(lobby.GameLogo.Bounds.Height / 2, lobby.GameLogo.AnchoredPosition.Y);
        Assert.Equal(102, lobby.FunPanel.AnchoredPosition.Y);
        // The dialog starts at a scale of 0, at which nothing of it could be seen, and must have
        // reached 1 by the time Show returns.
        Assert.Equal(1, app.Show(new PopDialog { Scale = 0, Content = new VideoGameRulesDialog() }).Scale);
    }
}
