/*
 * Turns frame times into two lines of text on the persistent layer. OnStart adds the overlay, then
 * starts two jobs side by side: Update, which repeats and refreshes both labels, and CountFrames,
 * which sets Fpc once after its last frame. Until then the second line reads 0.00.
 */
using System.Globalization;
using Avalonia.Layout;

namespace Zentabro.Client.App;

/// <summary>A developer's overlay: the smoothed frame rate, and the mean rate of the first ten thousand frames.</summary>
public sealed class GlobalFPCDisplay : Service
{
    private const double Smoothing = 0.1;

    private readonly TextBlock _fpsLabel = Label(top: 10);
    private readonly TextBlock _fpcLabel = Label(top: 40);
    private double _deltaTime;

    public static GlobalFPCDisplay? instance => Services.Find<GlobalFPCDisplay>();

    public int Calculations { get; init; } = 10_000;

    public double Fps { get; private set; }

    public double Fpc { get; private set; }

    protected override void OnStart()
    {
        // Only the instance that the service lookup returns draws and counts, so a second one adds
        // no overlay.
        if (instance != this)
            return;

        // The overlay is laid out in window pixels, not canvas units.
        var overlay = new Panel
        {
            IsHitTestVisible = false,
            RenderTransformOrigin = RelativePoint.TopLeft,
            Children = { _fpsLabel, _fpcLabel },
        };
        // Cancels the stage's scaling: at a factor of 2 the overlay is drawn at 0.5.
        overlay.Scale = 1 / Stage.Current.ScaleFactor;
        Stage.Current.PersistentLayer.Children.Add(overlay);
        InvokeRepeating(Update, 0, 0);
        Run(CountFrames());
    }

    private static TextBlock Label(double top) => new()
    {
        Margin = new Thickness(10, top, 0, 0),
        Width = 300,
        Height = 30,
        FontSize = 24,
        Foreground = Brushes.White,
        HorizontalAlignment = HorizontalAlignment.Left,
        VerticalAlignment = VerticalAlignment.Top,
    };

    private void Update()
    {
        // Moves a tenth of the way to the newest frame time. Starting from 0, steady 0.02 s frames
        // give 0.002, then 0.0038, so the rate reads 500 at first and settles towards 50.
        _deltaTime += (Clock.DeltaTime - _deltaTime) * Smoothing;
        Fps = _deltaTime > 0 ? 1 / _deltaTime : 0;
        _fpsLabel.Text = string.Create(CultureInfo.InvariantCulture, $"FPS: {Math.Ceiling(Fps)}");
        _fpcLabel.Text = string.Create(CultureInfo.InvariantCulture, $"FPC: {Fpc:F2}");
    }

    private IEnumerable<Wait> CountFrames()
    {
        var start = Clock.Time;
        for (var frameCount = 0; frameCount < Calculations; frameCount++)
            yield return Wait.NextFrame;
        Fpc = Calculations / (Clock.Time - start);
    }
}
