/*
 * Plays tournaments through the client API as one signed-in user, checking who may enter, what an
 * entry costs and what the end pays. xUnit builds a new instance for each test, so every test has
 * its own server, clock and user. Live and History ask the server again on each read, so they show
 * the state at that moment. Dispose also checks: it fails the test on a fault or an unbalanced
 * ledger.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Rooms;

namespace Zentabro.StandIn.Tests;

public sealed class TournamentTests : IDisposable
{
    private readonly TestServer _test = new();
    private readonly TestClient _ann;

    public TournamentTests() => _ann = _test.SignIn();

    private List<TournyLiveDataModel> Live => _ann.Api<List<TournyLiveDataModel>>(API.GET_LIVE_TOURNAMENT_LIST);

    private List<TournyHistoryDataModel> History => _ann.Api<List<TournyHistoryDataModel>>(API.GET_TOURNY_HISTORY);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Full_upcoming_finished_and_unknown_tournaments_take_no_fee()
    {
        var full = Live.Single(card => card.Entries == card.TotalEntries);
        var upcoming = Live.Single(card => card.StartTime > card.CurrentTime);

        Assert.All([full.TId, upcoming.TId, History.Single().TId, "99"],
            id => Assert.False(_ann.Api(API.JOIN_TOURNY, new { Tid = id }).Status));
        Assert.Equal(500, _ann.Coins);
    }

    [Fact]
    public void Entries_are_limited_and_their_prizes_paid_once_at_the_end()
    {
        var id = Live.Single(card => card.EntryFee == 0).TId;
        for (var entry = 0; entry < 2; entry++)
        {
            var game = _ann.Api<CurrentGameDataModel>(API.JOIN_TOURNY, new { Tid = id });
            Assert.True(_ann.JoinByIds(game.LobbyId, game.RoomId));
            // Single throws unless exactly one tournament room exists, so the room left in the
            // first round must not stand beside the second.
            _test.AdvanceUntil(() => _test.Server.Rooms.All.OfType<TournamentRoom>().Single().HasStarted);
            _ann.Leave();
        }
        Assert.Equal("You have played all your entries.", _ann.Api(API.JOIN_TOURNY, new { Tid = id }).Message);
        Assert.Equal(500, _ann.Coins);

        _test.Clock.Advance(TimeSpan.FromHours(6));

        // Tied behind eight computers, the two share the prizes of ranks 9 and 10.
        Assert.Equal((id, 2, 8), (History[0].TId, History[0].EntriesPlayed, History[0].WinAmt));
        // Both entries together won 8, so 500 becomes 508; a second payout would show here.
        Assert.Equal(508, _ann.Coins);
        Assert.NotEqual(id, Live.Single(card => card.EntryFee == 0).TId);
        Assert.Single(Live, card => card.StartTime > card.CurrentTime);
    }
}
