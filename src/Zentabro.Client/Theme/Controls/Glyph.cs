/*
 * Draws one vector icon as a centred square. Measuring asks for Size by Size; Render takes the
 * parsed shape from a cache shared by all glyphs, scales it from its 24-unit design and fills it
 * with Foreground. The attached Icon property only stores a kind on another control and draws
 * nothing here.
 */
using Avalonia.Controls.Documents;

namespace Zentabro.Client.Theme;

/// <summary>An interface icon in the colour of the text around it.</summary>
public sealed class Glyph : Control
{
    public static readonly StyledProperty<IconKind?> KindProperty =
        AvaloniaProperty.Register<Glyph, IconKind?>(nameof(Kind));

    public static readonly StyledProperty<double> SizeProperty = AvaloniaProperty.Register<Glyph, double>(nameof(Size), 68);

    /// <summary>
    /// Sharing the text property lets the brush be inherited from the surrounding element.
    /// </summary>
    public static readonly StyledProperty<IBrush?> ForegroundProperty = TextElement.ForegroundProperty.AddOwner<Glyph>();

    /// <summary>The icon that a button shows before its caption.</summary>
    public static readonly AttachedProperty<IconKind?> IconProperty =
        AvaloniaProperty.RegisterAttached<Glyph, Control, IconKind?>("Icon");

    private const double DesignSize = 24;

    /// <summary>
    /// Filled by Render on the first use of a kind and never emptied, so each path is parsed once.
    /// There is no lock, so Render must stay on one thread.
    /// </summary>
    private static readonly Dictionary<IconKind, Geometry> Shapes = [];

    static Glyph()
    {
        AffectsRender<Glyph>(KindProperty, ForegroundProperty);
        AffectsMeasure<Glyph>(SizeProperty);
    }

    public IconKind? Kind { get => GetValue(KindProperty); set => SetValue(KindProperty, value); }

    public double Size { get => GetValue(SizeProperty); set => SetValue(SizeProperty, value); }

    public IBrush? Foreground { get => GetValue(ForegroundProperty); set => SetValue(ForegroundProperty, value); }

    public static IconKind? GetIcon(Control control) => control.GetValue(IconProperty);

    public static void SetIcon(Control control, IconKind? kind) => control.SetValue(IconProperty, kind);

    public override void Render(DrawingContext context)
    {
        if (Kind is not { } kind)
            return;
        if (!Shapes.TryGetValue(kind, out var shape))
            Shapes[kind] = shape = Geometry.Parse(IconShapes.Get(kind));

        // With Size 68 in bounds of 48 by 60 the side is 48, the scale 2 and the offset (0, 6).
        var side = Math.Min(Size, Math.Min(Bounds.Width, Bounds.Height));
        var placement = Matrix.CreateScale(side / DesignSize, side / DesignSize)
            * Matrix.CreateTranslation((Bounds.Width - side) / 2, (Bounds.Height - side) / 2);
        using (context.PushTransform(placement))
            context.DrawGeometry(Foreground, null, shape);
    }

    protected override Size MeasureOverride(Size availableSize) => new(Size, Size);
}
