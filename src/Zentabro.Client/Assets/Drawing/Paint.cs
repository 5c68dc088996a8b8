using Avalonia.Media.Immutable;

namespace Zentabro.Client.Assets;

/// <summary>
/// What fills or strokes a shape: a colour, a gradient, or by default nothing. Gradients span the shape's bounds.
/// </summary>
public readonly record struct Paint(IBrush? Brush)
{
    public static implicit operator Paint(string hex) => (Tint)hex;

    public static implicit operator Paint(Color color) => (Tint)color;

    public static implicit operator Paint(Tint tint) => new(new ImmutableSolidColorBrush(tint.Color));

    public static Paint Down(params Tint[] tints) => Linear(0, 0, 0, 1, tints);

    public static Paint Across(params Tint[] tints) => Linear(0, 0, 1, 0, tints);

    public static Paint Diagonal(params Tint[] tints) => Linear(0, 0, 1, 1, tints);

    /// <summary>A gradient between two points, given as fractions of the shape's bounds.</summary>
    public static Paint Linear(double x1, double y1, double x2, double y2, params Tint[] tints) =>
        new(new ImmutableLinearGradientBrush(Stops(tints), startPoint: Fraction(x1, y1), endPoint: Fraction(x2, y2)));

    public static Paint Radial(params Tint[] tints) => Radial(0.5, 0.5, 0.5, tints);

    /// <summary>A gradient outwards from a centre, given with its radius as fractions of the shape's bounds.</summary>
    public static Paint Radial(double x, double y, double radius, params Tint[] tints) =>
        new(new ImmutableRadialGradientBrush(
            Stops(tints), center: Fraction(x, y), gradientOrigin: Fraction(x, y), radius: radius));

    /// <summary>A rounded surface of one colour, lit from the upper left.</summary>
    public static Paint Ball(Tint tint) => Radial(0.35, 0.28, 0.85, tint.Lighter(0.45), tint, tint.Darker(0.3));

    internal IPen? ToPen(double width) =>
        Brush is null ? null : new ImmutablePen(Brush.ToImmutable(), width, null, PenLineCap.Round, PenLineJoin.Round);

    private static RelativePoint Fraction(double x, double y) => new(x, y, RelativeUnit.Relative);

    // A loop rather than a query over the tints, whose code would be compiled as the art is first drawn.
    private static ImmutableGradientStop[] Stops(Tint[] tints)
    {
        var stops = new ImmutableGradientStop[tints.Length];
        for (var index = 0; index < tints.Length; index++)
            stops[index] = new ImmutableGradientStop(index / (tints.Length - 1.0), tints[index].Color);
        return stops;
    }
}
