/*
 * Pictures the theme sampler, result dialogs, match making, the table dialogs and a column of
 * small widgets. The dialogs are mostly opened by direct calls with made-up data, so no match has
 * to be played to reach them. Time is then advanced by a chosen amount, because the picture shows
 * whatever point the animations have reached.
 */
using Avalonia.Controls.Primitives;
using Zentabro.Client.Assets;
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tests.Gallery;

public sealed class TablesGallery
{
    /// <summary>
    /// Shared by the result dialogs of the Results test. The rows differ to cover several cases at
    /// once: a winner with an amount and a remark, a long name, a plain row and a player who left.
    /// </summary>
    private static readonly LWinningDataModel[] Ranks =
    [
        new() { UserId = "1", Name = "Asha", Rank = 1, Points = 148, WinAmt = 34, PicUrl = "2", Remark = "Highest score!" },
        new() { UserId = "2", Name = "Vikramaditya Rathore", Rank = 2, Points = 121, PicUrl = "5" },
        new() { UserId = "3", Name = "Meera", Rank = 3, Points = 96, PicUrl = "8" },
        new() { UserId = "4", Name = "Kabir", Rank = 4, Points = 12, PicUrl = "11", IsLeft = true },
    ];

    [AvaloniaFact]
    public void Theme()
    {
        using var app = Journey.Blank();
        app.Show(new ThemeSampler());
        app.Picture<ThemeSampler>();
    }

    [AvaloniaFact]
    public void Results()
    {
        using var app = Journey.Blank();
        var dialog = app.Dialog<GameWinDialogController>();
        dialog.InitDialog(Ranks, _ => { }, GameMode.TURBO, isLocalGame: false);
        app.Advance(2);
        app.Picture<GameWinDialogController>();

        // Here user 1 comes second of two, which gives the lost state. The same dialog is
        // initialised again without being hidden, so InitDialog has to replace the four earlier
        // rows.
        LWinningDataModel[] duel =
        [
            new() { Name = "Meera", Rank = 1, WinAmt = 17, PicUrl = "8" },
            new() { UserId = "1", Name = "Asha", Rank = 2, PicUrl = "2" },
        ];
        dialog.InitDialog(duel, _ => { }, GameMode.CLASSIC, isLocalGame: false);
        app.Advance(6);
        app.Picture<GameWinDialogController>("lost");

        // Hidden first, so that the win dialog is not on the screen together with the local one.
        dialog.HideDialog();
        app.Dialog<LocalPlayerWinDialogController>().InitDialog(Ranks);
        app.Advance(1);
        app.Picture<LocalPlayerWinDialogController>();
    }

    /// <summary>
    /// The player count also names the pictures, so the rows must differ in it: 2 gives "2" and
    /// "2.start", 4 gives "4" and "4.start".
    /// </summary>
    [AvaloniaTheory]
    [InlineData(2, Game.SNAKE_AND_LADDERS, GameMode.CLASSIC)]
    [InlineData(4, Game.LUDO, GameMode.DICETURBO)]
    public void Match_making(int players, Game game, GameMode mode)
    {
        using var app = Journey.SignedIn();
        app.ChangeUser(user => user with { UName = "Asha" });
        var panel = app.Dialog<SearchingPanelController>();
        panel.InitDialog(new TableInfoModel { game = game, gameMode = mode, MaxPlayer = players, BetAmount = 25 });
        panel.SetRoomTimer(30);
        // At a table for four, one rival sits down before the first picture, which then shows a
        // partly filled table; at a table for two nobody has joined yet.
        if (players > 2)
            panel.SeatPlayer("2", "8", "Meera");
        app.Advance(1.2);
        app.Picture<SearchingPanelController>($"{players}");

        panel.SeatPlayer("3", "5", "Vikram");
        panel.SeatPlayer("4", "11", "Kabir");
        // The new seats get 0.7 seconds before the game starts, and the second picture falls 0.45
        // seconds after the start, so changing either wait changes what it catches.
        app.Advance(0.7);
        panel.OnGameStart();
        app.Advance(0.45);
        app.Picture<SearchingPanelController>($"{players}.start");
    }

    [AvaloniaFact]
    public void Dialogs()
    {
        using var app = Journey.Blank();
        Shoot<PrivateRoomInfoDialogController>(dialog =>
            dialog.InitDialog(new() { RoomCode = "482913", ActionTime = 120, GameMode = "Classic", MaxPlayer = "4" }, null));
        Shoot<GameMenuControllerNew>(menu => menu.Init(Game.LUDO, GameMode.CLASSIC, null));
        Shoot<GameMenuController>(menu => menu.Show(GameType.ONLINE));
        Shoot<ChatDialogController>(chat => chat.InitDialog(_ => { }));
        var statistics = new HudDataModel { Earnings = "4,820", WinR = "58", TwoPWin = "41", FourPWin = "17", PvtTblWin = "6" };
        Shoot<PlayerHudDialogController>(popup =>
            popup.InitDialog(new("2041", "Meera", 1250, Sprites.Get("default/User/8"), statistics), null));

        // Opens a dialog, pictures it and hides it, so that the next one does not appear over it.
        // The dialog is fetched again to be hidden, which relies on Dialog returning the instance
        // that was opened.
        void Shoot<T>(Action<T> open) where T : Dialog, new()
        {
            open(app.Dialog<T>());
            app.Picture<T>();
            app.Dialog<T>().HideDialog();
        }
    }

    [AvaloniaFact]
    public void Widgets()
    {
        using var app = Journey.Blank();
        var rolling = new UniformGrid { Rows = 1 };
        // One image for each roll frame, in a single row. The count comes from PieceSprites, so a
        // frame added there shows up here too.
        rolling.Children.AddRange(Enumerable.Range(0, PieceSprites.RollFrames)
            .Select(frame => new Image { Source = Sprites.Get($"GamePlay/dice_roll_{frame}") }));
        var (player, picker, start) = (new ItemPlayer(), new DiceNumberMasterPanel(), new GameStartController());
        var warning = new TimerEffect { Margin = new(0, 200, 0, 0) };
        var (header, festival) =
            (new CongratulationAnim(), new FestivalIcon { Height = 160, DefaultImage = Sprites.Get("gift") });
        var column = app.Show(new StackPanel { Margin = new(60), Spacing = 30 });
        column.Children.AddRange([rolling, player, picker, festival, header, start, warning]);

        // The widgets are given their data only after the column is on the screen, and then share
        // one wait, so all their animations are pictured 0.4 seconds in.
        player.SetData("Kabir", isEnable: true, null);
        picker.Init(null);
        header.Init(WinResult.VICTORY);
        header.SetCone(true);
        start.SetActive(true);
        warning.SetEffect();
        app.Advance(0.4);
        app.Picture("TableWidgets");
    }
}
