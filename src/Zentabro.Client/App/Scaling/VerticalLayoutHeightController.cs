namespace Zentabro.Client.App;

/// <summary>A column that is as tall as its showing children, plus some room at the end.</summary>
public sealed class VerticalLayoutHeightController : StackPanel
{
    private const double EndRoom = 100;

    public int ActiveChildCount => Children.Count(child => child.IsVisible);

    protected override Size MeasureOverride(Size availableSize) =>
        base.MeasureOverride(availableSize).WithHeight(Children.Sum(child => child.DesiredSize.Height) + EndRoom);
}
