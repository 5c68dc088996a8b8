/*
 * Shows the widgets that tables share, such as the die, ring, clock, toasts, bubbles and dialogs,
 * mostly one at a time in a blank app, and checks them by moving time forward in exact steps.
 * Callbacks are collected in lists or counters, so a test sees both when a widget reports and that
 * it does so once. The drawing tests compare captured window bytes through Pixels. The last tests
 * need whole tables, which they open through the Ludo and Dice steps.
 */
using System.Runtime.InteropServices;
using Avalonia.Headless;
using Avalonia.Layout;
using Avalonia.Media;
using Zentabro.Client.Assets;
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tests.Tables.Dice;
using Zentabro.Client.Tests.Tables.Ludo;
using Zentabro.Client.Tests.Tables.Snakes;
using Zentabro.Client.Theme;
using static Zentabro.Protocol.LEventCode;

namespace Zentabro.Client.Tests.Tables;

public sealed class TableWidgetTests
{
    [AvaloniaFact]
    public void A_die_reports_after_its_tumble_and_takes_no_second_tap()
    {
        using var app = Journey.Blank();
        var die = app.Show(new DiceController { Width = 200, Height = 200 });
        List<int> faces = [];
        die.Init(4, faces.Add, isBotPlayer: false, isAllowToRoll: true);

        app.Tap(die.BtnDice);
        // The tumble must still be running at 0.3 s and have reported by 0.8 s.
        app.Advance(0.3);
        Assert.Empty(faces);
        Assert.False(die.IsInteractable);
        app.Advance(0.5);
        Assert.Equal([4], faces);

        die.Init(6, faces.Add, isBotPlayer: false, isAllowToRoll: false);
        // Without leave to roll there is no tumble to wait for: the face is reported by the tap,
        // with no advance before the check.
        app.Tap(die.BtnDice);
        Assert.Equal([4, 6], faces);
    }

    [AvaloniaFact]
    public void A_tumbling_die_shows_its_art_as_the_pixels_that_it_covers_and_paints_them_anew_for_a_new_screen_size()
    {
        using var app = Journey.Blank();
        var die = app.Show(new DiceController { Width = 200, Height = 200 });
        die.Init(4, null, isBotPlayer: false, isAllowToRoll: true);
        app.Tap(die.BtnDice);
        // A hundredth of a second in, the die still shows its first frame, so the art to compare
        // with is frame 0.
        app.Advance(0.01);
        var painted = Assert.IsType<PixelImage>(die.DiceAnim.Source);
        var art = Sprites.Get("GamePlay/dice_roll_0");
        Assert.Equal(art.Size, painted.Size);
        // M11 is the horizontal scale from the control to the window, so the expected value is the
        // width in window pixels over the width of the art. Art 200 wide that covers 100 pixels
        // gives 0.5.
        Assert.Equal(die.DiceAnim.Bounds.Width * die.DiceAnim.TransformToVisual(app.Window)!.Value.M11 / art.Size.Width, painted.Scale.X, 6);

        // The same frame drawn from its art: a bitmap at the screen's own pixels looks the same.
        var shown = Pixels(app, die.DiceAnim);
        die.DiceAnim.Source = art;
        var painting = Pixels(app, die.DiceAnim);
        // The mean difference per byte, on a scale of 0 to 255, leaves room for slight rounding at
        // the edges.
        var unlike = painting.Zip(shown).Average(pair => Math.Abs(pair.First - pair.Second));
        Assert.True(unlike < 0.25, $"The bitmap differs from its art by {unlike} a byte.");
        // Two blank captures would also be alike, so the picture must hold something.
        Assert.Contains(painting, value => value != 0);

        (app.Window.Width, app.Window.Height) = (app.Window.Width / 2, app.Window.Height / 2);
        // The first tumble has to end before the die takes another tap.
        app.Advance(1);
        app.Tap(die.BtnDice);
        app.Advance(0.01);
        var renewed = Assert.IsType<PixelImage>(die.DiceAnim.Source);
        // Both sides of the window were halved, so the new bitmap needs half the scale. A bitmap
        // kept from the first tumble would fail here.
        Assert.Equal(painted.Scale / 2, renewed.Scale);
    }

    [AvaloniaFact]
    public void A_painted_backdrop_shows_the_pixels_of_its_brush_as_a_background_at_any_screen_size_and_place()
    {
        using var app = Journey.Blank();
        var brush = (IBrush)Application.Current!.FindResource("Backdrop")!;
        var plain = app.Show(new Border { Background = brush });
        var painted = new PaintedBackdrop { Fill = brush };
        // Each size multiplies the current window, so the factors build up: 1, then 0.71, then
        // about 0.5. The second number is the left offset in window pixels, and 12.4 tries a place
        // between two pixels.
        foreach (var (size, pixels) in new[] { (1.0, 37.0), (0.71, 12.0), (0.71, 12.4) })
        {
            (app.Window.Width, app.Window.Height) = (app.Window.Width * size, app.Window.Height * size);
            app.Advance(0.1);
            foreach (var part in new Control[] { plain, painted })
            {
                (part.Width, part.Height, part.HorizontalAlignment, part.VerticalAlignment) =
                    (900, 1500, HorizontalAlignment.Left, VerticalAlignment.Top);
                // Dividing by the stage's scale turns window pixels into stage units: at a scale
                // of 0.5, 12 pixels need a margin of 24.
                part.Margin = new Thickness(pixels / Stage.Current.ScaleFactor, 19 / Stage.Current.ScaleFactor, 0, 0);
            }
            plain.IsVisible = true;
            // The two controls take turns, so each capture holds one of them. The painted one must
            // leave its parent before it can be shown again; in the first round there is nothing
            // to remove.
            SceneManager.ActiveScene.Dialogs.Children.Remove(painted);
            var background = Pixels(app, plain);
            plain.IsVisible = false;
            app.Show(painted);
            Assert.Equal(background, Pixels(app, painted));
        }
    }

    [AvaloniaTheory]
    [InlineData(15, 15, 10.5, 15)]
    [InlineData(10, 10, 7.5, 10)]
    [InlineData(15, 5, 0.5, 5)]
    [InlineData(15, 0, 0, 0)]
    public void The_ring_warns_once_and_times_out_once(double total, double remaining, double warnsAt, double endsAt)
    {
        // The warning comes with 4.5 s left of 15 and with 2.5 s left of 10. A ring that starts
        // with 5 s left of 15 therefore warns after 5 - 4.5 = 0.5 s, and one with nothing left
        // warns and ends at once.
        using var app = Journey.Blank();
        List<double> warnings = [], ends = [];
        var start = Clock.Time;
        app.Show(new ActionTimeController())
            .OnStartActionTime(() => warnings.Add(Clock.Time - start), () => ends.Add(Clock.Time - start), total, remaining);
        // The extra second gives a repeated callback time to show up.
        app.Advance(endsAt + 1);
        Assert.Equal(warnsAt, Assert.Single(warnings), 0.06);
        Assert.Equal(endsAt, Assert.Single(ends), 0.06);
    }

    [AvaloniaTheory]
    [InlineData(5, "04:59", 1)]
    [InlineData((24 * 60) + 5, "04:59", 1)]
    [InlineData(-5, "00:00", 0)]
    public void The_clock_drops_days_and_signals_the_last_minute_once(int minutes, string first, int signals)
    {
        using var app = Journey.Blank();
        var clock = app.Show(new GameTimer());
        List<string?> signalled = [];
        var span = new GameTimerModel { UtcTime = Clock.UtcNow, EndUtcTime = Clock.UtcNow.AddMinutes(minutes) };
        // The callback records the text at the moment of the signal, which proves that it comes at
        // 01:00. A span that is already over shows 00:00 and never signals.
        clock.Init(span, () => signalled.Add(clock.TxtTimer.Text));
        Assert.Equal(first, clock.TxtTimer.Text);
        // 305 s runs past the five minutes, also for the span of a day and five minutes, which
        // counts down as if the day were not there.
        app.Advance(305);
        Assert.Equal(Enumerable.Repeat("01:00", signals), signalled);
        Assert.Equal("00:00", clock.TxtTimer.Text);
    }

    [AvaloniaFact]
    public void A_toast_ends_the_waiting_countdown_and_its_ticking()
    {
        using var app = Journey.Blank();
        // Sound must be on, or no ticks would be recorded to count.
        PreferenceManager.SetAudioStatus(EnableStatus.ENABLE);
        var messages = app.Show(new GameMessage());
        messages.ShowGameWaitingToast("Starting in", 3);
        app.Advance(1.5);
        app.AssertSees("Starting in 2s");

        messages.ShowToast("First");
        messages.ShowToast("Second");
        app.Advance(2);
        Assert.Equal(["Second"], app.VisibleTexts);
        // Both ticks date from the 1.5 s before the toasts; the 2 s after them add none.
        Assert.Equal(2, app.Platform.Sound.Played.Count);
    }

    [AvaloniaFact]
    public void A_new_bubble_replaces_the_old_one_and_lasts_its_full_time()
    {
        using var app = Journey.Blank();
        var seat = app.Show(new SeatCard());
        seat.ShowMessage("Hello");
        app.Advance(2);
        seat.ShowMessage("<b>Oops</b>");
        // This is 5.9 s after the first bubble and 3.9 s after the second, so a timer left over
        // from the first would already have hidden the text.
        app.Advance(3.9);
        Assert.Equal(["<b>Oops</b>"], app.VisibleTexts);
        app.Advance(0.2);
        Assert.Empty(app.VisibleTexts);
    }

    [AvaloniaTheory]
    [InlineData(null, false)]
    [InlineData("BtnPlayAgain", true)]
    [InlineData("BtnBackToLobby", false)]
    public void A_result_answers_exactly_once(string? button, bool playAgain)
    {
        using var app = Journey.Blank();
        List<bool> answers = [];
        app.Dialog<GameWinDialogController>()
            .InitDialog([new() { UserId = "1", Rank = 1, WinAmt = 12.5 }], answers.Add, GameMode.CLASSIC, false);
        // Without a tap the dialog is still waiting at 19 s and has answered false by 22 s. After
        // a tap, neither that timeout nor the return to the foreground may add a second answer.
        app.Advance(19);
        app.AssertSees("+12.5");
        Assert.Empty(answers);
        if (button is not null)
            app.Tap(button);

        app.Advance(3);
        app.Minimise();
        app.Restore();
        Assert.Equal([playAgain], answers);
    }

    [AvaloniaFact]
    public void The_reel_runs_on_free_slots_only()
    {
        using var app = Journey.Blank();
        var panel = app.Dialog<SearchingPanelController>();
        panel.InitDialog(new TableInfoModel { game = Game.LUDO, MaxPlayer = 4 });
        panel.SeatPlayer("2", "2", "Meera");
        panel.SeatPlayer("3", "3", "Kabir");
        // This frees the second slot, which Vikram then takes ahead of Kabir. The fourth stays
        // free and shows question marks.
        panel.UnseatPlayer("2");
        panel.SeatPlayer("4", "4", "Vikram");
        app.Advance(1);
        Assert.Equal(["Guest", "Vikram", "Kabir", "???"],
            app.Showing<TextLabel>().Where(label => label.Name == "TxtName").Select(label => label.Text));
    }

    [AvaloniaFact]
    public void A_private_room_closes_on_time_even_after_a_cancelled_leave()
    {
        using var app = Journey.Blank();
        var leaves = 0;
        app.Dialog<PrivateRoomInfoDialogController>().InitDialog(new() { RoomCode = "482913", ActionTime = 5 }, () => leaves++);
        app.Tap("BtnBackToLobby");
        // Declining to leave must not stop the countdown, which still closes the room between 5.5
        // s and 6.5 s.
        app.Tap("No");
        app.Advance(5.5);
        Assert.Equal(0, leaves);
        app.Advance(1);
        Assert.Equal(1, leaves);
        Assert.False(app.IsActive<PrivateRoomInfoDialogController>());
    }

    [AvaloniaFact]
    public void Every_emoji_flies_plays_and_goes()
    {
        using var app = Journey.Blank();
        var layer = app.Show(new Panel());
        foreach (var type in Enum.GetValues<Emoji>())
            EmojiItem.Fly(layer, layer, layer, new() { emojiType = type, speed = 0.1f });
        app.Advance(2);
        // Each emoji adds one child to the layer and removes it when done, so the number has to
        // follow the count of Emoji values.
        Assert.Equal(15, layer.Children.Count);
        app.Advance(1);
        Assert.Empty(layer.Children);
    }

    [AvaloniaFact]
    public void The_bobbing_hand_and_a_hopping_token_move_frames_around_pictures_that_stay_as_they_were_drawn()
    {
        using var app = Journey.SignedIn();
        var table = app.OpenLocal("pp");
        app.UntilMyRoll();
        // The Ludo and Snakes steps both extend Journey with Me, so app.Me would be ambiguous
        // here. Calling the accessor by its class picks the Ludo one.
        var me = LudoSteps.get_Me(app);
        var pawn = me.Pawns[0];
        pawn.Place(0, 0);
        pawn.Move(pawn.Path[1], 0.5, isTweenJump: true, onTapTile: null);
        app.AssertMovesInFrames(table, 0.1, app.Showing<Image>(me.Card.handIcon).Single(), pawn.ImgPawnIcon);
    }

    [AvaloniaTheory]
    [InlineData(Game.LUDO, "popping struck open", "struck struck open")]
    [InlineData(Game.SNAKE_AND_LADDERS, "popping open open", "struck popping open")]
    public void Two_new_skips_pop_the_first_mark_at_ludo_and_each_in_turn_at_snakes(Game game, string first, string then)
    {
        using var app = Journey.SignedIn();
        app.SitDownOnline(game);
        var rival = app.Seats.Single(seat => seat is { IsPlayer: true, IsMine: false });

        // Two skips arrive in one event. Ludo strikes the second mark at once and pops only the
        // first; Snakes leaves the second open until the first has finished.
        app.Receive(TURN_SKIP, new TurnSkipDataModel { UserId = rival.UserId, TurnSkiped = 2 });
        app.Advance(0.25);
        Assert.Equal(first, SkipMarks.Read(app, rival.Card.turnSkipPanel));
        app.Advance(0.5);
        Assert.Equal(then, SkipMarks.Read(app, rival.Card.turnSkipPanel));
    }

    /// <summary>The bytes of a control's part of the window, as it was last drawn.</summary>
    private static byte[] Pixels(Journey app, Control control)
    {
        // A short step lets pending changes reach the screen before the capture.
        app.Advance(0.005);
        var place = new Rect(control.Bounds.Size).TransformToAABB(control.TransformToVisual(app.Window)!.Value);
        // The part is cut to the window, because the frame holds no pixels beyond it.
        var part = new PixelRect((int)place.X, (int)place.Y, (int)place.Width, (int)place.Height)
            .Intersect(new PixelRect(PixelSize.FromSize(app.Window.ClientSize, 1)));
        using var frame = app.Window.CaptureRenderedFrame()!;
        // Four bytes a pixel and no padding between rows: a part of 100 by 50 takes 20,000 bytes
        // with a stride of 400.
        var (bytes, stride) = (new byte[part.Width * part.Height * 4], part.Width * 4);
        // CopyPixels writes to a raw address, so the bytes pass through unmanaged memory, which
        // the garbage collector won't free; hence the finally.
        var buffer = Marshal.AllocHGlobal(bytes.Length);
        try
        {
            frame.CopyPixels(part, buffer, bytes.Length, stride);
            Marshal.Copy(buffer, bytes, 0, bytes.Length);
            return bytes;
        }
        finally
        {
            Marshal.FreeHGlobal(buffer);
        }
    }
}
