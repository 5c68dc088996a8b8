using Avalonia.Input;

namespace Zentabro.Engine;

/// <summary>The window around the stage. Esc is the back key and being minimised is being in the background.</summary>
public sealed class StageWindow : Window
{
    private const double ShareOfWorkingArea = 0.92;
    private const double SmallestSide = 270;
    private static readonly Size PreferredSize = new(540, 960);

    private bool _isPaused;

    /// <summary>The maximised size, while the size to be restored is still that of the other orientation.</summary>
    private Size? _turnOwedAt;

    /// <summary>The size the last turn asked for and the size that the desktop left room for.</summary>
    private (Size Asked, Size Given)? _lastTurn;

    public StageWindow()
    {
        var size = FitToDesktop(PreferredSize);
        (Width, Height) = size;
        MinWidth = MinHeight = SmallestSide;
        WindowStartupLocation = WindowStartupLocation.CenterScreen;
        Content = Stage = new Stage(size);
    }

    public Stage Stage { get; }

    protected override Type StyleKeyOverride => typeof(Window);

    /// <summary>Swaps width and height, as turning a phone does. A maximised window does so once it is restored.</summary>
    internal void Turn()
    {
        if (WindowState is WindowState.Maximized or WindowState.FullScreen)
            _turnOwedAt = _turnOwedAt is null ? ClientSize : null;
        else
            ReshapeAcross(Stage.ScreenSize);
    }

    protected override void OnKeyDown(KeyEventArgs e)
    {
        base.OnKeyDown(e);
        if (e is not { Key: Key.Escape, Handled: false })
            return;
        e.Handled = true;
        Stage.BackKeyPressed.Raise();
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == ClientSizeProperty && Content is Stage stage)
        {
            stage.Resize(ClientSize);
        }
        else if (change.Property == WindowStateProperty && _isPaused != (WindowState == WindowState.Minimized))
        {
            _isPaused = !_isPaused;
            Stage.PauseChanged.Raise(_isPaused);
        }

        // The restored state and the restored size arrive in either order.
        if (_turnOwedAt is { } maximised && WindowState == WindowState.Normal && ClientSize != maximised)
        {
            _turnOwedAt = null;
            GameLoop.Post(() => ReshapeAcross(ClientSize));
        }
    }

    private Avalonia.Platform.Screen? DesktopScreen => Screens.ScreenFromWindow(this) ?? Screens.Primary;

    private void ReshapeAcross(Size size)
    {
        // Turning back, with the window still as the last turn left it, undoes what the desktop cut off that turn.
        if (_lastTurn is { } last && IsNear(new Size(Width, Height), last.Given))
            size = last.Asked;
        var asked = new Size(size.Height, size.Width);
        _lastTurn = (asked, FitToDesktop(asked));
        (Width, Height) = _lastTurn.Value.Given;
        if (DesktopScreen is { WorkingArea: var area, Scaling: var scaling })
        {
            var x = Position.X + ((ClientSize.Width - Width) * scaling / 2);
            var y = Position.Y + ((ClientSize.Height - Height) * scaling / 2);
            Position = new PixelPoint(
                (int)Math.Max(area.X, Math.Min(x, area.Right - (Width * scaling))),
                (int)Math.Max(area.Y, Math.Min(y, area.Bottom - (Height * scaling))));
        }
    }

    private static bool IsNear(Size size, Size other) =>
        Math.Abs(size.Width - other.Width) < 1 && Math.Abs(size.Height - other.Height) < 1;

    private Size FitToDesktop(Size size)
    {
        if (DesktopScreen is not { } screen)
            return size;

        var room = screen.WorkingArea.Size.ToSize(screen.Scaling) * ShareOfWorkingArea;
        var scale = Math.Min(1, Math.Min(room.Width / size.Width, room.Height / size.Height));
        return new Size(Math.Round(size.Width * scale), Math.Round(size.Height * scale));
    }
}
