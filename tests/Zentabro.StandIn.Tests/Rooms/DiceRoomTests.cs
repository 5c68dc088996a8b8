/*
 * Plays Ludo and Snakes and Ladders, which share one kind of dice table, against the server.
 * DiceTable seats the players, and its Rig puts a chosen player on turn with a known die and, if
 * given, known token positions, which makes a single move predictable. It also empties the event
 * logs, so codes checked afterwards belong to that move. Other tests let PlayToTheEnd finish the
 * match and compare results, balances and event codes.
 */
using Zentabro.Protocol;
using static Zentabro.Protocol.LEventCode;

namespace Zentabro.StandIn.Tests.Rooms;

public sealed class DiceRoomTests : IDisposable
{
    private readonly DiceTable _table = new();

    public void Dispose() => _table.Dispose();

    /// <summary>
    /// The last value is how many tokens the winner must have brought home; null marks the modes
    /// decided by points.
    /// </summary>
    [Theory]
    [InlineData(Game.LUDO, GameMode.CLASSIC, 4, 4)]
    [InlineData(Game.LUDO, GameMode.QUICK, 2, 4)]
    [InlineData(Game.LUDO, GameMode.ONEGOTI, 4, 1)]
    [InlineData(Game.LUDO, GameMode.TWOGOTI, 2, 2)]
    [InlineData(Game.LUDO, GameMode.CLASSICFIXTIME, 2, null)]
    [InlineData(Game.LUDO, GameMode.TURBO, 4, null)]
    [InlineData(Game.LUDO, GameMode.DICETURBO, 2, null)]
    [InlineData(Game.SNAKE_AND_LADDERS, GameMode.CLASSIC, 2, 3)]
    [InlineData(Game.SNAKE_AND_LADDERS, GameMode.TURBO, 2, null)]
    public void Every_mode_plays_to_a_result_that_the_ledger_pays(Game game, GameMode mode, int players, int? tokensHome)
    {
        var ann = _table.Sit(mode, players, game);
        _table.PlayToTheEnd();

        var rows = Assert.Single(ann.All<List<LWinningDataModel>>(SET_WINNER));
        // Everyone pays 10 and the table pays out 9 a seat: 18 for two players, 36 for four.
        Assert.Equal((players, 1, players * 9.0), (rows.Count, rows[0].Rank, rows.Sum(row => row.WinAmt)));
        Assert.Equal(490 + rows.Single(row => row.UserId == ann.UserId).WinAmt, ann.Coins);
        // Ann is played for on each turn, so a skipped one would mean that the server offered her
        // a turn she could not take.
        Assert.False(ann.Has(TURN_SKIP));

        // The last square is 99 in Snakes and Ladders, 38 in quick Ludo and 56 in other Ludo
        // modes.
        var goal = game == Game.SNAKE_AND_LADDERS ? 99 : mode == GameMode.QUICK ? 38 : 56;
        if (tokensHome is not null)
            Assert.Equal(tokensHome, _table.Room.SeatOf(rows[0].UserId ?? "").Tokens.Count(position => position == goal));
        else
            Assert.Equal(ann.Last<List<PlayerPointsDataModel>>(SET_PLAYER_POINTS).Max(seat => seat.Points), rows[0].Points);

        var movesLeft = ann.All<MoveLeftDataModel>(SET_TOTAL_GAME_MOVE).Select(count => count.MoveLeft);
        // The two turbo modes count down from 24 to 0, which is 25 notices; other modes send none.
        Assert.Equal(mode is GameMode.TURBO or GameMode.DICETURBO ? Enumerable.Range(0, 25).Reverse() : [], movesLeft);
    }

    [Fact]
    public void A_table_is_described_filled_with_bots_and_started()
    {
        var ann = _table.Sit();
        Assert.Equal([2, 3, 5, 15], ann.Codes);
        var table = ann.Last<TableInfoModel>(TABLE_INFO);
        Assert.Equal((Game.LUDO, ann.Room.RoomId, 18, 3), (table.game, table.RoomId, table.WinAmount, table.MaxTurnSkip));

        _table.Test.AdvanceUntil(() => ann.Has(SET_PLAYER_TURN));

        // Codes add up from the join, so the first four are those seen above. The second 5 comes
        // as the bot fills the table at position 2.
        Assert.Equal([2, 3, 5, 15, 5, 106, 22, 7], ann.Codes);
        var seats = ann.Last<List<LPlayerData>>(SET_PLAYER_DATA);
        Assert.Equal([(0, false), (2, true)], seats.Select(seat => (seat.Pos, seat.IsBot)));
    }

    [Fact]
    public void The_die_is_the_servers_and_only_a_legal_tap_in_turn_counts()
    {
        var (ann, bob) = (_table.Sit(), _table.Sit());
        // The die will show 3, with the tokens at 5, 9, -1 and 55.
        _table.Rig(ann, 3, 5, 9, -1, 55);

        bob.Send(ON_DICE_ROLL);
        ann.Send(ON_PAWN_CLICK, new { Index = 0 });
        // The client asks for a 6, but the rigged 3 is what counts.
        ann.Send(ON_DICE_ROLL, new { DiceNumber = "6" });
        bob.Send(ON_PAWN_CLICK, new { Index = 0 });
        // Token 2 is still at -1 and a 3 does not bring it out; token 3 would overshoot 56 with
        // 58; 7 and x name no token. Token 1 moves from 9 to 12, and the tap on 0 comes too late.
        foreach (var index in (string[])["2", "3", "7", "x", "1", "0"])
            ann.Send(ON_PAWN_CLICK, new { Index = index, DiceNumber = "6" });

        Assert.Equal([14, 109], ann.Codes);
        // Bob alone gets the 108, since Ann rolled the die herself.
        Assert.Equal([108, 14, 109], bob.Codes);
        Assert.Equal([5, 12, -1, 55], _table.Turn.Seat.Tokens);
    }

    [Fact]
    public void A_third_six_is_not_played()
    {
        var (ann, bob) = (_table.Sit(), _table.Sit());
        for (var six = 0; six < 3; six++)
        {
            // No positions are given, so the tokens stay where the last six left them: out to 0,
            // then on to 6. The third six is not moved, and the turn goes to Bob.
            _table.Rig(ann, 6);
            ann.Send(ON_DICE_ROLL);
            ann.Send(ON_PAWN_CLICK, new { Index = 0 });
        }
        _table.Test.AdvanceUntil(() => ann.Has(SET_PLAYER_TURN));

        Assert.Equal(bob.UserId, _table.Turn.Seat.UserId);
        Assert.Equal([6, -1, -1, -1], _table.Room.SeatOf(ann.UserId).Tokens);
    }

    [Fact]
    public void Who_misses_three_turns_is_out_and_learns_it_on_coming_back()
    {
        var (ann, bob) = (_table.Sit(players: 4), _table.Sit(players: 4));
        // Taken off the list so that PlayToTheEnd does not play for her; disconnecting alone frees
        // no seat.
        _table.People.Remove(ann);
        ann.Disconnect();
        _table.PlayToTheEnd();

        Assert.Equal([1, 2, 3], bob.All<TurnSkipDataModel>(TURN_SKIP).Select(skip => skip.TurnSkiped));
        Assert.Equal(ann.UserId, bob.Last<PlayerInfoModel>(STANDUP_RESPONSE).UserId);
        ann.Connect();
        Assert.True(ann.Rejoin());
        ann.Send(ON_APPLICATION_FOCUS);
        // She gets a result with only her own row: last of four, marked as having left, and no
        // money back.
        var row = Assert.Single(ann.Last<List<LWinningDataModel>>(SET_WINNER));
        Assert.Equal((4, true, 490), (row.Rank, row.IsLeft, ann.Coins));
    }

    [Fact]
    public void The_last_one_left_wins()
    {
        var (ann, bob) = (_table.Sit(), _table.Sit());
        _table.Rig(ann, 2);

        ann.Send(GAME_LEAVE_REQUEST);
        _table.Test.Advance(60);

        // Each side gets its own notice. Bob is paid at once without finishing: 490 + 18 = 508.
        Assert.Equal([110], ann.Codes);
        Assert.Equal([111, 13], bob.Codes);
        Assert.Equal((490, 508), (ann.Coins, bob.Coins));
    }

    [Fact]
    public void Equal_scores_share_the_prize()
    {
        var (ann, bob) = (_table.Sit(GameMode.DICETURBO), _table.Sit(GameMode.DICETURBO));
        // Ann's last move adds 2 to her 3, which equals the 5 given to Bob, who has no moves left.
        // The prize of 18 is halved: 490 + 9 = 499.
        _table.Rig(ann, 2, 3, 0, 0, 0);
        _table.Room.SeatOf(bob.UserId).Tokens[1] = 5;
        (_table.Turn.Seat.MovesLeft, _table.Room.SeatOf(bob.UserId).MovesLeft) = (1, 0);

        _table.PlayToTheEnd();

        Assert.Equal((499, 499), (ann.Coins, bob.Coins));
    }

    [Fact]
    public void Coming_back_brings_the_board_the_counters_and_the_time_left()
    {
        var ann = _table.Sit(GameMode.CLASSICFIXTIME);
        _table.Rig(ann, 2, 3, 9, 0, 0);
        ann.Send(ON_DICE_ROLL);
        _table.Test.Advance(5);
        ann.Events.Clear();

        ann.Send(ON_APPLICATION_FOCUS);

        // The 14 comes last because Ann has rolled but not yet chosen a token; it repeats the die
        // of 2 with the 10 seconds that remain.
        Assert.Equal([116, 23, 29, 31, 14], ann.Codes);
        Assert.Equal([3, 9, 0, 0], ann.Last<List<SyncGameDataModel>>(SYNC_GAME_DATA)[0].PawnData.Select(token => token.Position));
        var choice = ann.Last<PawnSelectenTimeDataModel>(PAWN_SELECTION_TIMER);
        Assert.Equal((true, 10, 2), (choice.IsJoiner, choice.ActionTime, choice.DiceNumber));
    }

    [Fact]
    public void Auto_roll_rolls_for_the_player_and_tells_them_too()
    {
        var ann = _table.Sit(GameMode.QUICK);
        _table.Rig(ann, 2, 3, 9, 0, 0);

        ann.Send(SET_AUTO_DICE_ROLL, new { IsDiceAuto = "True" });

        // Switching it on during her own turn rolls at once. Unlike a roll she asks for, this one
        // sends Ann the 108 as well.
        Assert.Equal([108, 14], ann.Codes);
    }

    /// <summary>
    /// A token on 3 rolls 2, reaches 5 and climbs to 15; one on 18 rolls 3, reaches 21 and slides
    /// down to 1.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 15)]
    [InlineData(3, 21, 1)]
    public void A_snakes_move_reports_the_plain_step_and_bites_at_the_far_end(int dice, int step, int rest)
    {
        _table.Test.Server.Scenario.SnakesLevel = 0;
        var (ann, bob) = (_table.Sit(game: Game.SNAKE_AND_LADDERS), _table.Sit(game: Game.SNAKE_AND_LADDERS));
        _table.Rig(ann, dice, step - dice, 99, 99);
        // Bob's token waits where the ladder or snake ends, not where the die alone leads.
        _table.Room.SeatOf(bob.UserId).Tokens[2] = rest;

        ann.Send(ON_DICE_ROLL);
        ann.Send(ON_PAWN_CLICK, new { Index = 0 });
        _table.Test.AdvanceUntil(() => bob.Has(SET_PLAYER_TURN));

        // The reply names the square before the slide, though the server already holds the final
        // one. Bob's token is sent back to -1 from there, and the capture earns Ann another turn.
        Assert.Equal(step, bob.Last<PawnClickData>(ON_PAWN_CLICK_RESPONSE).ToPos);
        Assert.Equal([[rest, 99, 99], [-1, -1, -1]], _table.Room.Seats.Select(seat => seat.Tokens));
        Assert.True(bob.Last<LTurnModel>(SET_PLAYER_TURN).IsExtra);
    }
}
