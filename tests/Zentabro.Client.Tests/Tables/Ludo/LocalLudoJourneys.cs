/*
 * Plays local Ludo matches through the interface and holds the outcome against the rules. Most
 * tests start from chosen positions and use Roll, which sets the face of the die before tapping
 * it, so one move decides the case. The full matches run at speed from a seed instead, with a
 * Referee called on each frame that repeats the moves on its own copy of the tokens. The copy and
 * the board are compared whenever the tokens have come to rest after a move.
 */
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tables.Ludo;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tests.Tables.Ludo;

public sealed class LocalLudoJourneys
{
    /// <summary>
    /// Each seed belongs to its seats and mode, since the test also demands a capture. A change to
    /// the dice, the rules or the computer's choices may call for another seed.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("cc", GameMode.CLASSIC, 1)]
    [InlineData("ccc", GameMode.QUICK, 2)]
    [InlineData("cccc", GameMode.CLASSIC, 3)]
    [InlineData("pp", GameMode.QUICK, 4)]
    public void A_match_runs_to_its_result_with_every_token_where_the_rules_say(string seats, GameMode mode, int seed)
    {
        using var app = new Journey(seed).SignIn();
        var table = app.OpenLocal(seats, mode);
        var referee = new Referee(table);

        app.PlayUntil(() => app.ShowsResult, referee.Watch);

        Assert.True(referee.Captures > 0, "The seed should bring a capture.");
        Assert.Equal(Enumerable.Range(0, seats.Length), table.GamePlayers.GetPlayers().Select(seat => seat.Rank).Order());
        // Rank 0 is the one seat that did not finish. Whoever has a rank above it must have
        // brought all tokens home.
        Assert.All(table.GamePlayers.GetPlayers(), seat => Assert.Equal(seat.Rank > 0, seat.Pawns.All(pawn => pawn.IsWin)));
        Assert.Empty(app.Link.Sent(LEventCode.GAME_INIT));
    }

    [AvaloniaFact]
    public void A_person_rolls_and_picks_with_the_pointer_and_a_third_six_passes_the_turn()
    {
        using var app = Journey.SignedIn();
        var table = app.OpenLocal("pp", positions: [[10, 20, -1, -1]]);

        Roll(app, 6);
        Assert.Equal(4, app.Me.Pawns.Count(pawn => app.CanTap(pawn.BtnPawn)));
        app.Tap(app.Me.Pawns[2].BtnPawn);
        Roll(app, 6);
        app.Tap(app.Me.Pawns[0].BtnPawn);
        app.Advance(2);
        Assert.Equal(15, app.Me.Pawns[0].Position);
        Roll(app, 6);
        app.Advance(0.6);

        // Token 0 has gone from 10 to 16 and token 2 from the yard to 0. The third six moved
        // nothing, and the turn went to position 2, where the second of two players sits.
        app.Me.AssertDrawnAt(LudoBoard.Classic, [16, 20, 0, -1]);
        Assert.Equal(2, table.Local.CurrentTurn?.Pos);
    }

    [AvaloniaTheory]
    [InlineData(GameMode.CLASSIC, -1)]
    [InlineData(GameMode.TURBO, 0)]
    public void A_capture_sends_the_token_back_and_earns_a_roll(GameMode mode, int backAt)
    {
        using var app = Journey.SignedIn();
        // The user's 27 + 2 = 29 is the same square as 3 for the player opposite, whose count
        // starts 26 squares further on. No token is tapped, because the only one that can move
        // goes by itself.
        var table = app.OpenLocal("pp", mode, positions: [[27, -1, -1, -1], [3, -1, -1, -1]]);

        Roll(app, 2);
        // Minimising right after the roll interrupts the move, and the capture must still be
        // complete once the app is back.
        app.Minimise();
        app.Restore();
        app.Advance(2);

        table.GamePlayers[2].AssertDrawnAt(LudoBoard.Classic, [backAt, -1, -1, -1]);
        Assert.True(app.Me.diceController.IsInteractable);
    }

    [AvaloniaFact]
    public void A_six_that_moves_nothing_earns_nothing()
    {
        using var app = Journey.SignedIn();
        // Home is at 56, so 53 + 6 overshoots it and no token can move. The six then earns no
        // further roll.
        var table = app.OpenLocal("pp", positions: [[56, 56, 56, 53]]);

        Roll(app, 6);
        app.Advance(0.6);

        Assert.Equal(2, table.Local.CurrentTurn?.Pos);
    }

    [AvaloniaFact]
    public void Two_tokens_home_finish_a_two_goti_seat_and_clear_its_others()
    {
        using var app = Journey.SignedIn();
        // Only the token at 54 can use a 2: it reaches 56 as the second one home, 55 would
        // overshoot, and the yard needs a six. The other two tokens disappear although they never
        // arrived.
        app.OpenLocal("ppp", GameMode.TWOGOTI, positions: [[56, 54, 55, -1]]);

        Roll(app, 2);
        app.Advance(1);

        Assert.Equal((PlayerState.WIN, 1), (app.Me.State, app.Me.Rank));
        Assert.Equal([true, true, false, false], app.Me.Pawns.Select(pawn => pawn.IsVisible));
        Assert.Equal(1, app.Table.Local.CurrentTurn?.Pos);
    }

    [AvaloniaFact]
    public void Playing_again_deals_a_fresh_table_and_quitting_leads_to_the_lobby()
    {
        using var app = Journey.SignedIn();
        // A single 1 takes the last token from 37 to 38, where the others already are, and so ends
        // the match.
        var first = app.OpenLocal("pc", GameMode.QUICK, positions: [[38, 38, 38, 37]]);
        Roll(app, 1);
        app.UntilActive<GameWinDialogController>();

        app.Tap("BtnPlayAgain");
        app.UntilMyRoll();
        Assert.NotSame(first, app.Table);
        Assert.Equal(Constant.SCENE_GAME_QUICK, SceneManager.ActiveSceneName);

        app.Tap("BtnMenu");
        app.Tap("BtnExit");
        app.Tap("Yes");
        app.UntilScene(Constant.SCENE_LOBBY);
    }

    /// <summary>
    /// Returns when the die's animation is hidden, which may be before the token has finished
    /// walking. Callers therefore advance the app or wait for the next roll before they look at
    /// positions.
    /// </summary>
    private static void Roll(Journey app, int face)
    {
        app.UntilMyRoll();
        var die = app.Me.diceController;
        die.SetDiceNumber(face);
        app.Tap(die.BtnDice);
        app.Until(() => !die.DiceAnim.IsVisible);
    }

    /// <summary>Plays every move again on its own copy of the positions, by the rules alone.</summary>
    private sealed class Referee(LGameController table)
    {
        /// <summary>
        /// Moves replace entries of this list with changed copies, so the referee's positions stay
        /// apart from those the table keeps.
        /// </summary>
        private readonly List<LudoToken> _tokens = [.. table.Board.Pawns.Select(pawn => pawn.Token)];
        private readonly LudoBoard _board = table.Board.Rules;
        private bool _wasMoving;
        private bool _isChecked = true;

        public int Captures { get; private set; }

        public void Watch()
        {
            // Acts only on the frame where movement begins, so a walk over many frames counts as
            // one move. The token clicked last is the one that is moving.
            if (table.IsTokenMoving && !_wasMoving)
                Follow(table.Board.Pawns.OrderBy(pawn => pawn.TicksWhenClick).Last());
            _wasMoving = table.IsTokenMoving;

            // A captured token may still be on its way back when the mover has arrived, so the
            // comparison waits until no token is travelling, and then runs once.
            if (_isChecked || table.Board.Pawns.Any(pawn => pawn.IsTravelling))
                return;
            _isChecked = true;
            foreach (var seat in table.GamePlayers.GetPlayers())
                seat.AssertDrawnAt(
                    _board, _tokens.Where(token => token.Corner == seat.HomePosition).Select(token => token.Position));
        }

        private void Follow(Pawn pawn)
        {
            var turn = Assert.IsType<LTurnModel>(table.Local.CurrentTurn);
            var token = _tokens.Single(token => (token.Corner, token.Index) == (pawn.Home.Id, pawn.ID));
            Assert.Equal(turn.UserId, pawn.UserId);
            // Offers the rules this token alone. An empty answer means that the table moved a
            // token the die did not allow.
            Assert.NotEmpty(_board.FindMoveablePawn([token], turn.DiceNumber));

            // The mover is put on its target first, because captures are judged from where it
            // arrived.
            var arrived = _tokens[_tokens.IndexOf(token)] =
                token with { Position = LudoMoves.Target(token.Position, turn.DiceNumber) };
            foreach (var captured in _board.FindInsecurePawns(arrived, _tokens))
            {
                // On the quick board a captured token returns to its start at 0, on the others to
                // the yard.
                _tokens[_tokens.IndexOf(captured)] = captured with { Position = _board == LudoBoard.Quick ? 0 : LudoBoard.Yard };
                Captures++;
            }
            _isChecked = false;
        }
    }
}
