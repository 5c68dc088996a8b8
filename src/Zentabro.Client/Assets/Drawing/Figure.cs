using System.Globalization;

namespace Zentabro.Client.Assets;

/// <summary>An outline to fill, stroke, shadow or clip by; an SVG path string converts to one.</summary>
/// <remarks>Angles are degrees, clockwise from the top.</remarks>
public readonly record struct Figure(Geometry Geometry)
{
    /// <summary>
    /// The face of the theme's text, which drawn letters share. It is named by the collection that the app registers: the
    /// same files named by their own address would be loaded, and held, a second time.
    /// </summary>
    internal static readonly FontFamily Lettering = new("fonts:Inter#Inter");

    public static implicit operator Figure(string path) => new(StreamGeometry.Parse(path));

    public static Figure Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static Figure Oval(double x, double y, double radiusX, double radiusY) =>
        new(new EllipseGeometry(new Rect(x - radiusX, y - radiusY, radiusX * 2, radiusY * 2)));

    public static Figure Rect(double left, double top, double width, double height, double radius = 0) =>
        new(new RectangleGeometry(new Rect(left, top, width, height), radius, radius));

    public static Figure Polygon(params IEnumerable<Point> points)
    {
        var geometry = new StreamGeometry();
        using var outline = geometry.Open();
        foreach (var (index, point) in points.Index())
        {
            if (index == 0)
                outline.BeginFigure(point, isFilled: true);
            else
                outline.LineTo(point);
        }
        outline.EndFigure(isClosed: true);
        return new(geometry);
    }

    /// <summary>A star whose notches lie at <paramref name="inner"/> times its radius.</summary>
    public static Figure Star(double x, double y, double radius, int points = 5, double inner = 0.48) =>
        Polygon(Enumerable.Range(0, points * 2)
            .Select(i => Polar(x, y, i % 2 == 0 ? radius : radius * inner, i * 180.0 / points)));

    /// <summary>A slice of a disc.</summary>
    public static Figure Pie(double x, double y, double radius, double from, double to)
    {
        var (start, end) = (Polar(x, y, radius, from), Polar(x, y, radius, to));
        var large = to - from > 180 ? 1 : 0;
        return FormattableString.Invariant(
            $"M{x},{y} L{start.X:F2},{start.Y:F2} A{radius},{radius} 0 {large} 1 {end.X:F2},{end.Y:F2} Z");
    }

    /// <summary>The outline of a text, its ink centred on a point.</summary>
    public static Figure Text(string text, double x, double y, double size, FontWeight weight = FontWeight.Bold)
    {
        var typeface = new Typeface(Lettering, FontStyle.Normal, weight);
        var line =
            new FormattedText(text, CultureInfo.InvariantCulture, FlowDirection.LeftToRight, typeface, size, Brushes.Black);
        if (line.BuildGeometry(default) is not { } outline)
            return new(new StreamGeometry());

        // Shaping the text is the dear part, so it is done once and the outline moved into place.
        var offset = new Point(x, y) - outline.Bounds.Center;
        outline.Transform = new TranslateTransform(offset.X, offset.Y);
        return new(outline);
    }

    public static Point Polar(double x, double y, double radius, double degrees)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return new Point(x + radius * sin, y - radius * cos);
    }

    public Figure Union(Figure other) => new(new CombinedGeometry(GeometryCombineMode.Union, Geometry, other.Geometry));

    public Figure Without(Figure other) => new(new CombinedGeometry(GeometryCombineMode.Exclude, Geometry, other.Geometry));
}
