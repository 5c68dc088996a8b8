using Avalonia.Threading;

namespace Zentabro.Engine;

/// <summary>Ticks the loop for a real window: with its frames while something moves, by a timer otherwise.</summary>
public sealed class FrameDriver : IDisposable
{
    private readonly Window _window;
    private readonly DispatcherTimer _timer = new(DispatcherPriority.Normal);
    private readonly Action<TimeSpan> _onFrame;
    private bool _isFrameRequested;
    private bool _isDisposed;
    private int _isWakeQueued;

    public FrameDriver(Window window)
    {
        _window = window;
        _onFrame = _ =>
        {
            _isFrameRequested = false;
            Tick();
        };
        _timer.Tick += (_, _) => Tick();
        GameLoop.Woken += Wake;
        Dispatcher.UIThread.UnhandledException += Report;
        if (!window.IsVisible)
            TickAfterFirstFrame();
        Wake();
    }

    /// <summary>Frames a second while something moves; null follows the display.</summary>
    public static int? TargetFrameRate { get; set; }

    /// <summary>
    /// How long a requested frame may fail to come, as it does for a covered window, before the timer steps in.
    /// </summary>
    private static TimeSpan FramePatience => Clock.Frame * 6;

    public void Dispose()
    {
        _isDisposed = true;
        GameLoop.Woken -= Wake;
        Dispatcher.UIThread.UnhandledException -= Report;
        _timer.Stop();
    }

    /// <summary>
    /// Ticks as soon as the next frame, the window's first, is handed to be drawn, so that the first scene is built
    /// while that frame is drawn. A tick asked for the usual way would wait behind whatever the toolkit queued while it
    /// started, such as its accessibility set-up, which would then come first.
    /// </summary>
    private void TickAfterFirstFrame() =>
        _window.RequestAnimationFrame(_ => Dispatcher.UIThread.Post(
            () =>
            {
                if (!_isDisposed)
                    Tick();
            },
            DispatcherPriority.Send));

    private static void Report(object? sender, DispatcherUnhandledExceptionEventArgs e)
    {
        e.Handled = true;
        Log.Exception(e.Exception);
    }

    private void Wake()
    {
        if (Interlocked.Exchange(ref _isWakeQueued, 1) == 1)
            return;

        Dispatcher.UIThread.Post(() =>
        {
            Volatile.Write(ref _isWakeQueued, 0);
            Schedule();
        });
    }

    private void Tick()
    {
        GameLoop.Tick();
        Schedule();
    }

    private void Schedule()
    {
        _timer.Stop();
        if (_isDisposed || GameLoop.TimeToNextTick is not { } rest)
            return;

        if (rest == TimeSpan.Zero && TargetFrameRate is > 0 and var rate)
        {
            rest = TimeSpan.FromSeconds(1.0 / rate);
        }
        else if (rest == TimeSpan.Zero && _window is { IsVisible: true, WindowState: not WindowState.Minimized })
        {
            rest = FramePatience;
            if (!_isFrameRequested)
            {
                _isFrameRequested = true;
                _window.RequestAnimationFrame(_onFrame);
            }
        }
        _timer.Interval = rest == TimeSpan.Zero ? Clock.Frame : TimeSpan.FromMilliseconds(Math.Ceiling(rest.TotalMilliseconds));
        _timer.Start();
    }
}
