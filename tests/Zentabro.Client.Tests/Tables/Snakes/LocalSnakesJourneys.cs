/*
 * Plays Snakes and Ladders on the device itself, against a bot or a second person, and checks the
 * rules, the movement of tokens and the drawing of the boards. The rule tests open a table, wait
 * for the user's roll, set both sides' tokens with Arrange, force a face with Roll and compare
 * where the tokens are drawn. Positions run from -1, not yet on the board, to 99, the finish. The
 * board test needs no match and shows a bare panel instead.
 */
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tables.Snakes;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Rules.Snakes;

namespace Zentabro.Client.Tests.Tables.Snakes;

// On level 0, a ladder leads from position 5 to 15 and a snake from 21 to 1.
public sealed class LocalSnakesJourneys
{
    /// <summary>
    /// One match is against a bot and one against a person, each with its own level and a fixed
    /// seed.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(1, 3, true)]
    [InlineData(6, 4, false)]
    public void A_match_is_played_to_its_result(int level, int seed, bool isRivalBot)
    {
        using var app = new Journey(seed).SignIn();
        var table = app.OpenLocal(level, isRivalBot: isRivalBot);

        app.PlayUntil(() => app.ShowsResult);

        var (winner, loser) = app.Me.Rank == 1 ? (app.Me, app.Rival) : (app.Rival, app.Me);
        winner.AssertDrawnAt(99, 99, 99);
        // The loser may have stopped anywhere, so the drawing is checked against the seat's own
        // positions.
        loser.AssertDrawnAt([.. loser.Positions]);
        Assert.Equal(2, app.Showing<WinnerItem>().Count());
        app.Advance(1);
        app.Tap("BtnPlayAgain");
        app.UntilMyRoll();
        Assert.NotSame(table, app.Table);
        // Playing again must give a new table with all tokens back off the board.
        app.Me.AssertDrawnAt(-1, -1, -1);
    }

    /// <summary>
    /// Each row can be added up. A six from -1 reaches 5 and climbs to 15, and 18 + 3 meets the
    /// snake on 21 and slides to 1, where it bites the rival. 97 + 2 finishes without biting the
    /// rival on 99, while 97 + 3 would pass 99 and so does not move.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("a 4 enters nothing", 4, -1, 30, -1, 30, false)]
    [InlineData("a six climbs but earns nothing", 6, -1, 30, 15, 30, false)]
    [InlineData("a bite at the snake's tail", 3, 18, 1, 1, -1, true)]
    [InlineData("a bite on the first square", 1, -1, 0, 0, -1, true)]
    [InlineData("the finish", 2, 97, 99, 99, 99, true)]
    [InlineData("no overshooting", 3, 97, 30, 97, 30, false)]
    public void A_single_choice_plays_itself(string why, int face, int from, int rival, int to, int rivalAfter, bool rollsAgain)
    {
        using var app = Journey.SignedIn();
        // With a person as rival nobody rolls the next die, so the positions hold still for the
        // checks.
        var table = app.OpenLocal(isRivalBot: false);
        // Finished tokens cannot move, which leaves one choice. When the first token is to finish,
        // the second waits on 98 so that the match does not end, and the 2 rolled would carry it
        // past 99.
        var spare = to == 99 ? 98 : 99;
        app.UntilMyRoll();
        app.Arrange([from, spare, 99], [rival, 50, 50]);

        app.Roll(face);
        app.Until(() => table.GamePlayers.Any(seat => seat.diceController.IsInteractable));
        app.Advance(1);

        app.Me.AssertDrawnAt(to, spare, 99);
        app.Rival.AssertDrawnAt(rivalAfter, 50, 50);
        Assert.True(rollsAgain == app.Me.diceController.IsInteractable, why);
        Assert.Equal(rollsAgain, app.IsActive<ExtraRollBadge>());
    }

    [AvaloniaFact]
    public void A_tapped_token_hops_to_the_snake_and_slides_along_its_body()
    {
        using var app = Journey.SignedIn();
        var table = app.OpenLocal();
        app.UntilMyRoll();
        app.Arrange([3, 73, -1], [-1, -1, -1]);
        var (pawn, body) = (app.Me.Pawns[1], table.Board.Path[76].SnakePath);

        app.Roll(3);
        // A 3 does not bring a token onto the board, so the one at -1 is not offered.
        Assert.Equal([true, true, false], app.Me.Pawns.Select(token => token.IsEnable));
        app.Tap(pawn.BtnPawn);
        // Just before the third hop is due, the token has made two, from 73 to 75.
        app.Advance(3 * SnakeTiming.MoveDelay - 0.05);
        Assert.Equal(75, pawn.Position);
        app.Until(() => pawn.Position == 76);
        app.Until(() =>
        {
            // Checked at every step of the slide, because a token that jumped straight to the tail
            // would end on the same square.
            Assert.True(body.Min(point => Point.Distance(point, pawn.AnchoredPosition)) < 10, "The token has left the snake.");
            return pawn.Position != 76;
        });

        app.Me.AssertDrawnAt(3, 27, -1);
    }

    [AvaloniaFact]
    public void Every_snake_ends_on_the_squares_of_its_level()
    {
        using var app = Journey.Blank();
        var board = app.Show(new SBoardSizePanel());

        // One panel shows all levels in turn, so a snake left over from the level before would
        // appear among the heads.
        foreach (var level in SLevels.LevelsInfo)
        {
            board.SetLevel(level);
            var heads = board.Path.Where(cell => cell.IsSnake).ToList();

            Assert.Equal(level.Snakes.Select(snake => snake.FromPos), heads.Select(cell => cell.Id));
            Assert.All(heads, head =>
            {
                // The drawn body must begin at the head's square and end at the square the token
                // is sent to, since tokens slide along it.
                Assert.Equal(0, Point.Distance(head.Anchor, head.SnakePath[0]), precision: 3);
                Assert.Equal(0, Point.Distance(board.Path[head.ToPos].Anchor, head.SnakePath[^1]), precision: 3);
            });
        }
    }

    [AvaloniaFact]
    public void A_level_without_a_board_leads_to_the_lobby()
    {
        using var app = Journey.SignedIn();
        // Level 9 has no board, and the scene reads this stored table when it loads.
        PreferenceManager.SetTableInfo(WireJson.Write(new TableInfoModel { gameType = GameType.COMPUTER, Level = 9 }));

        app.Load(Constant.SCENE_GAME_SNAKE).UntilScene(Constant.SCENE_LOBBY);
    }
}
