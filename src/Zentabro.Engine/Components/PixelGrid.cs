using Avalonia.Rendering.Composition;
using Avalonia.VisualTree;

namespace Zentabro.Engine;

/// <summary>
/// Lays a part that is kept as pixels on the screen's whole pixels. Its bitmap spans what the part covers, and where that
/// starts or ends between pixels, each of the bitmap's pixels falls across four of the screen's, which are then blended
/// from it on every frame that draws the part. Here the part covers exactly the smallest box of whole pixels around it
/// and all that is laid out inside it: a frame that draws nothing fills the box and a clip cuts off what lies outside,
/// as art clipped to its own place does though it still counts as covering more. The bitmap then has one pixel for each
/// of the screen's, is copied, and holds the art where it falls between pixels, as a painting straight onto the screen does.
/// </summary>
internal sealed class PixelGrid
{
    /// <summary>Past the box's far edges, so that the bitmap's size, rounded down from the box's, is the box's.</summary>
    private const double Slack = 1.0 / 1024;

    /// <summary>The parts held now, on the UI thread, each with its grid.</summary>
    private static readonly Dictionary<Visual, PixelGrid> Held = [];

    private readonly Control _part;
    private readonly Func<double> _scale;
    private RectangleGeometry? _clip;
    private CompositionCustomVisual? _frame;
    private bool _isHeld;
    private bool _isStale;
    private readonly EventHandler _refit;

    // What a part covers changes only with its own place or size, or with the place, size, turn or showing of something
    // inside it. Each such change marks the parts around it to be laid again after the layout that made it, so that a layout
    // elsewhere costs them nothing. A part that only its container moves keeps its box, in its own units, and is blended
    // until it is laid again: the component does that after a change of the screen, once the stage is laid out anew.
    static PixelGrid()
    {
        Visual.BoundsProperty.Changed.AddClassHandler<Visual>(Moved);
        Visual.IsVisibleProperty.Changed.AddClassHandler<Visual>(Moved);
        Visual.RenderTransformProperty.Changed.AddClassHandler<Visual>(Moved);
    }

    private PixelGrid(Control part, Func<double> scale)
    {
        (_part, _scale) = (part, scale);
        _refit = Refit;
    }

    /// <summary>
    /// Keeps the part on whole pixels wherever it is laid out, until <see cref="Let"/>. The scale is its bitmap's, in
    /// pixels to each of the window's units; a part whose units are not as many of the screen's pixels, as one that is
    /// scaled up, turned or mirrored there, is left as it is, and so is one with a clip or a frame of its own.
    /// </summary>
    public static PixelGrid Hold(Control part, Func<double> scale)
    {
        var grid = new PixelGrid(part, scale);
        if (part.Clip is null && ElementComposition.GetElementChildVisual(part) is null)
        {
            grid._isHeld = true;
            Held[part] = grid;
            grid.Fit();
        }
        return grid;
    }

    /// <summary>
    /// Lays the part again for where it is and its bitmap's scale; a layout that moves or resizes it, or what lies inside
    /// it, does it by itself.
    /// </summary>
    public void Fit()
    {
        if (!_isHeld)
            return;

        if (_frame is null)
        {
            // The frame belongs to the part's visual on the screen, which it has from the moment that it is on one.
            if (ElementComposition.GetElementVisual(_part) is not { } visual || ElementComposition.GetElementChildVisual(_part) is not null)
                return;
            _frame = visual.Compositor.CreateCustomVisual(new Blank());
            _frame.Visible = false;
            ElementComposition.SetElementChildVisual(_part, _frame);
        }

        if (WholePixelsAround(_part, _scale()) is not { } box)
        {
            Loosen();
            return;
        }
        if (_frame.Visible && _clip is not null && _part.Clip == _clip && box == _clip.Rect)
            return;

        // The screen takes a clip as it is when it is set, so a new box is a new clip.
        _part.Clip = _clip = new RectangleGeometry(box);
        _frame.Offset = new Vector3D(box.X, box.Y, 0);
        _frame.Size = new Vector(box.Width, box.Height);
        _frame.Visible = true;
    }

    /// <summary>Stops keeping the part on whole pixels and takes the frame and the clip away.</summary>
    public void Let()
    {
        if (!_isHeld)
            return;

        _isHeld = false;
        if (Held.TryGetValue(_part, out var held) && held == this)
            Held.Remove(_part);
        if (_isStale)
            _part.LayoutUpdated -= _refit;
        _isStale = false;
        Loosen();
        if (_frame is not null && ElementComposition.GetElementChildVisual(_part) == _frame)
            ElementComposition.SetElementChildVisual(_part, null);
        _frame = null;
    }

    /// <summary>
    /// The smallest box of whole pixels around the part and all that is laid out inside it, in the part's own units; null
    /// where those units are not the bitmap's pixels on the screen, which blends them whatever box they fill.
    /// </summary>
    internal static Rect? WholePixelsAround(Control part, double scale)
    {
        if (TopLevel.GetTopLevel(part) is not { } window || part.TransformToVisual(window) is not { } placing)
            return null;

        var pixels = placing * Matrix.CreateScale(window.RenderScaling, window.RenderScaling);
        var bitmapScale = scale * window.RenderScaling;
        if (pixels.M12 != 0 || pixels.M21 != 0 || !IsNear(pixels.M11, bitmapScale) || !IsNear(pixels.M22, bitmapScale)
            || !pixels.TryInvert(out var back))
        {
            return null;
        }

        var onScreen = LaidOut(part).TransformToAABB(pixels);
        var whole = new Rect(
            new Point(Math.Floor(onScreen.Left), Math.Floor(onScreen.Top)),
            new Point(Math.Ceiling(onScreen.Right) + Slack, Math.Ceiling(onScreen.Bottom) + Slack));
        return whole.TransformToAABB(back);

        static bool IsNear(double one, double other) => Math.Abs(one - other) < 1e-9 * other;
    }

    /// <summary>The part's place and the places of all that is shown inside it, in the part's units.</summary>
    private static Rect LaidOut(Visual part)
    {
        var all = new Rect(part.Bounds.Size);
        foreach (var inside in part.GetVisualDescendants())
        {
            if (inside.IsVisible && inside.TransformToVisual(part) is { } placing)
                all = all.Union(new Rect(inside.Bounds.Size).TransformToAABB(placing));
        }
        return all;
    }

    private static void Moved(Visual visual, AvaloniaPropertyChangedEventArgs change)
    {
        if (Held.Count == 0)
            return;
        for (var inside = visual; inside is not null; inside = inside.GetVisualParent())
        {
            if (Held.TryGetValue(inside, out var grid) && !grid._isStale)
            {
                grid._isStale = true;
                grid._part.LayoutUpdated += grid._refit;
            }
        }
    }

    private void Refit(object? sender, EventArgs e)
    {
        _part.LayoutUpdated -= _refit;
        _isStale = false;
        Fit();
    }

    /// <summary>Leaves the part to cover what it draws.</summary>
    private void Loosen()
    {
        if (_frame is not null)
            _frame.Visible = false;
        if (_clip is not null && _part.Clip == _clip)
            _part.Clip = null;
    }

    /// <summary>Draws nothing over the box that it is given.</summary>
    private sealed class Blank : CompositionCustomVisualHandler
    {
        public override void OnRender(ImmediateDrawingContext drawingContext)
        {
        }
    }
}
