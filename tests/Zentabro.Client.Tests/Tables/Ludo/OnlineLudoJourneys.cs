using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Rules.Ludo;
using Zentabro.StandIn.Rooms;
using static Zentabro.Protocol.LEventCode;

namespace Zentabro.Client.Tests.Tables.Ludo;

/// <summary>Whole matches against the stand-in, whose books are audited when each journey ends.</summary>
public sealed class OnlineLudoJourneys
{
    [AvaloniaTheory]
    [InlineData(GameMode.CLASSIC, 2)]
    [InlineData(GameMode.QUICK, 2)]
    [InlineData(GameMode.ONEGOTI, 4)]
    [InlineData(GameMode.TWOGOTI, 2)]
    [InlineData(GameMode.TURBO, 4)]
    [InlineData(GameMode.DICETURBO, 2)]
    [InlineData(GameMode.CLASSICFIXTIME, 2)]
    public void Every_mode_is_played_to_its_result_in_step_with_the_server(GameMode mode, int players)
    {
        // The seed comes from the mode, so each mode has its own dice and a failure can be played
        // again exactly.
        using var app = new Journey(seed: (int)mode + 1).SignIn();
        var watcher = Sit(app, mode, players);

        app.PlayUntil(() => app.ShowsResult, watcher.Compare);

        AssertSettled(app, watcher);
        // The player acted in time in every turn, so a skip would mean that the app failed to
        // offer a move.
        Assert.Empty(app.Link.Received(TURN_SKIP));
    }

    [AvaloniaTheory]
    [InlineData(GameMode.CLASSIC, 2, 11)]
    [InlineData(GameMode.QUICK, 2, 12)]
    [InlineData(GameMode.TURBO, 2, 13)]
    [InlineData(GameMode.DICETURBO, 4, 14)]
    [InlineData(GameMode.CLASSICFIXTIME, 4, 15)]
    public void A_match_survives_lost_links_and_a_minimised_window(GameMode mode, int players, int seed)
    {
        using var app = new Journey(seed).SignIn();
        // The same seed drives the match and the mishaps, so the whole sequence can be repeated.
        var (watcher, mishaps) = (Sit(app, mode, players), new Random(seed));

        while (!app.ShowsResult)
        {
            // The next mishap comes 1 to 41 seconds from now. Two in three minimise the window,
            // one in two cut the link, and one in six do neither, each with a length of under 5
            // seconds.
            var next = Clock.Time + 1 + mishaps.NextDouble() * 40;
            app.PlayUntil(() => app.ShowsResult || Clock.Time >= next, watcher.Compare);
            app.Interrupt(isMinimised: mishaps.Next(3) > 0, isCut: mishaps.Next(2) > 0, seconds: mishaps.NextDouble() * 5);
        }

        AssertSettled(app, watcher);
        // Guards against a run so short or lucky that it hardly tested the return to a match.
        Assert.True(app.Link.Sent(ON_APPLICATION_FOCUS).Count >= 3);
        Assert.Empty(app.Link.Received(TURN_SKIP));
    }

    [AvaloniaFact]
    public void A_tournament_entry_is_played_alone_and_its_score_recorded()
    {
        using var app = Journey.SignedIn();
        var tournament = new ScoreKeeper();
        var table = app.OpenTournament(tournament);
        app.UntilMyRoll();
        app.AssertSees("New High Score by Meera");
        var watcher = new Watcher(app, app.Room);

        // A tournament entry ends with the user's seat being given up, so the loop waits for that
        // and not for a result dialog.
        app.PlayUntil(() => table.GamePlayers.GetMePlayer() is null, watcher.Compare);

        Assert.Equal($"{Assert.Single(tournament.Scores)}", table.TournyPanel.txtTournyPlayerScore.Text);
        Assert.Equal("7", PreferenceManager.GetTournamentId());
    }

    [AvaloniaFact]
    public void A_match_that_ends_while_minimised_shows_its_result_on_return()
    {
        using var app = Journey.SignedIn();
        app.OpenOnline(GameMode.CLASSIC);
        // Kept from before the absence, because the wait below follows this room to its end while
        // the app is in the background.
        var room = app.Room;

        app.Minimise();
        // Nobody plays for the user, whose missed turns end the match well within this limit.
        app.Until(() => room.IsOver, within: 300);
        app.Restore();

        app.UntilText("You missed too many turns.");
        Assert.False(app.IsActive<SearchingPanelController>());
    }

    /// <summary>
    /// The table must be validated before its room is read, because the Watcher keeps that one room
    /// for the whole match.
    /// </summary>
    private static Watcher Sit(Journey app, GameMode mode, int players)
    {
        var table = app.OpenOnline(mode, players);
        app.Until(() => table.IsTableValidate);
        return new Watcher(app, app.Room);
    }

    /// <summary>
    /// Call it only after a result has arrived, since it reads the last SET_WINNER message. With a
    /// deposit of 500, a fee of 10 and a win of 18, the ledger must show 508.
    /// </summary>
    private static void AssertSettled(Journey app, Watcher watcher)
    {
        var userId = app.Table.UserId ?? "";
        var mine = app.Link.Received(SET_WINNER)[^1].Data<List<LWinningDataModel>>().Single(row => row.UserId == userId);
        var expected = app.Link.Scenario.StartingDeposit - LudoSteps.Fee + mine.WinAmt;

        // Without this floor, a Compare that returned early every time would let the match pass
        // unchecked.
        Assert.True(watcher.TurnsCompared >= 20, $"Only {watcher.TurnsCompared} turns were compared.");
        Assert.Equal(expected, app.Link.Server.Ledger.BalanceOf(userId).Total.Rupees);
        Assert.False(mine.IsLeft);
    }

    /// <summary>Compares the screen with the room once in every turn, while the room is waiting for the player.</summary>
    private sealed class Watcher(Journey app, DiceRoom room)
    {
        /// <summary>
        /// The last turn compared. PlayUntil calls Compare many times in a turn, and this makes the
        /// later calls return at once.
        /// </summary>
        private DiceTurn? _compared;

        public int TurnsCompared { get; private set; }

        public void Compare()
        {
            // The pattern fails both when there is no turn and when the turn is only being shown,
            // so the lines below have a turn that waits for a player.
            if (room.IsOver || room.Turn is not { Phase: not TurnPhase.Showing } turn || turn == _compared)
                return;

            (_compared, TurnsCompared) = (turn, TurnsCompared + 1);
            // Tokens may still be moving from the turn before, so the screen is settled before any
            // seat is read.
            app.Settle();
            var table = app.Table;
            foreach (var theirs in room.Playing)
            {
                var seat = table.GamePlayers.Single(seat => seat.UserId == theirs.UserId);
                seat.AssertDrawnAt(table.Board.Rules, theirs.Tokens);
                // Only the home of the seat whose turn it is may blink.
                Assert.Equal(theirs == turn.Seat, seat.Home.IsBlinking);
                if (room.Bet.Mode.ShowsScores)
                    Assert.Equal($"{room.PointsOf(theirs)}", seat.Home.txtScore.Text);
            }
        }
    }
}
