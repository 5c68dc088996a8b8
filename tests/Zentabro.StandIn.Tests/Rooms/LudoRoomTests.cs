/*
 * Plays Ludo tables through the client protocol and compares event codes, tokens and coins. The
 * shared DiceTable seats people, waits for a turn, fixes die and tokens, and clears earlier
 * events, so a test usually sits, rigs, sends and then reads what came back. Some state is set
 * directly in the room or scenario, while the moves go through the clients. The tournament test
 * builds its own room and passes it a small recorder for the score.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Rooms;
using Zentabro.StandIn.Store;
using static Zentabro.Protocol.LEventCode;

namespace Zentabro.StandIn.Tests.Rooms;

public sealed class LudoRoomTests : IDisposable
{
    private readonly DiceTable _table = new();

    public void Dispose() => _table.Dispose();

    [Theory]
    [InlineData(GameMode.CLASSIC, -1)]
    [InlineData(GameMode.TWOGOTI, 0)]
    public void A_single_choice_plays_itself_and_a_capture_earns_a_roll(GameMode mode, int sentBackTo)
    {
        var (ann, bob) = (_table.Sit(mode), _table.Sit(mode));
        // Only the token on 25 is meant to have a move with a 3, so no click is sent. It lands on
        // 28, which must be the same square as Bob's 2: each seat counts from its own start, here
        // 26 apart.
        _table.Rig(ann, 3, 25, 55, 55, 55);
        _table.Room.SeatOf(bob.UserId).Tokens[1] = 2;

        ann.Send(ON_DICE_ROLL);
        _table.Test.AdvanceUntil(() => ann.Has(ON_PAWN_CLICK_RESPONSE));
        // After 1.85 seconds the move is still the only event; half a second later the next turn
        // has been given.
        _table.Test.Advance(3 * 0.35 + 0.8);
        Assert.Equal([109], ann.Codes);
        _table.Test.Advance(0.5);

        // The captured token's new place depends on the mode: -1 in CLASSIC, 0 in TWOGOTI.
        Assert.Equal(sentBackTo, _table.Room.SeatOf(bob.UserId).Tokens[1]);
        Assert.Equal((ann.UserId, true), (ann.Last<LTurnModel>(SET_PLAYER_TURN).UserId, _table.Turn.IsExtra));
    }

    [Fact]
    public void Turbo_deals_the_same_numbers_and_tells_only_their_owner_of_a_skip()
    {
        var (ann, bob) = (_table.Sit(GameMode.TURBO), _table.Sit(GameMode.TURBO));
        // Nobody rolls, so Ann's first turn runs out by itself.
        _table.Test.AdvanceUntil(() => ann.Has(TURN_SKIP));

        var (anns, bobs) = (NumbersOf(ann), NumbersOf(bob));
        Assert.Equal(24, anns.Length);
        Assert.NotEqual(anns, bobs);
        // Sorted, the two lists are equal, so both people get the same numbers in a different
        // order.
        Assert.Equal(anns.Order(), bobs.Order());
        Assert.Equal([0], ann.Last<int[]>(SET_TURBO_SKIPED_NUMBER));
        Assert.False(bob.Has(SET_TURBO_SKIPED_NUMBER));
        // Two turns have been announced, and each carried the first number of its owner's list.
        Assert.Equal([anns[0], bobs[0]], ann.All<TurboTurnDataModel>(SET_PLAYER_TURN_TURBO).Select(turn => turn.DiceNumber));

        // Assert.Single also requires that each person was sent the list just once.
        static int[] NumbersOf(TestClient person) =>
            [.. Assert.Single(person.All<DiceNumbersDataModel>(SET_NUMBER_LIST)).Numbers.Select(number => number.Number)];
    }

    [Fact]
    public void Dice_power_picks_a_real_face_as_often_as_the_table_allows()
    {
        // Ann sits alone, so Rig has to wait until the room starts play without a second person.
        var ann = _table.Sit();
        _table.Rig(ann, 2);
        ann.Send(SET_DICE_NUMBER_POWER, new { DiceNumber = "7" });
        ann.Send(SET_DICE_NUMBER_POWER, new { DiceNumber = "6" });
        ann.Send(ON_PAWN_CLICK, new { Index = 1 });
        Assert.Equal([135, 14, 109], ann.Codes);

        // Rig clears the events, so an empty list shows that the second use brings no answer at
        // all.
        _table.Rig(ann, 2);
        ann.Send(SET_DICE_NUMBER_POWER, new { DiceNumber = "6" });
        Assert.Empty(ann.Codes);
    }

    [Theory]
    [InlineData(0, 490)]
    [InlineData(4, 486)]
    public void Even_odd_is_sold_once_at_the_servers_price(int cost, double coins)
    {
        // Set before Ann sits down. With a cost of 4 she ends at 500 - 10 - 4 = 486 after two
        // requests, whatever price they name; with 0 nothing is sold and she keeps 490.
        _table.Test.Server.Scenario.EvenOddCost = cost;
        var ann = _table.Sit();

        ann.Send(PURCHASES_EVEN_ODD, new { EOCost = "1" });
        ann.Send(PURCHASES_EVEN_ODD, new { EOCost = "1" });

        Assert.Equal((coins, cost > 0), (ann.Coins, ann.Has(PURCHASES_EVEN_ODD_RESPONSE)));
    }

    [Fact]
    public void A_private_table_waits_again_when_a_friend_leaves_and_begins_when_all_are_ready()
    {
        var (ann, bob) = (SitPrivately(), SitPrivately());
        Assert.Equal("123456", ann.Last<PrivateGameDataModel>(SET_PRIVATE_GAME_INFO).RoomCode);
        ann.Send(SET_PLAYER_READY_STATUS, new { IsReady = "True" });
        bob.Send(GAME_LEAVE_REQUEST);
        _table.Test.Advance(20);
        Assert.Equal([19, 120, 111, 15], ann.Codes[^4..]);
        // Bob left before the start and has his fee back.
        Assert.Equal(500, bob.Coins);

        SitPrivately().Send(SET_PLAYER_READY_STATUS, new { IsReady = "True" });

        // No time passes before this check, so the codes come in direct reply to the new friend.
        // Ann does not send her readiness again.
        Assert.Equal([120, 106, 22], ann.Codes[^3..]);

        TestClient SitPrivately() => _table.Sit(person => person.JoinByCode("123456"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tournament_entry_is_played_alone_and_its_score_recorded_once(bool isPlayed)
    {
        var (server, tournament) = (_table.Test.Server, new Tournament());
        // One player and a fee of 5 rupees, which gives the 495 checked below.
        var bet = new Bet("", Game.LUDO, GameMode.TOURNAMENT, 1, Money.FromRupees(5), []);
        var room = new TournamentRoom(new RoomSetup(server, bet, "TOURNAMENT", "tournament-7") { TId = "7" }, tournament);
        var ann = _table.Sit(person =>
        {
            // The test made this room itself, so it admits the account first and the client then
            // joins by the room's ids.
            server.Rooms.Admit(Assert.IsType<Account>(server.Accounts.Find(person.UserId)), room);
            return person.JoinByIds(room.LobbyId, room.RoomId);
        });

        if (isPlayed)
            _table.PlayToTheEnd();
        // In the idle case Ann sends no move, and time alone must bring the game to its end.
        _table.Test.AdvanceUntil(() => room.IsOver);
        ann.Leave();

        Assert.Equal(("7", 495), (ann.Last<TableInfoModel>(TABLE_INFO).TId, ann.Coins));
        Assert.Equal(ann.Last<List<PlayerPointsDataModel>>(SET_PLAYER_POINTS)[0].Points, Assert.Single(tournament.Scores));
        // Moves run down to 0 only when the game is played out; the idle game ends with some left.
        Assert.Equal(isPlayed, ann.Last<MoveLeftDataModel>(SET_TOTAL_GAME_MOVE).MoveLeft == 0);
        Assert.Equal((true, false, 33), (ann.Has(SET_TOURNY_HIGH_SCORE_DATA), ann.Has(SET_WINNER), ann.Codes[^1]));
    }

    /// <summary>
    /// Keeps every score it is given, so a second recording would show up as a second item.
    /// </summary>
    private sealed class Tournament : ITournament
    {
        public List<int> Scores { get; } = [];
        public TournyTopPlayerInfo HighScore => new() { Name = "Meera", Score = 120 };

        public TournyGameEndData Record(Player player, int score)
        {
            Scores.Add(score);
            return new TournyGameEndData();
        }
    }
}
