/*
 * Plays Callbreak through the server with signed-in clients, leaving empty seats to the computer.
 * Sit fills the human seats, AdvanceUntil moves the test clock until a condition holds, and
 * PlayToTheEnd plays the cards of the people it is given. Round and Dealt look into the server's
 * room for what clients are not told, such as the other hands. Many checks compare the exact
 * sequence of event codes, so the order in which the room sends them is part of what is tested.
 */
using Zentabro.Protocol;
using Zentabro.Protocol.Callbreak;
using Zentabro.Rules.Cards;
using Zentabro.StandIn.Rooms;
using static Zentabro.Protocol.CEventCode;

namespace Zentabro.StandIn.Tests.Rooms;

public sealed class CallBreakRoomTests : IDisposable
{
    /// <summary>
    /// One round per match keeps each game to a single deal of 13 tricks.
    /// </summary>
    private readonly TestServer _test = new(new Scenario { CallbreakRounds = 1 });

    /// <summary>
    /// Looked up afresh on each use, so it follows the current deal. It is null without a Callbreak
    /// room and throws if there are several.
    /// </summary>
    private CallBreakRound? Round => _test.Server.Rooms.All.OfType<CallBreakRoom>().SingleOrDefault()?.Round;

    private CallBreakRound Dealt => Round ?? throw new InvalidOperationException("No cards are dealt.");

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(2, 18)]
    [InlineData(4, 36)]
    public void A_match_runs_in_order_and_pays_by_score(int players, double pool)
    {
        var ann = Sit(1, players)[0];
        PlayToTheEnd(ann);

        // One trick is the pair 12, 114 for each player and then a 15: five codes with two
        // players, nine with four. Thirteen such tricks use up the deal.
        int[] trick = [.. Enumerable.Repeat<int[]>([12, 114], players).SelectMany(codes => codes), 15];
        int[] order =
        [
            2, 3, 4, 3, 5, 6, 7, 8, 9, 10, 111,
            .. Enumerable.Repeat(trick, 13).SelectMany(codes => codes),
            .. Enumerable.Repeat(22, players), 116, 18,
        ];
        Assert.Equal(order, ann.Codes);

        var rows = ann.Last<ScoreDataModel>(SET_WINNER).ScoreDataList;
        Assert.Equal(13, rows.Sum(row => row.HandScoreList[0].WonHand));
        // Rows stand in seat order, not by rank, so both sides are sorted first; row 0 is Ann, who
        // sat down first.
        Assert.Equal(rows.OrderBy(row => row.Rank), rows.OrderByDescending(row => row.TotalScore));
        Assert.Equal(pool, rows.Sum(row => row.WinAmount), 2);
        Assert.Equal(490 + rows[0].WinAmount, ann.Coins, 2);
        Assert.Equal(ann.Coins, rows[0].Coin);
        Assert.All(ann.All<TurnModel>(SET_PLAYER_TURN).Where(turn => turn.Card is ['S', ..]),
            turn => Assert.Equal("", turn.TurupCard));
    }

    [Fact]
    public void Hands_stay_private_and_bids_are_shown_once_all_are_in()
    {
        var people = Sit(2, players: 2);
        var (ann, bob) = (people[0], people[1]);
        _test.AdvanceUntil(() => ann.Has(SET_PLAYER_BID));
        // Two players sit opposite each other at positions 0 and 2. Each receives exactly one
        // hand, their own.
        Assert.Equal(0, Assert.Single(ann.All<CardDataModel>(DEALT_GAME_CARD)).Pos);
        Assert.Equal(2, Assert.Single(bob.All<CardDataModel>(DEALT_GAME_CARD)).Pos);

        ann.Send(PLAYER_BID_SET, new { Bid = "5" });
        // Ann's first bid stands and this second one is ignored, as is Bob's 9, which is out of
        // range; hence 5 and 2 at the end.
        ann.Send(PLAYER_BID_SET, new { Bid = "1" });
        bob.Send(PLAYER_BID_SET, new { Bid = "9" });
        Assert.False(ann.Has(ON_PLAYER_BID_SET_RESPONSE));

        bob.Send(PLAYER_BID_SET, new { Bid = "2" });
        Assert.Equal([5, 2], bob.Last<PlacedBidDataModel>(ON_PLAYER_BID_SET_RESPONSE).BidDataList?.Select(bid => bid.Bid));
    }

    [Fact]
    public void A_card_out_of_turn_is_ignored_and_one_not_held_is_replaced()
    {
        var people = Sit(2, players: 2);
        _test.AdvanceUntil(() => people[0].Has(SET_PLAYER_TURN));
        var (leader, other) = Dealt.TurnPos == 0 ? (people[0], people[1]) : (people[1], people[0]);
        var legal = Dealt.Playable.Select(card => card.Code);
        // Taken from the next seat's hand, so the leader cannot be holding it.
        var theirs = Dealt.HandOf(Dealt.SeatAfter(Dealt.TurnPos))[0].Code;

        // Naming the leader's position does not help: the server goes by who sent the card.
        other.Send(CARD_PLAY, new { Card = theirs, Pos = Dealt.TurnPos });
        Assert.False(leader.Has(ON_CARD_PLAY_RESPONSE));

        // Here the sender is on turn, so the server plays a legal card in place of the one not
        // held.
        leader.Send(CARD_PLAY, new { Card = theirs });
        Assert.Contains(other.Last<PlayCardDataModel>(ON_CARD_PLAY_RESPONSE).Card, legal);
    }

    [Fact]
    public void Coming_back_brings_the_whole_state_with_the_turn_last()
    {
        var ann = Sit(1, players: 2)[0];
        _test.AdvanceUntil(() => IsOnTurn(ann));
        _test.Advance(5);
        ann.Events.Clear();

        ann.Send(ON_APPLICATION_FOCUS);
        // The focus request is answered with 119 and then the state, with one 22 per player. The
        // 12 must come last, as IsOnTurn also expects. Rejoining below brings the same list
        // without the 119.
        Assert.Equal([119, 2, 3, 5, 22, 22, 8, 9, 111, 123, 12], ann.Codes);
        Assert.InRange(ann.Last<TurnModel>(SET_PLAYER_TURN).ActionTime, 14, 15);

        ann.Events.Clear();
        ann.Connect();
        Assert.True(ann.JoinByIds(ann.Room.LobbyId, ann.Room.RoomId));
        Assert.Equal([2, 3, 5, 22, 22, 8, 9, 111, 123, 12], ann.Codes);
        Assert.Equal(490, ann.Coins);
    }

    [Fact]
    public void Three_missed_turns_lose_the_match_however_late_the_player_looks()
    {
        var ann = Sit(1, players: 4)[0];
        // Ann sends nothing at all, so each of her turns runs out, and the third one removes her.
        _test.AdvanceUntil(() => ann.Has(MAX_TURN_SKIPPED_LEAVE_GAME), 200);
        Assert.Equal([1, 2, 3], ann.All<TurnSkipDataModel>(TURN_SKIP).Select(skip => skip.TurnSkiped));

        // Long after her removal the server still answers with the outcome instead of silence, and
        // her fee stays spent.
        _test.Advance(300);
        ann.Events.Clear();
        ann.Send(ON_APPLICATION_FOCUS);
        Assert.Equal([119, 2, 124], ann.Codes);
        Assert.Equal(490, ann.Coins);
    }

    [Fact]
    public void The_computer_plays_on_for_a_leaver_who_ranks_last()
    {
        var people = Sit(2, players: 4);
        var (ann, bob) = (people[0], people[1]);
        _test.AdvanceUntil(() => bob.Has(SET_PLAYER_BID));
        bob.Send(GAME_LEAVE_REQUEST);
        // Only Ann is played for here; the computer has to finish Bob's hand, or the match would
        // never reach its scores.
        PlayToTheEnd(ann);

        Assert.Equal(bob.UserId, ann.Last<PlayerInfoModel>(GAME_LEAVE_RESPONSE).UserId);
        var row = ann.Last<ScoreDataModel>(SET_WINNER).ScoreDataList[1];
        Assert.Equal((true, 4, 0f, 490d), (row.IsLeft, row.Rank, row.WinAmount, bob.Coins));
    }

    [Fact]
    public void A_rematch_charges_only_those_who_ask_for_it()
    {
        var people = Sit(2, players: 2);
        var (ann, bob) = (people[0], people[1]);
        PlayToTheEnd(ann, bob);
        var (annHad, bobHad) = (ann.Coins, bob.Coins);
        // Without this, the start and the winner of the first match would satisfy the waits below
        // at once.
        ann.Events.Clear();

        ann.Send(PLAYAGAIN_CURRENT_GAME);
        _test.AdvanceUntil(() => ann.Has(START_GAME));

        Assert.Equal(bob.UserId, ann.Last<PlayerInfoModel>(GAME_LEAVE_RESPONSE).UserId);
        Assert.Equal(1, ann.Last<HandIdDataModel>(GAME_HAND_ID).GameHand);
        // The new match begins at hand 1 and takes a fee of 10 from Ann alone; Bob, who did not
        // answer, is reported as having left.
        Assert.Equal((annHad - 10, bobHad), (ann.Coins, bob.Coins));
        PlayToTheEnd(ann);
        Assert.Equal(annHad - 10 + ann.Last<ScoreDataModel>(SET_WINNER).ScoreDataList[0].WinAmount, ann.Coins, 2);
    }

    [Theory]
    [InlineData(ON_APPLICATION_FOCUS)]
    [InlineData(PLAYAGAIN_CURRENT_GAME)]
    public void Somebody_who_missed_the_rematch_is_sent_to_the_lobby_when_they_next_ask(CEventCode request)
    {
        var people = Sit(2, players: 2);
        var (ann, bob) = (people[0], people[1]);
        PlayToTheEnd(ann, bob);
        ann.Send(PLAYAGAIN_CURRENT_GAME);
        // Two seconds past the rematch window, so Bob's place is gone before he asks.
        _test.Advance(CallBreakRoom.RematchSeconds + 2);
        bob.Events.Clear();

        bob.Send(request);
        Assert.Equal([119, 117], bob.Codes);
        Assert.Equal(bob.UserId, bob.Last<PlayerInfoModel>(GAME_LEAVE_RESPONSE).UserId);
    }

    /// <summary>
    /// Seats the given number of people at one table of the given size. They join in order, so the
    /// first gets position 0; the computer takes the seats left over.
    /// </summary>
    private TestClient[] Sit(int people, int players)
    {
        TestClient[] clients = [.. Enumerable.Range(0, people).Select(_ => _test.SignIn())];
        Assert.All(clients, client => Assert.True(client.Join(Game.CALLBREAK, players: players)));
        return clients;
    }

    /// <summary>
    /// The turn must be the newest event, not just the latest turn: once the client has played and
    /// been sent something else, this turns false and the card is not played twice.
    /// </summary>
    private static bool IsOnTurn(TestClient client) =>
        client.Events is [.., { Method: "12" }] && client.Last<TurnModel>(SET_PLAYER_TURN).UserId == client.UserId;

    /// <summary>
    /// The condition does the playing: each time AdvanceUntil checks it, whoever is on turn plays
    /// the card that the computer would choose. No bids are sent, so those are left to the room.
    /// The first person's events decide when the match is over, so at least one must be given.
    /// </summary>
    private void PlayToTheEnd(params TestClient[] people) => _test.AdvanceUntil(() =>
    {
        if (Array.Find(people, IsOnTurn) is { } onTurn)
            onTurn.Send(CARD_PLAY, new { Card = CallBreakBot.ChooseCard(Dealt).Code });
        return people[0].Has(SET_WINNER);
    }, 300);
}
