using Avalonia.VisualTree;
using Zentabro.Client.Assets;
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Tables.Common;
using Zentabro.Client.Tables.Ludo;
using Zentabro.Rules.Ludo;

namespace Zentabro.Bench;

/// <summary>The app's screens on which only a few things move: each is brought up, and what moves on it written down.</summary>
internal static class Screens
{
    public static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);

    /// <summary>The lobby, with the notices that greet a player closed: at rest, the user has closed them all.</summary>
    public static async Task<Moving> LobbyAtRest(Window window)
    {
        var lobby = await Until(() => SceneManager.ActiveScene.Root as LobbyController);
        var news = await Until(() => lobby.GetVisualDescendants().OfType<NewsItem>().FirstOrDefault());
        var carousel = await Until(() => lobby.GetVisualDescendants().OfType<BannerCarousel>()
            .FirstOrDefault(banners => banners.PageCount > 1 && banners.IsEffectivelyVisible));

        // The notices come one after another.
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
        return Of(window, new Moving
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

    /// <summary>
    /// A table with one person, whose turn of <paramref name="turnSeconds"/> is shown as an online one is: the ring running
    /// and the hand pointing.
    /// </summary>
    public static async Task<Moving> TableWaiting(Window window, double turnSeconds)
    {
        LocalTable.Open(people: 1);
        var table = await Until(() => SceneManager.ActiveScene.Root as LGameController);
        var seat = await Until(() => table.GamePlayers.FirstOrDefault(seat => !seat.IsBot && seat.diceController.IsInteractable));
        seat.SetTurn(0, turnSeconds, turnSeconds, null, table.OnPlayerDiceRolled, isAllowToRoll: true);
        await Task.Delay(Settling);

        var (ring, hand) = (seat.Card.ActionTimeLayer.Ring, seat.Card.handIcon);
        return Of(window, new Moving
        {
            Ring = Place(ring, window),
            RingThickness = ring.Thickness * Stage.Current.ScaleFactor,
            RingSeconds = turnSeconds,
            Pointer = Place(hand, window),
            PointerReach = HandIcon.Reach * Stage.Current.ScaleFactor,
            PointerSeconds = HandIcon.SecondsPerStroke,
        });
    }

    /// <summary>Four computer players.</summary>
    public static async Task<Moving> TablePlaying(Window window)
    {
        LocalTable.Open(people: 0);
        var table = await Until(() => SceneManager.ActiveScene.Root as LGameController);
        await Until(() => table.Local.CurrentTurn);
        await Task.Delay(Settling);

        var seat = table.GamePlayers[0];
        return Of(window, new Moving
        {
            Die = Place(seat.diceController.DiceAnim, window),
            DieSeconds = DiceController.SecondsPerFrame * PieceSprites.RollFrames,
            Token = Place(seat.Pawns[0], window),
            Hop = Place(table.Board, window).Width / LudoBoard.Classic.Size,
            HopSeconds = TokenMover.moveDelay,
        });
    }

    /// <summary>What moves, with the window's size.</summary>
    private static Moving Of(Window window, Moving moving) => moving with { Window = Box.Of(new Rect(window.ClientSize)) };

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
