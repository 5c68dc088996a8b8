using Zentabro.Client.Tables.Snakes;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Rules.Snakes;
using Zentabro.StandIn.Rooms;

namespace Zentabro.Client.Tests.Tables.Snakes;

/// <summary>Opens Snakes and Ladders tables the way the lobby does and checks what they show.</summary>
internal static class SnakesSteps
{
    public const double Fee = 10;

    extension(Journey app)
    {
        public SGameController Table => Assert.IsType<SGameController>(SceneManager.ActiveScene.Root);

        public SPlayerController Me => app.Table.GamePlayers[0];

        public SPlayerController Rival => app.Table.GamePlayers[1];

        public SGameController OpenLocal(int level = 0, PinColor color = PinColor.red, bool isRivalBot = true)
        {
            LPlayerData[] players =
            [
                new() { UserId = PreferenceManager.CurrentUser.UserId, Pos = 0, Name = "Asha", PicUrl = "2" },
                new() { UserId = "2", Pos = 1, Name = "Vikram", PicUrl = "3", IsBot = isRivalBot },
            ];
            PreferenceManager.SetPlayersGameData(WireJson.Write(players));
            return app.Open(new TableInfoModel { gameType = GameType.COMPUTER, Level = level, pinColor = color });
        }

        public SGameController OpenOnline(GameMode mode = GameMode.CLASSIC, int level = 0, string? privateCode = null) =>
            app.Open(app.OnlineTable(mode, level, privateCode));

        /// <summary>Stores the bet of an online table, as the lobby does, and describes the table.</summary>
        public TableInfoModel OnlineTable(GameMode mode = GameMode.CLASSIC, int level = 0, string? privateCode = null)
        {
            var bet = app.Link.Server.Bets.For(Game.SNAKE_AND_LADDERS, mode, 2).First(bet => bet.Fee.Rupees == Fee);
            app.Link.Scenario.SnakesLevel = level;
            PreferenceManager.SetBetInfo(WireJson.Write(new BetDetailDataModel { BetId = bet.Id, BetAmt = Fee }));
            return new TableInfoModel
            {
                gameType = privateCode is null ? GameType.ONLINE : GameType.PRIVATE, gameMode = mode, BetId = bet.Id,
                BetAmount = Fee, LobbyName = $"{mode}_{bet.Id}", RoomName = privateCode, IsSearchingEnable = privateCode is null,
                PluginUrl = app.Link.Server.SnakesHubUrl, pinColor = PinColor.blue,
            };
        }

        public SGameController Open(TableInfoModel table) => app.Load(table).Table;

        /// <summary>Loads the table scene, which may leave at once.</summary>
        public Journey Load(TableInfoModel table)
        {
            (table.game, table.MaxPlayer) = (Game.SNAKE_AND_LADDERS, 2);
            PreferenceManager.SetTableInfo(WireJson.Write(table));
            return app.Load(Constant.SCENE_GAME_SNAKE);
        }

        /// <summary>Puts the tokens of both seats in place, on the screen and at an online table also on the server.</summary>
        public void Arrange(int[] mine, int[] theirs)
        {
            foreach (var (seat, positions) in app.Table.GamePlayers.Zip([mine, theirs]))
            {
                seat.SetPawnPosition(DiceSteps.Tokens(positions), spreadSeconds: 0);
                if (app.Table.IsOnlineGame)
                    positions.CopyTo(app.Room.SeatOf(seat.UserId ?? "").Tokens, 0);
            }
        }

        /// <summary>Waits for the user's turn and taps the die, which has been loaded with a face.</summary>
        public void Roll(int face)
        {
            app.UntilMyRoll();
            app.Me.diceController.SetDiceNumber(face);
            if (app.Table.IsOnlineGame)
                Assert.IsType<DiceTurn>(app.Room.Turn).DiceNumber = face;
            app.Tap(app.Me.diceController.BtnDice);
            app.Until(() => !app.Me.diceController.DiceAnim.IsVisible);
            app.Settle();
        }
    }

    /// <summary>The seat's tokens have these positions, and each is drawn on that square or in its home.</summary>
    public static void AssertDrawnAt(this SPlayerController seat, params int[] positions)
    {
        Assert.Equal(positions, seat.Positions);
        foreach (var pawn in seat.Pawns)
        {
            var inSquares = pawn.AnchoredPosition / SnakeGrid.Square + new Vector(5, 5);
            var (column, row) = ((int)Math.Floor(inSquares.X), (int)Math.Floor(inSquares.Y));
            var square = row * 10 + (row % 2 == 0 ? column : 9 - column);
            var drawnAt = pawn.AnchoredPosition == pawn.HomeSpot ? SnakeRules.Home : square;
            Assert.Equal((true, pawn.Position, pawn.Position == 99), (pawn.IsVisible, drawnAt, pawn.IsWin));
        }
    }
}
