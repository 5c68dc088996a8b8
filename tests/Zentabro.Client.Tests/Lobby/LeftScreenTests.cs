/*
 * Takes one signed-in user through lobbies and game tables and checks with the garbage collector
 * that none of the screens left behind is still held. Left opens a screen, lets it run and hands
 * back only a weak reference; opening the next screen is what leaves the one before.
 * OpenLobbyPages and OpenCallbreak prepare the screens that need more than a single call.
 */
using System.Runtime.CompilerServices;
using Zentabro.Client.Account.Payment;
using Zentabro.Client.Account.Wallet;
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Tests.Lobby.Tournaments;
using Zentabro.Client.Tests.Tables.Ludo;
using Zentabro.Client.Tests.Tables.Snakes;

namespace Zentabro.Client.Tests.Lobby;

/// <summary>An evening of play keeps no screen that the player has left.</summary>
public sealed class LeftScreenTests
{
    [AvaloniaFact]
    public void The_lobbies_and_tables_that_were_left_are_let_go()
    {
        using var app = Journey.SignedIn();
        List<(string Screen, WeakReference Root)> left =
        [
            ("a lobby that showed its notices", Left(app, () => app.Load(Constant.SCENE_LOBBY).Find<LobbyController>())),
            ("a lobby with its pages opened", Left(app, () => OpenLobbyPages(app))),
            ("a local Ludo table", Left(app, () => app.OpenLocal("pc"))),
            ("the next lobby", Left(app, () => app.EnterQuietLobby())),
            ("an online Ludo table", Left(app, () => LudoSteps.OpenOnline(app, GameMode.CLASSIC))),
            ("the lobby after Ludo", Left(app, () => app.EnterQuietLobby())),
            ("an online Snakes and Ladders table", Left(app, () => SnakesSteps.OpenOnline(app))),
            ("the lobby after Snakes and Ladders", Left(app, () => app.EnterQuietLobby())),
            ("an online Callbreak table", Left(app, () => OpenCallbreak(app))),
        ];
        // The Callbreak table is left only by this entry. The lobbies opened here are not in the
        // list, since the active screen is rightly alive.
        app.EnterQuietLobby();
        app.EnterQuietLobby();

        // What a left screen asked of the stand-in may still be on its way back.
        for (var second = 0; second < 10 && left.Any(screen => IsAlive(screen.Root)); second++)
            app.Advance(1);
        // Comparing names instead of a count makes a failure say which screens were kept.
        Assert.Empty(left.Where(screen => IsAlive(screen.Root)).Select(screen => screen.Screen));
    }

    private static bool IsAlive(WeakReference root)
    {
        // An object with a finalizer outlives the first collection, so the finalizers are run and
        // a second collection frees what they released.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return root.IsAlive;
    }

    /// <summary>Shows a screen for a few seconds and takes hold of its root weakly, so that only the app may keep it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Left(Journey app, Func<Control> open)
    {
        // This strong reference lives only in this method's frame. Inlined into the test, it could
        // keep the screen alive by itself.
        var root = open();
        // A mere part of the screen could be collected while the root stayed, so the reference has
        // to be to the scene's root.
        Assert.Same(root, SceneManager.ActiveScene.Root);
        app.Advance(5);
        return new WeakReference(root);
    }

    private static LobbyController OpenLobbyPages(Journey app)
    {
        app.OpenTournaments();
        app.OpenFirstTournament();
        app.Esc();
        app.Esc();
        app.Advance(0.5);
        app.Tap("Shop");
        app.UntilActive<ShopDialogControllerNew>();
        app.Esc();
        app.Advance(0.5);
        app.Tap("Wallet");
        app.UntilActive<WalletDialogController>();
        app.Esc();
        return app.Find<LobbyController>();
    }

    private static Control OpenCallbreak(Journey app)
    {
        var bet = app.Link.Server.Bets.For(Game.CALLBREAK, GameMode.CLASSIC, 4).First(bet => bet.Fee.Rupees == 10);
        // The scene takes its table from the stored record, so this comes before the load, with a
        // bet the server knows.
        PreferenceManager.SetTableInfo(WireJson.Write(new Protocol.Callbreak.TableInfoModel
        {
            game = Game.CALLBREAK, gameType = GameType.ONLINE, LobbyName = "ONLINE_CLASSIC", MaxPlayer = 4, BetId = bet.Id,
        }));
        return app.Load(Constant.SCENE_GAME_CALLBREAK).Find<Client.Tables.Cards.CardBaseGameController>();
    }
}
