namespace Zentabro.Client.Theme;

/// <summary>
/// A fill that is painted once into the screen's pixels where it lies, and then copied: what moves above it repaints
/// only pixels, instead of shading a gradient again under every changed area. It looks as the same brush as a background
/// does: where its corner falls between pixels, whose edges would be shaded otherwise, the brush is painted as it stands.
/// </summary>
public sealed class PaintedBackdrop : Control
{
    public static readonly StyledProperty<IBrush?> FillProperty = AvaloniaProperty.Register<PaintedBackdrop, IBrush?>(nameof(Fill));

    /// <summary>How near a whole pixel a corner lies, or a scale to another, to count as the same.</summary>
    private const double Nearly = 1e-6;

    private PixelImage? _picture;
    private TopLevel? _window;
    private IDisposable? _screenChanges;

    static PaintedBackdrop() => AffectsRender<PaintedBackdrop>(FillProperty);

    public IBrush? Fill { get => GetValue(FillProperty); set => SetValue(FillProperty, value); }

    public override void Render(DrawingContext context)
    {
        if (Fill is not { } fill)
            return;

        var area = new Rect(Bounds.Size);
        if (OnScreen() is not { } scale)
        {
            Forget();
            context.FillRectangle(fill, area);
            return;
        }
        if (_picture is null || _picture.Size != area.Size || (_picture.Scale - scale).Length > Nearly)
        {
            Forget();
            _picture = new PixelImage(new Filled(fill, area.Size), scale, default);
        }
        context.DrawImage(_picture, area);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == FillProperty || change.Property == BoundsProperty)
            Forget();
    }

    protected override void OnAttachedToVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnAttachedToVisualTree(e);
        _window = TopLevel.GetTopLevel(this);
        _window?.ScalingChanged += Repaint;
        _screenChanges = Stage.ScreenChanged.Subscribe(() => Repaint(null, EventArgs.Empty));
    }

    protected override void OnDetachedFromVisualTree(VisualTreeAttachmentEventArgs e)
    {
        base.OnDetachedFromVisualTree(e);
        _window?.ScalingChanged -= Repaint;
        _window = null;
        _screenChanges?.Dispose();
        _screenChanges = null;
        Forget();
    }

    private void Repaint(object? sender, EventArgs e)
    {
        Forget();
        InvalidateVisual();
    }

    private void Forget()
    {
        _picture?.Dispose();
        _picture = null;
    }

    /// <summary>
    /// The screen's pixels to each unit; null while off a screen, turned or mirrored there, or with the corner between pixels.
    /// </summary>
    private Vector? OnScreen()
    {
        if (_window is not { } window || this.TransformToVisual(window) is not { } placing
            || placing.M12 != 0 || placing.M21 != 0 || placing.M11 <= 0 || placing.M22 <= 0 || Bounds.Size == default)
            return null;

        var pixels = placing * Matrix.CreateScale(window.RenderScaling, window.RenderScaling);
        return IsWhole(pixels.M31) && IsWhole(pixels.M32) ? new Vector(pixels.M11, pixels.M22) : null;

        static bool IsWhole(double pixel) => Math.Abs(pixel - Math.Round(pixel)) < Nearly;
    }

    /// <summary>The brush over a rectangle, as a background paints it.</summary>
    private sealed class Filled(IBrush fill, Size size) : IImage
    {
        public Size Size => size;

        public void Draw(DrawingContext context, Rect sourceRect, Rect destRect) => context.FillRectangle(fill, destRect);
    }
}
