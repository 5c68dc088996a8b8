/*
 * Takes pictures of the Ludo board in local, online, tournament and private games. Local tables
 * start from given pawn positions and set the die, so a chosen moment can be reached directly.
 * Online ones are played on until the clock and the user's turn meet a condition. Chat, bonuses
 * and badges are then triggered on the table itself, and a short advance brings their animations
 * into view.
 */
using Avalonia.Media;
using Zentabro.Client.Tables.Ludo;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Client.Tests.Tables.Ludo;

namespace Zentabro.Client.Tests.Gallery;

public sealed class LudoGallery
{
    [AvaloniaFact]
    public void Local_tables()
    {
        using var app = Journey.SignedIn();
        // One row of four pawns for each letter of the seat string: four rows for "pccc", and
        // three for "pcc" further down.
        app.OpenLocal("pccc", positions: [[2, 9, 9, -1], [6, 30, -1, -1], [53, 8, 56, -1], [21, 3, -1, -1]]);
        app.UntilMyRoll();
        app.Picture<LGameController>();

        // The number is fixed before the tap, so the roll gives a 6 and the user has more than one
        // pawn to choose from.
        app.Me.diceController.SetDiceNumber(6);
        app.Tap(app.Me.diceController.BtnDice);
        app.Advance(1);
        app.Picture<LGameController>("choice");
        app.Tap(app.Me.Pawns[0].BtnPawn);
        // Stops the clock part of the way through the move, to catch the pawn in mid-hop.
        app.Advance(1.22);
        app.Picture<LGameController>("hop");

        // Equal numbers within a row put pawns on one square, from pairs up to all four, to show
        // how stacks are drawn.
        app.OpenLocal("pccc", positions: [[0, 0, 0, 0], [56, 56, 56, 8], [47, 47, 56, 56], [34, 34, 34, 34]]);
        app.UntilMyRoll();
        app.Advance(0.5);
        app.Picture<LGameController>("stacks");

        app.OpenLocal("pcc", GameMode.QUICK, PinColor.yellow, [38, 38, 38, 37], [4, 38, -1, -1], [12, 0, 0, -1]);
        app.UntilMyRoll();
        // A roll of 1 takes the fourth pawn from 37 to 38, where the other three already stand.
        app.Me.diceController.SetDiceNumber(1);
        app.PlayOn();
        app.Advance(1.5);
        app.Picture<LGameController>("quick");
    }

    [AvaloniaTheory]
    [InlineData(GameMode.CLASSIC, 2, PinColor.blue)]
    [InlineData(GameMode.TURBO, 4, PinColor.red)]
    [InlineData(GameMode.CLASSICFIXTIME, 4, PinColor.green)]
    public void Online_tables(GameMode mode, int players, PinColor color)
    {
        using var app = Journey.SignedIn();
        // Set before the table opens, and nonzero only in CLASSIC, so the other modes are pictured
        // without the cost.
        app.Link.Scenario.EvenOddCost = mode == GameMode.CLASSIC ? 5 : 0;
        var table = app.OpenOnline(mode, players, color);
        app.PlayUntil(() => Clock.Time > 70 && app.Me.Home.IsBlinking);
        app.Advance(0.6);
        app.Picture<LGameController>($"{mode}");

        // Index 2 is used with two players as well as four, so the opponent must sit there in both
        // cases.
        var opponent = table.GamePlayers[2];
        app.Tap("BtnGameMode");
        // Chat goes in as JSON, in the form the table parses, once for the opponent and once for
        // the user.
        table.ShowChatMessage(WireJson.Write(new ChatModel { UserId = opponent.UserId, Message = "Well played!" }));
        table.ShowChatMessage(WireJson.Write(new ChatModel { UserId = table.UserId, Message = "Thanks!" }));
        if (mode == GameMode.TURBO)
            app.Tap("BtnViewAll");
        if (mode == GameMode.CLASSICFIXTIME)
        {
            table.StandUpPlayerResponse(new PlayerInfoModel { Pos = 1 });
            table.Board.FlyBonusTo(opponent.Home);
        }
        app.Advance(0.9);
        app.Picture<LGameController>($"{mode}.busy");
    }

    [AvaloniaFact]
    public void Tournament_table()
    {
        using var app = Journey.SignedIn();
        app.OpenTournament(new ScoreKeeper());
        app.PlayUntil(() => Clock.Time > 30 && app.Me.diceController.IsInteractable);
        app.Advance(0.6);
        app.Picture<LGameController>("TOURNAMENT");

        // Switches on states that seldom occur together by setting them directly, so one picture
        // covers them.
        app.Me.Home.SetNameRotation(180);
        app.Table.SetYourTurnPanel(true);
        app.Table.BoardNotices.SyncLoader.IsVisible = true;
        app.Me.Card.BtnSkipTurnTips.IsVisible = true;
        app.Me.Home.GetPath()[2].SetColor(Colors.Orange);
        app.Me.Home.GetPath()[2].SetIconColor(Colors.White);
        app.Advance(0.3);
        app.Picture<LGameController>("badges");
    }

    [AvaloniaFact]
    public void Private_table()
    {
        using var app = Journey.SignedIn();
        var table = app.OpenOnline(GameMode.CLASSIC, players: 4, privateCode: "424242");
        // Three friends with the same code fill the seats beside the user; the ready button is
        // then waited for.
        for (var friend = 0; friend < 3; friend++)
            app.Friend("424242");
        app.Until(() => table.BtnReady.IsVisible, within: 60);
        app.Advance(0.3);
        app.Picture<LGameController>("ready");
    }
}
