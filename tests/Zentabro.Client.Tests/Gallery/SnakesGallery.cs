/*
 * Pictures the snakes and ladders board by itself at the levels in SLevels.LevelsInfo, then a
 * local and an online table in play. The table tests sign in, open a table and move the clock or
 * play on to a wanted moment before calling Picture. The states build on one another within a
 * test, so a step moved or removed changes the pictures after it.
 */
using Zentabro.Client.Tables.Snakes;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Client.Tests.Tables.Snakes;
using Zentabro.Rules.Snakes;

namespace Zentabro.Client.Tests.Gallery;

public sealed class SnakesGallery
{
    [AvaloniaFact]
    public void Boards()
    {
        using var app = Journey.Blank();
        var board = app.Show(new SLevelController { Width = 1488, Height = 1488 });

        // One board control is reused for the levels, so SetLevel must replace what the level
        // before it drew. The level number in the state name keeps the pictures apart.
        foreach (var level in SLevels.LevelsInfo)
        {
            board.SetLevel(level.Level);
            app.Picture<SLevelController>($"level{level.Level}");
        }
    }

    [AvaloniaFact]
    public void Local()
    {
        using var app = Journey.SignedIn();
        var table = app.OpenLocal(level: 1, PinColor.green);
        app.UntilMyRoll();
        app.Picture<SGameController>("local");

        // The pawns are placed by hand before the roll of 6, so the choice on show does not depend
        // on how earlier rolls fell.
        app.Arrange([23, 57, -1], [57, 57, 99]);
        app.Roll(6);
        app.Advance(0.3);
        app.Picture<SGameController>("choice");

        // These effects are started by direct calls with no time passing between them, so the
        // single Advance below brings them into one picture.
        table.SetExtraRollEffect();
        var wave = new EmojiDataModel { FromUserId = app.Me.UserId, ToUserPosition = 1, emojiType = Emoji.Hi };
        table.SendEmoji(WireJson.Write(wave));
        table.Board.Homes[0].SetName("Asha");
        table.Board.Homes[0].SetNameRotation(0);
        table.Board.Homes[0].SetChatMessage("Well played!");
        app.Rival.Pawns[2].Jump();
        app.Rival.SetProfileRotation(180);
        app.Rival.SetNameRotation(180);
        app.Rival.SetLocalTurnAnim();
        app.Rival.Card.txtChips.IsVisible = true;
        app.Rival.SetRebuyChipsTip("Top up");
        table.SetYourTurnPanel(true);
        app.Advance(0.3);
        app.Picture<SGameController>("effects");
    }

    [AvaloniaFact]
    public void Online()
    {
        using var app = Journey.SignedIn();
        var table = app.OpenOnline(GameMode.TURBO, level: 5);
        app.Advance(3);
        app.Picture<SGameController>("searching");

        app.PlayUntil(() => app.Link.Sent(LEventCode.ON_PAWN_CLICK).Count == 12);
        app.UntilMyRoll();
        // ShowChatMessage takes the message as wire text, so the model is serialised first, with
        // the rival as its sender.
        table.ShowChatMessage(WireJson.Write(new ChatModel { UserId = app.Rival.UserId, Message = "Good luck!" }));
        app.Advance(0.8);
        app.Picture<SGameController>("turbo");

        app.PlayUntil(() => app.ShowsResult);
        app.Advance(2);
        app.Picture<SGameController>("result");
    }
}
