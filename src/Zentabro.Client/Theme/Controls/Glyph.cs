using Avalonia.Controls.Documents;
using Material.Icons;

namespace Zentabro.Client.Theme;

/// <summary>An interface icon in the colour of the text around it.</summary>
public sealed class Glyph : Control
{
    public static readonly StyledProperty<MaterialIconKind?> KindProperty =
        AvaloniaProperty.Register<Glyph, MaterialIconKind?>(nameof(Kind));

    public static readonly StyledProperty<double> SizeProperty = AvaloniaProperty.Register<Glyph, double>(nameof(Size), 68);

    public static readonly StyledProperty<IBrush?> ForegroundProperty = TextElement.ForegroundProperty.AddOwner<Glyph>();

    /// <summary>The icon that a button shows before its caption.</summary>
    public static readonly AttachedProperty<MaterialIconKind?> IconProperty =
        AvaloniaProperty.RegisterAttached<Glyph, Control, MaterialIconKind?>("Icon");

    private const double DesignSize = 24;

    private static readonly Dictionary<MaterialIconKind, Geometry> Shapes = [];

    static Glyph()
    {
        AffectsRender<Glyph>(KindProperty, ForegroundProperty);
        AffectsMeasure<Glyph>(SizeProperty);
    }

    public MaterialIconKind? Kind { get => GetValue(KindProperty); set => SetValue(KindProperty, value); }

    public double Size { get => GetValue(SizeProperty); set => SetValue(SizeProperty, value); }

    public IBrush? Foreground { get => GetValue(ForegroundProperty); set => SetValue(ForegroundProperty, value); }

    public static MaterialIconKind? GetIcon(Control control) => control.GetValue(IconProperty);

    public static void SetIcon(Control control, MaterialIconKind? kind) => control.SetValue(IconProperty, kind);

    public override void Render(DrawingContext context)
    {
        if (Kind is not { } kind)
            return;
        if (!Shapes.TryGetValue(kind, out var shape))
            Shapes[kind] = shape = Geometry.Parse(IconShapes.Get(kind));

        var side = Math.Min(Size, Math.Min(Bounds.Width, Bounds.Height));
        var placement = Matrix.CreateScale(side / DesignSize, side / DesignSize)
            * Matrix.CreateTranslation((Bounds.Width - side) / 2, (Bounds.Height - side) / 2);
        using (context.PushTransform(placement))
            context.DrawGeometry(Foreground, null, shape);
    }

    protected override Size MeasureOverride(Size availableSize) => new(Size, Size);
}
