/*
 * Closes tables before their match begins and checks that every payer has the fee back. Play acts
 * out one Ending on a fresh server and returns the people who paid; the theory then applies the
 * same checks to rooms, balances, ledger and open stakes, whichever way the table ended. The other
 * tests look at the edges of the waiting time and at the events a person is sent. Tests move time
 * themselves with Advance, measured against Wait.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Store;
using static Zentabro.Protocol.LEventCode;

namespace Zentabro.StandIn.Tests.Rooms;

/// <summary>Rooms that close before their match starts give every fee back, once.</summary>
public sealed class EarlyEndTests : IDisposable
{
    /// <summary>
    /// Each SitPrivately call joins by this one code, so a second call lands at the first person's
    /// table.
    /// </summary>
    private const string Code = "123456";

    private readonly TestServer _test = new();

    /// <summary>
    /// A new value needs both an InlineData row and a case in Play; without the case, Play throws.
    /// </summary>
    public enum Ending
    {
        NobodyElseCame,
        NotEverybodyCame,
        AllLeft,
        LeftJustAsTimeRanOut,
        LeftAfterTheClose,
        NeverSatDownAtTheTournament,
        NobodyElseCameToTheCardTable,
    }

    /// <summary>
    /// Read from the server's scenario, in seconds, so the tests follow that setting instead of
    /// repeating its number.
    /// </summary>
    private double Wait => _test.Server.Scenario.PrivateBotWaitSeconds;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(Ending.NobodyElseCame)]
    [InlineData(Ending.NotEverybodyCame)]
    [InlineData(Ending.AllLeft)]
    [InlineData(Ending.LeftJustAsTimeRanOut)]
    [InlineData(Ending.LeftAfterTheClose)]
    [InlineData(Ending.NeverSatDownAtTheTournament)]
    [InlineData(Ending.NobodyElseCameToTheCardTable)]
    public void A_room_that_never_started_gives_each_fee_back_once(Ending ending)
    {
        var people = Play(ending);

        Assert.Empty(_test.Server.Rooms.All);
        foreach (var person in people)
        {
            var entries = _test.Server.Ledger.Entries(person.UserId);
            // A balance of 500 alone would also fit a fee that was never taken, so the ledger must
            // show exactly one stake and one refund as well.
            Assert.Equal(500, person.Coins);
            Assert.Equal(1, entries.Count(entry => entry.Kind == EntryKind.Stake));
            Assert.Equal(1, entries.Count(entry => entry.Kind == EntryKind.Refund));
            Assert.False(person.Has(GAME_START_RESPONSE));
        }
        Assert.Empty(_test.Server.Stakes.Open());
    }

    [Fact]
    public void A_private_room_seats_nobody_it_did_not_invite_and_sends_its_people_to_the_lobby_when_it_closes()
    {
        var ann = SitPrivately();
        Assert.Equal((int)Wait, ann.Last<PrivateGameDataModel>(SET_PRIVATE_GAME_INFO).ActionTime);

        // The two steps bracket the deadline: at Wait - 0.1 the room is still open, at Wait + 0.1
        // it is gone.
        _test.Advance(Wait - 0.1);
        Assert.Single(_test.Server.Rooms.All);
        _test.Advance(0.2);

        Assert.Empty(_test.Server.Rooms.All);
        Assert.Equal(GAME_LEAVE_RESPONSE.ToString("D"), ann.Events[^1].Method);
        Assert.DoesNotContain(ann.All<List<LPlayerData>>(SET_PLAYER_DATA).SelectMany(seats => seats), seat => seat.IsBot);
    }

    [Fact]
    public void A_table_that_missed_the_close_while_minimised_hears_of_it_when_it_asks()
    {
        var ann = SitPrivately();
        _test.Advance(Wait + 1);
        // Drops the events up to and including the close, so that what remains below is purely the
        // answer to the focus request.
        ann.Events.Clear();

        ann.Send(ON_APPLICATION_FOCUS);

        Assert.Equal([ON_APPLICATION_FOCUS_RESPONSE, GAME_LEAVE_RESPONSE], ann.Codes.Select(code => (LEventCode)code));
        Assert.Equal(500, ann.Coins);
    }

    [Fact]
    public void A_friend_who_comes_in_time_starts_the_wait_for_readiness_and_nobody_is_sent_away()
    {
        var ann = SitPrivately();
        // Bob arrives one second before the deadline, and the next step ends one second past it. A
        // room still open then shows that his coming ended the first wait.
        _test.Advance(Wait - 1);
        var bob = SitPrivately();
        _test.Advance(2);

        Assert.Single(_test.Server.Rooms.All);
        Assert.True(ann.Has(SET_READY_BUTTON_IS_ENABLE) && bob.Has(SET_READY_BUTTON_IS_ENABLE));
        Assert.False(ann.Has(GAME_LEAVE_RESPONSE) || bob.Has(GAME_LEAVE_RESPONSE));
        // The room lives on, so the fee of 10 stays taken: 500 - 10 = 490 each.
        Assert.Equal((490, 490), (ann.Coins, bob.Coins));
    }

    private TestClient[] Play(Ending ending)
    {
        switch (ending)
        {
            case Ending.NobodyElseCame:
            {
                var ann = SitPrivately();
                _test.Advance(Wait + 2);
                return [ann];
            }
            case Ending.NotEverybodyCame:
            {
                // The bet is for four players and two come, so the table has company but never
                // fills.
                var bet = _test.Server.Bets.For(Game.LUDO, GameMode.CLASSIC, 4).First();
                var (ann, bob) = (_test.SignIn(), _test.SignIn());
                Assert.True(ann.CreatePrivate(bet, "4711") && bob.JoinByCode("4711"));
                _test.Advance(Wait + 2);
                Assert.True(ann.Has(GAME_LEAVE_RESPONSE) && bob.Has(GAME_LEAVE_RESPONSE));
                return [ann, bob];
            }
            case Ending.AllLeft:
            {
                // One leaves by room event and the other by hub call, covering both ways out. No
                // time is advanced, so the refunds cannot depend on a timer.
                var (ann, bob) = (SitPrivately(), SitPrivately());
                ann.Send(GAME_LEAVE_REQUEST);
                bob.Leave();
                return [ann, bob];
            }
            case Ending.LeftJustAsTimeRanOut:
            {
                var ann = SitPrivately();
                // Stops exactly on the deadline and then leaves in both ways, where leaving and
                // closing could each pay a refund. The two seconds after that let anything still
                // due take place.
                _test.Advance(Wait);
                ann.Send(GAME_LEAVE_REQUEST);
                ann.Leave();
                _test.Advance(2);
                return [ann];
            }
            case Ending.LeftAfterTheClose:
            {
                var ann = SitPrivately();
                _test.Advance(Wait + 1);
                ann.Send(GAME_LEAVE_REQUEST);
                ann.Leave();
                // The hub call is answered even though the room has already closed.
                Assert.Equal(NetworkConstent.OnLeaveRoom, ann.Received[^1].Method);
                return [ann];
            }
            case Ending.NeverSatDownAtTheTournament:
            {
                var ann = _test.SignIn();
                // Needs a tournament that costs something, has begun and still has free entries;
                // First throws if none is listed.
                var paid = ann.Api<List<TournyLiveDataModel>>(API.GET_LIVE_TOURNAMENT_LIST).First(card =>
                    card is { EntryFee: > 0 } && card.StartTime < card.CurrentTime && card.Entries < card.TotalEntries);
                Assert.True(ann.Api(API.JOIN_TOURNY, new { Tid = paid.TId }).Status);
                // Proves that a fee was taken, so the 500 checked later is a refund.
                Assert.True(ann.Coins < 500);
                _test.Advance(120);
                return [ann];
            }
            case Ending.NobodyElseCameToTheCardTable:
            {
                var ann = _test.SignIn();
                Assert.True(ann.CreatePrivate(_test.Server.Bets.For(Game.CALLBREAK, GameMode.CLASSIC, 4).First(), "4711"));
                _test.Advance(Wait + 2);
                // Card tables number their events by CEventCode, and this payload names the person
                // who leaves.
                var leave = ann.Last<PlayerInfoModel>(CEventCode.GAME_LEAVE_RESPONSE);
                Assert.Equal(ann.UserId, leave.UserId);
                return [ann];
            }
            default:
                throw new ArgumentOutOfRangeException(nameof(ending));
        }
    }

    private TestClient SitPrivately()
    {
        // The join comes before GAME_INIT because Send addresses the room that the join stored in
        // the client.
        var person = _test.SignIn();
        Assert.True(person.JoinByCode(Code));
        person.Send(GAME_INIT);
        return person;
    }
}
