using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Lobby.Setup;

namespace Zentabro.Client.Tests.Lobby;

/// <summary>Steps that many journeys through the lobby begin with.</summary>
internal static class LobbyJourneys
{
    /// <summary>Enters the lobby as a regular: the bonus is claimed and today's notice and offers have been seen.</summary>
    public static LobbyController EnterQuietLobby(this Journey app)
    {
        app.ChangeUser(account => account with { IsClaimedBonus = true });
        Constant.IsShowNotice = Constant.IsShowOfferNotice = false;
        app.Load(Constant.SCENE_LOBBY).Settle();
        return app.Find<LobbyController>();
    }

    /// <summary>Taps a game's tile and waits for its bets.</summary>
    public static void OpenSetup(this Journey app, string tile)
    {
        app.Tap(tile);
        app.UntilActive<BetRow>();
    }

    /// <summary>Starts the app from the splash against a server in fun mode.</summary>
    public static Journey InFunMode()
    {
        var app = new Journey();
        app.Link.Scenario.FunMode = true;
        app.Launch().RememberUser();
        app.Load(Constant.SCENE_SPLASH).UntilScene(Constant.SCENE_LOBBY);
        return app;
    }
}
