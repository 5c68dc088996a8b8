/*
 * Draws a progress ring as a track circle with a filled share stroked over it. Render builds the
 * two pens when they are missing and keeps them in fields, and OnPropertyChanged drops a pen when
 * a property it was built from changes, so the next Render makes a new one. A full ring is drawn
 * as a circle and a partial one as the open path from Arc.
 */
using Avalonia.Media.Immutable;

namespace Zentabro.Engine;

/// <summary>A ring that fills clockwise from the top.</summary>
public class RadialRing : Control
{
    public static readonly StyledProperty<double> FillAmountProperty =
        AvaloniaProperty.Register<RadialRing, double>(nameof(FillAmount), 1);

    public static readonly StyledProperty<double> ThicknessProperty =
        AvaloniaProperty.Register<RadialRing, double>(nameof(Thickness), 12);

    public static readonly StyledProperty<IBrush?> StrokeProperty =
        AvaloniaProperty.Register<RadialRing, IBrush?>(nameof(Stroke));
    public static readonly StyledProperty<IBrush?> TrackProperty = AvaloniaProperty.Register<RadialRing, IBrush?>(nameof(Track));

    /// <summary>
    /// Null means that the next Render must build the pen from the current properties.
    /// </summary>
    private ImmutablePen? _pen;
    private ImmutablePen? _track;

    static RadialRing() => AffectsRender<RadialRing>(FillAmountProperty, ThicknessProperty, StrokeProperty, TrackProperty);

    /// <summary>The filled share, from 0 to 1.</summary>
    public double FillAmount { get => GetValue(FillAmountProperty); set => SetValue(FillAmountProperty, value); }

    public double Thickness { get => GetValue(ThicknessProperty); set => SetValue(ThicknessProperty, value); }

    public IBrush? Stroke { get => GetValue(StrokeProperty); set => SetValue(StrokeProperty, value); }

    /// <summary>The brush of the whole ring beneath the filled share.</summary>
    public IBrush? Track { get => GetValue(TrackProperty); set => SetValue(TrackProperty, value); }

    public override void Render(DrawingContext context)
    {
        var centre = new Rect(Bounds.Size).Center;
        // A stroke straddles its path, so the radius gives up half the thickness to stay inside
        // the bounds: 100 across with thickness 12 gives 44, and the outer edge lies at 50. A
        // control smaller than the thickness gets 0 instead of a negative radius.
        var radius = Math.Max(0, Math.Min(Bounds.Width, Bounds.Height) - Thickness) / 2;

        // Unchanging pens: a pen that could change would be handed to the renderer anew on each of the ring's frames.
        var pen = _pen ??= new ImmutablePen(Stroke?.ToImmutable(), Thickness, lineCap: PenLineCap.Round);
        _track ??= new ImmutablePen(Track?.ToImmutable(), Thickness);

        context.DrawEllipse(null, _track, centre, radius, radius);
        // A whole turn needs the circle, because an arc whose end meets its start draws nothing.
        // At 0 or less only the track shows.
        if (FillAmount >= 1)
            context.DrawEllipse(null, pen, centre, radius, radius);
        else if (FillAmount > 0)
            context.DrawGeometry(null, pen, Arc(centre, radius, FillAmount * Math.Tau));
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == StrokeProperty || change.Property == ThicknessProperty)
            _pen = null;
        // Thickness is part of both pens, so a change to it drops both.
        if (change.Property == TrackProperty || change.Property == ThicknessProperty)
            _track = null;
    }

    private static StreamGeometry Arc(Point centre, double radius, double angle)
    {
        var arc = new StreamGeometry();
        using var path = arc.Open();
        // The angle runs clockwise from the top, with y growing downwards: a share of 0.25 ends at
        // the right, 0.75 at the left.
        var end = centre + new Vector(Math.Sin(angle), -Math.Cos(angle)) * radius;
        path.BeginFigure(centre - new Vector(0, radius), isFilled: false);
        // Two arcs of this radius join the points clockwise or not, short or long; past half a
        // turn the long one is needed.
        path.ArcTo(end, new Size(radius, radius), 0, angle > Math.PI, SweepDirection.Clockwise);
        path.EndFigure(isClosed: false);
        return arc;
    }
}
