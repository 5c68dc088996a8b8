/*
 * Tests seating, fees, payouts and recovery apart from any real game's rules. Serve registers
 * FirstToSpeakWins for Ludo, a tiny room that starts when full and ends on the first event, so a
 * test decides the winner by choosing who sends first. Clients join, the server takes the fee from
 * their wallets, and the checks compare balances, rooms and received calls. Registration has to
 * come before the first join.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Api;
using Zentabro.StandIn.Rooms;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Tests;

public sealed class RoomTests : IDisposable
{
    private readonly TestServer _test = Serve(new TestServer());

    private enum Code { Win = 1, Over }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Two_people_meet_pay_once_and_the_winner_takes_the_pool()
    {
        var (ann, bob) = (_test.SignIn(), _test.SignIn());
        // Ann's second join succeeds but costs nothing more: 500 less one fee of 10 is 490.
        Assert.True(ann.Join(Game.LUDO) && ann.Join(Game.LUDO) && bob.Join(Game.LUDO));
        Assert.Equal((ann.Room.RoomId, 490, 490), (bob.Room.RoomId, ann.Coins, bob.Coins));

        ann.Send(Code.Win);
        // The repeated win arrives after the room has finished and must not pay again: 490 + 18 =
        // 508, not 526.
        ann.Send(Code.Win);

        Assert.Equal((508, 490, 18), (ann.Coins, bob.Coins, ann.Balances.Winnings.Rupees));
        Assert.True(bob.Has(Code.Over));
        var profile = ann.Rpc<UserProfileModel>(RPC.GET_PROFILE);
        Assert.Equal(("1", "100%", "1", "18"), (profile.GWon, profile.WinR, profile.TwoPWin, profile.Earnings));
        Assert.Null(ann.Api(API.CURRENT_GAME).Data);
    }

    [Fact]
    public void Leaving_returns_the_fee_only_before_the_start()
    {
        var (ann, bob) = (_test.SignIn(), _test.SignIn());
        ann.Join(Game.LUDO);
        ann.Leave();
        Assert.Equal(500, ann.Coins);
        Assert.Empty(_test.Server.Rooms.All);

        // The second player fills the table and so starts the game; from then on leaving forfeits
        // the fee and the seat cannot be taken back.
        Assert.True(ann.JoinByCode("123456") && bob.JoinByCode("123456"));
        ann.Leave();
        Assert.Equal((490, NetworkConstent.OnLeaveRoom), (ann.Coins, ann.Received[^1].Method));
        Assert.False(ann.Rejoin());
        Assert.False(ann.JoinByCode("999"));
    }

    [Fact]
    public void A_seat_outlives_its_connection_and_is_nobody_elses()
    {
        var (ann, bob, eve) = (_test.SignIn(), _test.SignIn(), _test.SignIn());
        ann.Join(Game.LUDO);
        bob.Join(Game.LUDO);
        // A new connection replaces the old one without a leave, so the seat is still held and can
        // be found through the current game.
        ann.Connect();

        var game = ann.Api<CurrentGameDataModel>(API.CURRENT_GAME);
        // Knowing the right ids is not enough: Eve has no seat in this room.
        Assert.False(eve.JoinByIds(game.LobbyId, game.RoomId));
        Assert.True(ann.JoinByIds(game.LobbyId, game.RoomId));
        Assert.Equal((490, 2), (ann.Coins, _test.Server.Rooms.CountPlayers(_ => true)));

        // A message that names another sender is dropped. Only the honest one arrives, and Bob
        // gets his own back too.
        bob.Broadcast(RPC.SEND_CHAT_MESSAGE, new ChatModel { UserId = ann.UserId, Message = "forged" });
        bob.Broadcast(RPC.SEND_CHAT_MESSAGE, new ChatModel { UserId = bob.UserId, Message = "hello" });
        foreach (var client in new[] { ann, bob })
            Assert.Contains(
                "hello", Assert.Single(client.Received, call => call.Method == NetworkConstent.OnPublicBroadcast).Json);
    }

    [Fact]
    public void Whoever_cannot_pay_gets_no_seat()
    {
        // One paisa short of the fee of 10.
        _test.Server.Scenario.StartingDeposit = 9.99;
        var poor = _test.SignIn();

        Assert.False(poor.Join(Game.LUDO));
        Assert.Empty(_test.Server.Rooms.All);
    }

    [Fact]
    public void A_crash_refunds_each_balance_what_it_paid()
    {
        var folder = Directory.CreateTempSubdirectory();
        var options = new StandInOptions { DatabaseFile = Path.Combine(folder.FullName, "test.db") };
        string userId;
        var scenario = new Scenario { StartingDeposit = 5, StartingWinnings = 20, StartingBonus = 3 };
        using (var crashing = Serve(new TestServer(scenario, options)))
        {
            var ann = crashing.SignIn();
            ann.Join(Game.LUDO);
            // The fee of 10 takes 1 from the bonus, all 5 of the deposit and 4 of the winnings,
            // leaving 16 and 2 rupees.
            Assert.Equal(new Balances(Winnings: new Money(1600), Bonus: new Money(200)), ann.Balances);
            userId = ann.UserId;
        }

        // The first server closed with the bet unsettled. Opening the same database again must
        // return each part to the balance it came from, not the whole sum to one.
        using (var restarted = new TestServer(options: options))
            Assert.Equal(
                new Balances(new Money(500), new Money(2000), new Money(300)), restarted.Server.Ledger.BalanceOf(userId));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_audit_finds_money_that_no_entry_explains()
    {
        _test.SignIn();
        // Writing to the table directly bypasses the ledger, so the wallet no longer matches its
        // entries.
        _test.Server.Db.Execute($"UPDATE wallets SET bonus = 1");
        Assert.Single(_test.Server.Ledger.Audit());
        _test.Server.Db.Execute($"UPDATE wallets SET bonus = 0");
    }

    private static TestServer Serve(TestServer test)
    {
        test.Server.Rooms.Register(Game.LUDO, setup => new FirstToSpeakWins(setup));
        return test;
    }

    /// <summary>
    /// The event code is not looked at: whatever a seated player sends first wins the match for
    /// them.
    /// </summary>
    private sealed class FirstToSpeakWins(RoomSetup setup) : Room(setup)
    {
        protected override void OnJoined(Player player)
        {
            if (IsFull)
                Start();
        }

        protected override void OnEvent(Player player, int code, Payload data)
        {
            // Everyone is settled before anyone is told, so a client that sees Over already has
            // its final balance; Finish comes last because it ends the room.
            foreach (var other in Players)
                Settle(other, other == player ? 1 : 2);
            foreach (var other in Players)
                Send(other, Code.Over);
            Finish();
        }

        protected override void OnLeft(Player player)
        {
        }
    }
}
