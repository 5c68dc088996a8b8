/*
 * Opens Ludo tables by storing the same preferences that a table reads when it loads, then checks
 * how its tokens are drawn. The local, online and tournament variants each prepare their players,
 * bet or room first and then hand a table description to Open, which stores it and loads the scene
 * for the mode. AssertDrawnAt turns a token's place on the screen into board squares, so tests can
 * compare it with the rules. ScoreKeeper stands in for the tournament's side and keeps what it is
 * told.
 */
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tables.Ludo;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Rules.Ludo;
using Zentabro.StandIn.Rooms;
using Zentabro.StandIn.Store;

namespace Zentabro.Client.Tests.Tables.Ludo;

/// <summary>Opens Ludo tables the way the lobby does, plays at them and checks what they show.</summary>
internal static class LudoSteps
{
    public const double Fee = 10;

    private static readonly string[] Names = ["Asha", "Vikram", "Meera", "Kabir"];

    extension(Journey app)
    {
        // Reads the active scene on each use, so after a rematch it gives the new table. It fails
        // the test when the scene is not a Ludo table.
        public LGameController Table => Assert.IsType<LGameController>(SceneManager.ActiveScene.Root);

        public LPlayerController Me => Assert.IsType<LPlayerController>(app.Table.GamePlayers.GetMePlayer());

        /// <param name="seats">A letter for each seat: p for a person, c for a computer player.</param>
        /// <param name="positions">Where each seat's tokens start, if not in the yard.</param>
        public LGameController OpenLocal(
            string seats, GameMode mode = GameMode.CLASSIC, PinColor color = PinColor.red, params int[][] positions)
        {
            // The first seat is the signed-in user, even when its letter is c, and the others add
            // their index to that id. Two players sit opposite each other at 0 and 2, while three
            // or four take positions in a row. A seat without given positions starts with all four
            // tokens in the yard.
            var players = seats.Select((kind, index) => new LPlayerData
            {
                UserId = PreferenceManager.CurrentUser.UserId + (index == 0 ? "" : $"{index}"),
                Pos = seats.Length == 2 ? index * 2 : index,
                Name = Names[index], PicUrl = $"{index + 2}", IsBot = kind == 'c', state = PlayerState.ACTIVE,
                PawnData = index < positions.Length ? DiceSteps.Tokens(positions[index]) : LPawnDataModel.FourInTheYard(),
            });
            PreferenceManager.SetPlayersGameData(WireJson.Write(players.ToList()));
            return app.Open(
                new TableInfoModel { gameType = GameType.COMPUTER, gameMode = mode, MaxPlayer = seats.Length, pinColor = color });
        }

        public LGameController OpenOnline(
            GameMode mode, int players = 2, PinColor color = PinColor.red, string? privateCode = null)
        {
            // The server must offer a bet with this fee for the mode and number of players, or
            // First throws.
            var bet = app.Link.Server.Bets.For(Game.LUDO, mode, players).First(bet => bet.Fee.Rupees == Fee);
            PreferenceManager.SetBetInfo(
                WireJson.Write(new BetDetailDataModel { BetId = bet.Id, BetAmt = Fee, WinAmt = bet.PrizePool.Rupees }));
            // A code makes the table private, serves as its room name and turns the search for
            // opponents off.
            return app.Open(new TableInfoModel
            {
                gameType = privateCode is null ? GameType.ONLINE : GameType.PRIVATE, gameMode = mode, MaxPlayer = players,
                pinColor = color, BetId = bet.Id, BetAmount = Fee, LobbyName = $"ONLINE_{bet.Id}", RoomName = privateCode,
                IsSearchingEnable = privateCode is null,
            });
        }

        public LGameController OpenTournament(ITournament tournament)
        {
            var server = app.Link.Server;
            var bet = new Bet("", Game.LUDO, GameMode.TOURNAMENT, 1, Money.FromRupees(Fee), []);
            var room = new TournamentRoom(new RoomSetup(server, bet, "TOURNAMENT", "tournament-7") { TId = "7" }, tournament);
            // The user is seated on the server before the app opens the table, and the table info
            // is then derived from that room. The app thus enters a match that already exists
            // instead of asking for one.
            server.Rooms.Admit(
                Assert.IsType<StandIn.Store.Account>(server.Accounts.Find(PreferenceManager.CurrentUser.UserId)), room);
            return app.Open(RunningMatch.Describe(room.ToCurrentGame()));
        }

        public LGameController Open(TableInfoModel table)
        {
            table.game = Game.LUDO;
            PreferenceManager.SetTableInfo(WireJson.Write(table));
            // Only the quick mode has its own scene here. Every other mode loads the classic one.
            return app.Load(table.gameMode == GameMode.QUICK ? Constant.SCENE_GAME_QUICK : Constant.SCENE_GAME_CLASSIC).Table;
        }
    }

    /// <summary>The seat's tokens have these positions, and each is drawn on the square that the rules give for it.</summary>
    public static void AssertDrawnAt(this LPlayerController seat, LudoBoard board, IEnumerable<int> positions)
    {
        // Positions are compared in the order of the tokens, so the right numbers on the wrong
        // tokens fail.
        Assert.Equal(positions, seat.Pawns.Select(pawn => pawn.Position));
        foreach (var pawn in seat.Pawns)
        {
            // A token is placed from the middle of the board with y pointing up, while squares
            // count from the top left. On a board of 15 squares, 2 to the left and 3 up gives 5.5,
            // 4.5, the centre of column 5 and row 4.
            var inSquares = pawn.AnchoredPosition / pawn.Width;
            var drawn = new Point(board.Size / 2.0 + inSquares.X, board.Size / 2.0 - inSquares.Y);
            // Yard spots must match almost exactly. On the track a token may stand up to 0.55
            // squares off centre, since those sharing a cell are moved aside, and a finished one
            // up to 0.7.
            var (centre, reach) = pawn.Position == LudoBoard.Yard
                ? (BoardPainter.YardSpot(board, seat.HomePosition, pawn.ID), 0.01)
                : (CentreOf(board.SquareAt(seat.HomePosition, pawn.Position)), pawn.IsWin ? 0.7 : 0.55);
            Assert.True(
                pawn.IsVisible && Point.Distance(drawn, centre) <= reach, $"A token at {pawn.Position} is drawn at {drawn}.");
        }
    }

    private static Point CentreOf(Square square) => new(square.Column + 0.5, square.Row + 0.5);
}

/// <summary>A tournament that only remembers its entries' scores.</summary>
internal sealed class ScoreKeeper : ITournament
{
    /// <summary>
    /// Kept in the order in which they are recorded, repeats included.
    /// </summary>
    public List<int> Scores { get; } = [];

    public TournyTopPlayerInfo HighScore => new() { Name = "Meera", PicUrl = "3", Score = 214 };

    /// <summary>
    /// Ignores who played and reports the tournament as live whatever the score, so the answer
    /// never depends on earlier entries.
    /// </summary>
    public TournyGameEndData Record(Player player, int score)
    {
        Scores.Add(score);
        return new TournyGameEndData { IsLive = true };
    }
}
