namespace Zentabro.Client.Assets;

/// <summary>Draws a vector picture of a fixed size, back to front, with y downwards.</summary>
/// <remarks>Each shape takes a fill, then optionally an edge and the edge's width.</remarks>
public sealed class Sketch(double width, double height)
{
    private const int ShadowLayers = 5;
    private const double IconGrid = 24;

    private readonly DrawingGroup _drawing = new();

    public double Width => width;

    public double Height => height;

    public Sketch Path(Figure figure, Paint fill, Paint edge = default, double edgeWidth = 2)
    {
        _drawing.Children.Add(
            new GeometryDrawing { Geometry = figure.Geometry, Brush = fill.Brush, Pen = edge.ToPen(edgeWidth) });
        return this;
    }

    /// <summary>Strokes an outline with round ends and corners.</summary>
    public Sketch Line(Figure figure, Paint paint, double lineWidth) => Path(figure, default, paint, lineWidth);

    public Sketch Circle(double x, double y, double radius, Paint fill, Paint edge = default, double edgeWidth = 2) =>
        Path(Figure.Circle(x, y, radius), fill, edge, edgeWidth);

    public Sketch Oval(
        double x, double y, double radiusX, double radiusY, Paint fill, Paint edge = default, double edgeWidth = 2) =>
        Path(Figure.Oval(x, y, radiusX, radiusY), fill, edge, edgeWidth);

    public Sketch Rect(
        double left, double top, double w, double h, double radius, Paint fill, Paint edge = default, double edgeWidth = 2) =>
        Path(Figure.Rect(left, top, w, h, radius), fill, edge, edgeWidth);

    public Sketch Star(double x, double y, double radius, Paint fill, Paint edge = default, double edgeWidth = 2) =>
        Path(Figure.Star(x, y, radius), fill, edge, edgeWidth);

    /// <summary>A four-pointed glint.</summary>
    public Sketch Sparkle(double x, double y, double radius, Paint fill) => Path(Figure.Star(x, y, radius, 4, 0.3), fill);

    /// <summary>Bold text centred on a point.</summary>
    public Sketch Text(string text, double x, double y, double size, Paint fill) => Path(Figure.Text(text, x, y, size), fill);

    /// <summary>An interface icon centred on a point.</summary>
    public Sketch Icon(IconKind kind, double x, double y, double size, Paint fill) =>
        At(x - size / 2, y - size / 2, icon => icon.Path(IconShapes.Get(kind), fill), size / IconGrid);

    /// <summary>An oval that fades out towards its rim: a halo, or in a dark tint the shadow under a standing piece.</summary>
    public Sketch Glow(double x, double y, double radiusX, double radiusY, Tint tint) =>
        Oval(x, y, radiusX, radiusY, Paint.Radial(tint, tint.Alpha(tint.Color.A / 400.0), tint.Alpha(0)));

    /// <summary>A soft shadow of an outline, made of translucent layers because a blur is slow without a GPU.</summary>
    public Sketch Shadow(Figure figure, double drop = 4, double spread = 6, double opacity = 0.3) =>
        At(0, drop, shadow =>
        {
            var layer = Tint.Ink.Darker(0.5).Alpha(opacity / ShadowLayers);
            for (var i = 1; i <= ShadowLayers; i++)
                shadow.Path(figure, layer, layer, spread * 2 * i / ShadowLayers);
        });

    /// <summary>Another sprite, centred on a point and scaled to a width.</summary>
    public Sketch Sprite(string name, double x, double y, double spriteWidth, double degrees = 0)
    {
        var image = Sprites.Get(name);
        var scale = spriteWidth / image.Size.Width;
        var picture =
            new ImageDrawing { ImageSource = image, Rect = new Rect(image.Size).Translate(-new Rect(image.Size).Center) };
        return At(x, y, placed => placed._drawing.Children.Add(picture), scale, degrees);
    }

    /// <summary>Draws with the origin moved to a point, then scaled and turned clockwise about it.</summary>
    public Sketch At(double x, double y, Action<Sketch> draw, double scale = 1, double degrees = 0) =>
        Transform(Matrix.CreateScale(scale, scale) * Rotation(degrees) * Matrix.CreateTranslation(x, y), draw);

    /// <summary>Draws turned clockwise about a point.</summary>
    public Sketch Rotate(double degrees, double x, double y, Action<Sketch> draw) =>
        Transform(Matrix.CreateTranslation(-x, -y) * Rotation(degrees) * Matrix.CreateTranslation(x, y), draw);

    /// <summary>Draws flipped left to right about the picture's middle.</summary>
    public Sketch Flip(Action<Sketch> draw) => Transform(Matrix.CreateScale(-1, 1) * Matrix.CreateTranslation(width, 0), draw);

    /// <summary>Draws one half of something symmetrical, and its mirror image.</summary>
    public Sketch Mirror(Action<Sketch> draw) => With(draw).Flip(draw);

    public Sketch Transform(Matrix matrix, Action<Sketch> draw) =>
        Group(draw, group => group.Transform = new MatrixTransform(matrix));

    public Sketch Clip(Figure figure, Action<Sketch> draw) => Group(draw, group => group.ClipGeometry = figure.Geometry);

    public Sketch Fade(double opacity, Action<Sketch> draw) => Group(draw, group => group.Opacity = opacity);

    /// <summary>Runs a drawing step without breaking the chain.</summary>
    public Sketch With(Action<Sketch> draw)
    {
        draw(this);
        return this;
    }

    /// <summary>Runs a drawing step for each index below <paramref name="count"/>.</summary>
    public Sketch Repeat(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(i);
        return this;
    }

    /// <summary>The finished picture; whatever lies outside its size is cut off.</summary>
    public IImage ToImage() => new VectorImage(_drawing, new Size(width, height));

    private static Matrix Rotation(double degrees) => Matrix.CreateRotation(double.DegreesToRadians(degrees));

    private Sketch Group(Action<Sketch> draw, Action<DrawingGroup> configure)
    {
        var group = new Sketch(width, height).With(draw)._drawing;
        configure(group);
        _drawing.Children.Add(group);
        return this;
    }
}
