using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Media.Imaging;

namespace Zentabro.Engine;

/// <summary>The phone's screen: a 9:16 area fitted to the window, holding the scene and the layer that outlives scenes.</summary>
public sealed class Stage : Component
{
    private const double Aspect = 9.0 / 16;

    private static Stage? _current;

    private readonly Panel _canvas;
    private readonly Decorator _marginBefore = new();
    private readonly Decorator _marginAfter = new();
    private Size _windowSize;

    internal Stage(Size windowSize)
    {
        _current = this;
        _windowSize = windowSize;
        _canvas = new Panel
        {
            ClipToBounds = true,
            RenderTransformOrigin = RelativePoint.TopLeft,
            Children = { SceneLayer, PersistentLayer },
        };
        Content = new Canvas { Children = { _marginBefore, _marginAfter, _canvas } };
        Fit();
        AddHandler(
            PointerPressedEvent, (_, e) => LastPress = ScreenPress.Of(e), RoutingStrategies.Tunnel, handledEventsToo: true);
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No window is open.");

    public static Signal BackKeyPressed { get; } = new();

    /// <summary>Raised with true when the app goes to the background and with false when it returns.</summary>
    public static Signal<bool> PauseChanged { get; } = new();

    /// <summary>Raised when <see cref="ScreenSize"/> or <see cref="Orientation"/> has changed.</summary>
    public static Signal ScreenChanged { get; } = new();

    /// <summary>Drawn over every scene and kept across scene loads.</summary>
    public Panel PersistentLayer { get; } = new();

    /// <summary>The latest press on the screen, whatever took it.</summary>
    public ScreenPress? LastPress { get; private set; }

    /// <summary>The screen in window pixels.</summary>
    public Size ScreenSize { get; private set; }

    /// <summary>The screen in canvas units.</summary>
    public Size CanvasSize => ScreenSize / ScaleFactor;

    /// <summary>Window pixels per canvas unit.</summary>
    public double ScaleFactor
    {
        get;
        set
        {
            field = value > 0 ? value : field;
            Fit();
        }
    } = 1;

    /// <summary>Setting it reshapes the window.</summary>
    public ScreenOrientation Orientation
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            (Parent as StageWindow)?.Turn();
            Resize(_windowSize);
        }
    }

    /// <summary>Whether <see cref="Quit"/> has been called.</summary>
    public bool IsQuitting { get; private set; }

    internal Panel SceneLayer { get; } = new();

    /// <summary>Closes the window, and so the app, once the current handler has returned.</summary>
    public void Quit()
    {
        IsQuitting = true;
        GameLoop.Post(() => (Parent as Window)?.Close());
    }

    /// <summary>Fills the two margins that a window of another shape leaves, beside the screen or above and below it.</summary>
    public void Surround(Func<Control> filler) => (_marginBefore.Child, _marginAfter.Child) = (filler(), filler());

    /// <summary>Writes what the window shows as a PNG picture.</summary>
    public void SaveScreenshot(Stream png)
    {
        UpdateLayout();
        using var picture = new RenderTargetBitmap(PixelSize.FromSize(Bounds.Size, 1));
        picture.Render(Parent as Visual ?? this);
        picture.Save(png, PngBitmapEncoderOptions.Default);
    }

    internal void Resize(Size windowSize)
    {
        _windowSize = windowSize;
        Fit();
        ScreenChanged.Raise();
    }

    protected override void OnDestroy() => _current = null;

    private void Fit()
    {
        var aspect = Orientation == ScreenOrientation.Portrait ? Aspect : 1 / Aspect;
        var width = Math.Min(_windowSize.Width, _windowSize.Height * aspect);
        ScreenSize = new Size(width, width / aspect);
        (_canvas.Width, _canvas.Height) = CanvasSize;
        _canvas.RenderTransform = new ScaleTransform(ScaleFactor, ScaleFactor);
        Canvas.SetLeft(_canvas, (_windowSize.Width - ScreenSize.Width) / 2);
        Canvas.SetTop(_canvas, (_windowSize.Height - ScreenSize.Height) / 2);
        FitMargins();
    }

    // They never lie under the screen, so that repainting the screen does not repaint them.
    private void FitMargins()
    {
        var (spareWidth, spareHeight) = _windowSize.Deflate(new Thickness(ScreenSize.Width, ScreenSize.Height, 0, 0)) / 2;
        var size = spareWidth > spareHeight ? _windowSize.WithWidth(spareWidth) : _windowSize.WithHeight(spareHeight);
        _marginBefore.IsVisible = _marginAfter.IsVisible = Math.Max(spareWidth, spareHeight) >= 1;
        (_marginBefore.Width, _marginBefore.Height) = (_marginAfter.Width, _marginAfter.Height) = size;
        Canvas.SetRight(_marginAfter, 0);
        Canvas.SetBottom(_marginAfter, 0);
    }
}
