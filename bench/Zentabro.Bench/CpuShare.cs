using System.Diagnostics;
using Avalonia.VisualTree;
using Zentabro.Client.Assets;
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tables.Ludo;
using Zentabro.Rules.Ludo;

namespace Zentabro.Bench;

/// <summary>
/// The share of a core that the app takes while only a few things move, against a reference window that moves the same
/// things. The app writes down where they are and how fast they go, and the reference, which runs next, reads it.
/// </summary>
internal static class CpuShare
{
    private const double Most = 1.5;

    /// <summary>Seconds that the clock of a turn shown while the user's roll is awaited lasts: longer than the span.</summary>
    private const double TurnSeconds = 60;

    private static readonly TimeSpan Span = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);

    /// <summary>The probes, each in a process of its own: the app on a screen and its reference window.</summary>
    public static IReadOnlyDictionary<string, Func<string, int>> Probes { get; } = new Dictionary<string, Func<string, int>>
    {
        [nameof(LobbyAtRest)] = folder => AppProbe.Run(folder, window => LobbyAtRest(window, folder)),
        [nameof(TableWaiting)] = folder => AppProbe.Run(folder, window => TableWaiting(window, folder)),
        [nameof(TablePlaying)] = folder => AppProbe.Run(folder, window => TablePlaying(window, folder)),
        [nameof(References.Lobby)] = References.Lobby,
        [nameof(References.Waiting)] = References.Waiting,
        [nameof(References.Playing)] = References.Playing,
    };

    public static async Task<Budget[]> Budgets(Lab lab) =>
    [
        await Pair(lab, "Lobby at rest against its reference", nameof(LobbyAtRest), nameof(References.Lobby)),
        await Pair(lab, "A table waiting for a roll against its reference", nameof(TableWaiting), nameof(References.Waiting)),
        await Pair(lab, "A table playing itself against its reference", nameof(TablePlaying), nameof(References.Playing)),
    ];

    /// <summary>Process time over all threads, as a percentage of the wall time.</summary>
    public static async Task Measure()
    {
        var (watch, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        await Task.Delay(Span);
        Readings.Print(Reading.CpuShare, (Environment.CpuUsage.TotalTime - before) / watch.Elapsed * 100);
    }

    /// <summary>Like <see cref="Measure()"/>, once the first seconds of work are over, as the app's probes wait for them too.</summary>
    public static async Task MeasureSettled()
    {
        await Task.Delay(Settling);
        await Measure();
    }

    private static async Task<Budget> Pair(Lab lab, string what, string app, string reference)
    {
        var share = (await lab.Run(app))[Reading.CpuShare];
        return Budget.Ratio(what, share, (await lab.Run(reference))[Reading.CpuShare], "% of a core", Most);
    }

    private static async Task LobbyAtRest(Window window, string folder)
    {
        var lobby = await Until(() => SceneManager.ActiveScene.Root as LobbyController);
        var news = await Until(() => lobby.GetVisualDescendants().OfType<NewsItem>().FirstOrDefault());
        var carousel = await Until(() => lobby.GetVisualDescendants().OfType<BannerCarousel>()
            .FirstOrDefault(banners => banners.PageCount > 1 && banners.IsEffectivelyVisible));

        // The notices that greet a new player come one after another; at rest, the user has closed them all.
        for (var quiet = TimeSpan.Zero; quiet < Settling; quiet += Poll)
        {
            if (SceneManager.ActiveScene.Dialogs.Children.OfType<Dialog>().FirstOrDefault(dialog => dialog.IsVisible) is { } shown)
            {
                shown.HideDialog();
                quiet = TimeSpan.Zero;
            }
            await Task.Delay(Poll);
        }

        var lane = (Control)news.GetVisualParent()!;
        var text = (TextBlock)news.Child!;
        await Measure(window, folder, new Moving
        {
            Ticker = Place(lane, window),
            TickerText = text.Text,
            TickerFontSize = text.FontSize * Stage.Current.ScaleFactor,
            TickerSpeed = lane.Bounds.Width * Stage.Current.ScaleFactor / News.CrossingSeconds,
            Page = Place(carousel, window),
            PageSeconds = BannerCarousel.PageSeconds,
            FadeSeconds = BannerCarousel.FadeSeconds,
        });
    }

    /// <summary>A table with one person, whose turn is shown as an online one is: the ring running and the hand pointing.</summary>
    private static async Task TableWaiting(Window window, string folder)
    {
        LocalTable.Open(people: 1);
        var table = await Until(() => SceneManager.ActiveScene.Root as LGameController);
        var seat = await Until(() => table.GamePlayers.FirstOrDefault(seat => !seat.IsBot && seat.diceController.IsInteractable));
        seat.SetTurn(0, TurnSeconds, TurnSeconds, null, table.OnPlayerDiceRolled, isAllowToRoll: true);
        await Task.Delay(Settling);

        var (ring, hand) = (seat.Card.ActionTimeLayer.Ring, seat.Card.handIcon);
        await Measure(window, folder, new Moving
        {
            Ring = Place(ring, window),
            RingThickness = ring.Thickness * Stage.Current.ScaleFactor,
            RingSeconds = TurnSeconds,
            Pointer = Place(hand, window),
            PointerReach = HandIcon.Reach * Stage.Current.ScaleFactor,
            PointerSeconds = HandIcon.SecondsPerStroke,
        });
    }

    /// <summary>Four computer players.</summary>
    private static async Task TablePlaying(Window window, string folder)
    {
        LocalTable.Open(people: 0);
        var table = await Until(() => SceneManager.ActiveScene.Root as LGameController);
        await Until(() => table.Local.CurrentTurn);
        await Task.Delay(Settling);

        var seat = table.GamePlayers[0];
        await Measure(window, folder, new Moving
        {
            Die = Place(seat.diceController.DiceAnim, window),
            DieSeconds = DiceController.SecondsPerFrame * PieceSprites.RollFrames,
            Token = Place(seat.Pawns[0], window),
            Hop = Place(table.Board, window).Width / LudoBoard.Classic.Size,
            HopSeconds = TokenMover.moveDelay,
        });
    }

    /// <summary>Writes down what moves, and the window's size.</summary>
    private static Task Measure(Window window, string folder, Moving moving)
    {
        Moving.Save(folder, moving with { Window = Box.Of(new Rect(window.ClientSize)) });
        return Measure();
    }

    /// <summary>Where a control lies in its window, in pixels.</summary>
    private static Box Place(Control control, Window window) =>
        Box.Of(new Rect(control.Bounds.Size).TransformToAABB(control.TransformToVisual(window) ?? Matrix.Identity));

    private static async Task<T> Until<T>(Func<T?> find)
    {
        using var patience = new CancellationTokenSource(Patience);
        while (true)
        {
            if (find() is { } found)
                return found;
            await Task.Delay(Poll, patience.Token);
        }
    }
}
