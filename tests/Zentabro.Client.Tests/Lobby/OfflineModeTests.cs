/*
 * Starts the lobby in offline mode with neither internet nor hub, then checks that an offline game
 * can still begin and that a banner leads back online. ReturnWithoutInternet sets up that state
 * before the lobby loads, and both tests build on it.
 */
using Zentabro.Client.Lobby.Home;

namespace Zentabro.Client.Tests.Lobby;

/// <summary>The lobby after an offline table that ended without internet.</summary>
public sealed class OfflineModeTests
{
    [AvaloniaFact]
    public void Offline_snakes_starts_without_its_bet_list()
    {
        using var app = Journey.SignedIn();
        ReturnWithoutInternet(app);
        // A plain tap is used because OpenSetup would wait for bet rows, which cannot arrive here.
        app.Tap("BtnSnakeAndLadders_Offline");
        app.Tap("BtnPlay");
        app.UntilScene(Constant.SCENE_GAME_SNAKE);
    }

    [AvaloniaTheory]
    [InlineData("CallBreak", 0)]
    [InlineData("SHARE", 0)]
    [InlineData("TurboGame", 5)] // By then the ticker's request has opened the connection.
    public void Once_the_internet_is_back_a_banner_puts_the_user_on_the_hub(string action, double secondsLater)
    {
        using var app = Journey.SignedIn();
        var lobby = ReturnWithoutInternet(app);
        (app.Link.IsHubUp, app.Platform.Reachability.IsOnline) = (true, true);
        app.Advance(secondsLater);
        // Clearing the record makes ConnectUser count only if the banner caused it, even where the
        // connection was already open.
        app.Link.Wire.Clear();

        lobby.OnBannerAction(action);
        app.Advance(2);
        Assert.False(ApplicationManager.IsOfflineMode || app.IsActive<LoaderDialogController>());
        Assert.NotEmpty(app.Link.Sent(NetworkConstent.ConnectUser));
        // No reply is required, but one that came must hold a real profile with a name.
        Assert.All(app.Link.Received(RPC.GET_PROFILE), reply => Assert.NotNull(reply.Data<UserProfileModel>().UName));
    }

    private static LobbyController ReturnWithoutInternet(Journey app)
    {
        ApplicationManager.SetOfflineMode = true;
        (app.Link.IsHubUp, app.Platform.Reachability.IsOnline) = (false, false);
        return app.EnterQuietLobby();
    }
}
