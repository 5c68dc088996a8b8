using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.VisualTree;

namespace Zentabro.Engine;

/// <summary>
/// Lets the mouse drag a scroll viewer's content as a finger would, and gives the wheel a step that suits canvas units.
/// A drag never clicks what it began on.
/// </summary>
public sealed class DragScroll
{
    public static readonly AttachedProperty<bool> IsEnabledProperty =
        AvaloniaProperty.RegisterAttached<DragScroll, ScrollViewer, bool>("IsEnabled");

    /// <summary>Canvas units that the pointer may wander before a press becomes a drag.</summary>
    private const double Threshold = 30;

    /// <summary>Canvas units for one notch of the wheel: about one row of a list.</summary>
    private const double WheelStep = 220;

    private readonly ScrollViewer _viewer;
    private Point? _pressedAt;
    private Vector _startOffset;

    static DragScroll() => IsEnabledProperty.Changed.AddClassHandler<ScrollViewer>((viewer, _) =>
    {
        if (GetIsEnabled(viewer))
            new DragScroll(viewer).Attach();
    });

    private DragScroll(ScrollViewer viewer) => _viewer = viewer;

    public static bool GetIsEnabled(ScrollViewer viewer) => viewer.GetValue(IsEnabledProperty);

    public static void SetIsEnabled(ScrollViewer viewer, bool value) => viewer.SetValue(IsEnabledProperty, value);

    private static bool DragsItself(Visual visual) => visual is TextBox or Avalonia.Controls.Primitives.RangeBase;

    private void Attach()
    {
        _viewer.AddHandler(InputElement.PointerPressedEvent, OnPressed, RoutingStrategies.Tunnel);
        _viewer.AddHandler(InputElement.PointerMovedEvent, OnMoved, RoutingStrategies.Tunnel);
        _viewer.AddHandler(InputElement.PointerWheelChangedEvent, OnWheel, RoutingStrategies.Tunnel);
    }

    private void OnWheel(object? sender, PointerWheelEventArgs e)
    {
        var innermost = (e.Source as Visual)?.GetSelfAndVisualAncestors().OfType<ScrollViewer>()
            .FirstOrDefault(viewer => e.Delta.Y > 0 ? viewer.Offset.Y > 0 : viewer.Offset.Y < viewer.ScrollBarMaximum.Y);
        if (e.Delta.Y == 0 || innermost != _viewer)
            return;
        _viewer.Offset -= new Vector(0, e.Delta.Y * WheelStep);
        e.Handled = true;
    }

    private void OnPressed(object? sender, PointerPressedEventArgs e)
    {
        var isTaken = e.Source is Visual source && source.GetSelfAndVisualAncestors().Any(DragsItself);
        _pressedAt = isTaken ? null : e.GetPosition(_viewer);
        _startOffset = _viewer.Offset;
    }

    private void OnMoved(object? sender, PointerEventArgs e)
    {
        if (!e.Properties.IsLeftButtonPressed)
            _pressedAt = null;
        if (_pressedAt is not { } start)
            return;

        var pull = start - e.GetPosition(_viewer);
        var room = _viewer.ScrollBarMaximum;
        var isVertical = Math.Abs(pull.Y) > Math.Abs(pull.X);
        if (isVertical ? room.Y > 0 && Math.Abs(pull.Y) > Threshold : room.X > 0 && Math.Abs(pull.X) > Threshold)
            e.Pointer.Capture(_viewer);
        if (e.Pointer.Captured == _viewer)
            _viewer.Offset = _startOffset + new Vector(pull.X, pull.Y);
    }
}
