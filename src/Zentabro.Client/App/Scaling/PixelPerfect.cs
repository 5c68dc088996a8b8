namespace Zentabro.Client.App;

public enum ScreenMatchMode
{
    MatchWidthOrHeight,
    Expand,
    Shrink,
}

/// <summary>Scales the canvas with the pixel size of the screen, against a reference resolution.</summary>
public sealed class PixelPerfect : Service
{
    private const double LogBase = 2;

    public Size ReferenceResolution { get; init; } = new(1080, 1920);

    public ScreenMatchMode MatchMode { get; init; }

    /// <summary>0 matches the width, 1 the height.</summary>
    public double MatchWidthOrHeight { get; init; }

    public double ScaleFor(Size screen)
    {
        var (width, height) = screen / ReferenceResolution;
        return MatchMode switch
        {
            // Blending logarithms lets twice the width and half the height cancel out.
            ScreenMatchMode.MatchWidthOrHeight => Math.Pow(
                LogBase, double.Lerp(Math.Log(width, LogBase), Math.Log(height, LogBase), Math.Clamp(MatchWidthOrHeight, 0, 1))),
            ScreenMatchMode.Expand => Math.Min(width, height),
            ScreenMatchMode.Shrink => Math.Max(width, height),
            _ => 0,
        };
    }

    protected override void OnEnable()
    {
        Listen(Stage.ScreenChanged, HandleScaleWithScreenSize);
        HandleScaleWithScreenSize();
    }

    private void HandleScaleWithScreenSize() => Stage.Current.ScaleFactor = ScaleFor(Stage.Current.ScreenSize);
}
