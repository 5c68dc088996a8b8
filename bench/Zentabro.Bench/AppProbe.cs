/*
 * Runs the desktop app on a bench data folder and hands its window to a script once the first
 * frame is drawn. The script runs inside the app's process and prints readings as it goes. Tour is
 * the long script: it passes from the lobby through table trips, a still dialog, a moving token,
 * two lists and a set of looping tweens. Its stages run strictly one after another, since they
 * share the single active scene and each replaces what the last one showed. An exception in a
 * script ends the process with exit code 1.
 */
using Avalonia.Layout;
using Avalonia.Media;
using Zentabro.Client.Account.Wallet;
using Zentabro.Client.Tables.Ludo;
using Zentabro.Client.Theme;
using Zentabro.Desktop;

namespace Zentabro.Bench;

/// <summary>The real app in a real window, run through a script.</summary>
internal static class AppProbe
{
    private const int Trips = 50;
    /// <summary>
    /// Limits only the wait for a scene's name. When it runs out, the cancelled delay throws and so
    /// fails the script.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static int Run(string folder, Func<Window, Task> script)
    {
        // Registered before the app runs, because the window opens inside the call below, which
        // returns only when the app ends.
        Frames.WhenFirstDrawn(script);
        return DesktopApp.Run(() => (Lab.SettingsIn(folder), null), Lab.DataIn(folder));
    }

    /// <summary>
    /// Does nothing, so the process reports its first frame and shuts down at once.
    /// </summary>
    public static Task Start(Window _) => Task.CompletedTask;

    public static async Task Tour(Window window)
    {
        await Arrive(Constant.SCENE_LOBBY);
        await Task.Delay(TimeSpan.FromSeconds(8));
        Readings.PrintMemory();

        await RoundTrips();
        await StillScreen(window);
        await MovingToken(window);
        await Scrolling(window, rows: 100, Reading.ShortListFrame);
        await Scrolling(window, rows: 10_000, Reading.LongListFrame);
        Allocation();
    }

    private static async Task RoundTrips()
    {
        for (var trip = 1; trip <= Trips; trip++)
        {
            LocalTable.Open(people: 1);
            await Arrive(Constant.SCENE_GAME_CLASSIC);
            SceneManager.LoadScene(Constant.SCENE_LOBBY);
            await Arrive(Constant.SCENE_LOBBY);
            // Passing true collects garbage before the heap is read, so the difference between
            // trip 5 and trip 50 is what 45 further trips have kept alive.
            if (trip is 5 or Trips)
                Readings.Print(trip == Trips ? Reading.LastHeap : Reading.FifthHeap, GC.GetTotalMemory(true) / Readings.Megabyte);
        }
    }

    private static async Task StillScreen(Window window)
    {
        SceneManager.Show("Still", () => null);
        SceneManager.ActiveScene.Dialogs.Get<WalletDialogController>().InitDialog();
        // Gives the dialog's opening time to end, so that Count sees only frames drawn without a
        // cause.
        await Task.Delay(TimeSpan.FromSeconds(3));
        Readings.Print(Reading.StillFrames, await Frames.Count(window, TimeSpan.FromSeconds(4)));
    }

    private static async Task MovingToken(Window window)
    {
        // With four people no seat is a computer's, so no computer player moves a pawn during the
        // timing.
        LocalTable.Open(people: 4);
        await Arrive(Constant.SCENE_GAME_CLASSIC);
        await Task.Delay(TimeSpan.FromSeconds(6));
        var token = (SceneManager.ActiveScene.Root as LGameController)?.Board.Pawns.First()
            ?? throw new InvalidOperationException("No table.");
        // Timing takes about 330 frames, or 5.5 seconds at 60 a second, while one jump lasts 1.5,
        // so the jump has to repeat.
        token.JumpTo(token.AnchoredPosition + new Vector(500, 300), height: 60, seconds: 1.5).SetLoops(-1, yoyo: true);

        var moving = await Frames.Time(window, () => { });
        Readings.Print(Reading.TokenFrameRate, moving.PerSecond);
        Readings.Print(Reading.TokenFrame, moving.Milliseconds);

        // A mark in two opposite corners, as one drawing, makes the whole screen dirty at no cost of its own.
        var marks = new Avalonia.Controls.Shapes.Path { Data = Geometry.Parse("M0,0 h2 v2 Z M1541,2741 h2 v2 Z") };
        SceneManager.ActiveScene.Dialogs.Children.Add(marks);
        // The brush must differ on each frame, or the mark would not be redrawn. The token is
        // still jumping, so its cost is part of this reading.
        var full = await Frames.Time(window, () => marks.Fill = marks.Fill == Brushes.Black ? Brushes.Navy : Brushes.Black);
        Readings.Print(Reading.FullFrame, full.Milliseconds);
    }

    private static async Task Scrolling(Window window, int rows, Reading reading)
    {
        var list = new PagedList();
        list.UseRows<Row, int>((row, number, _) => row.Show(number));
        SceneManager.Show("List", () => new Component { Content = new PageFrame { Scrolls = false, Body = list } });
        list.Show(Enumerable.Range(1, rows));
        // The step is the same for both lists, which leaves the number of rows as the difference
        // between their readings.
        Readings.Print(reading, (await Frames.Time(window, () => list.Scroller.Offset += new Vector(0, 40))).Milliseconds);
    }

    /// <summary>
    /// Stays synchronous so that no other work of this thread runs between the two allocation
    /// counts.
    /// </summary>
    private static void Allocation()
    {
        const int ticks = 1000;
        var box = new Border();
        SceneManager.Show("Tweens", () => new Component { Content = box });
        for (var i = 0; i < 50; i++)
            Tween.Progress(box, 0.5, _ => { }).SetLoops(-1, yoyo: true);
        Readings.Print(Reading.TickBytes, BytesPerTick());

        // The fifty progress tweens keep running, so this reading is theirs plus the move's, and
        // the move's own share is the difference.
        box.MoveTo(new Point(100, 100), 0.5).SetLoops(-1, yoyo: true);
        Readings.Print(Reading.MoveBytes, BytesPerTick());

        // Two ticks go first to keep one-off allocations out of the count. The division is a
        // whole-number one: 2,500 bytes over 1,000 ticks give 2, and fewer than 1,000 bytes give
        // 0.
        static long BytesPerTick()
        {
            GameLoop.Tick();
            GameLoop.Tick();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var tick = 0; tick < ticks; tick++)
                GameLoop.Tick();
            return (GC.GetAllocatedBytesForCurrentThread() - before) / ticks;
        }
    }

    /// <summary>Waits for a scene, and then long enough for it to fetch and draw.</summary>
    public static async Task Arrive(string scene)
    {
        using var patience = new CancellationTokenSource(Patience);
        while (SceneManager.ActiveSceneName != scene)
            await Task.Delay(20, patience.Token);
        await Task.Delay(500);
    }

    private sealed class Row : Border
    {
        private readonly Avatar _picture = new() { Width = 140, Height = 140 };
        private readonly ValueRow _text = new() { VerticalAlignment = VerticalAlignment.Center };

        public Row()
        {
            Classes.Add("card");
            Child = new DockPanel { HorizontalSpacing = 32, Children = { _picture, _text } };
        }

        /// <summary>
        /// Avalonia matches styles by this key, which would otherwise be Row, and styles written
        /// for Border would not apply.
        /// </summary>
        protected override Type StyleKeyOverride => typeof(Border);

        public void Show(int number)
        {
            // Pictures run from 1 to 12 and repeat: row 11 gets picture 12, and row 12 gets
            // picture 1.
            _picture.Source = Client.Assets.Sprites.Get($"default/User/{(number % 12) + 1}");
            (_text.Label, _text.Text) = ($"Player {number}", $"₹{number * 7}");
        }
    }
}
