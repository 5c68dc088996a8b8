using Avalonia.Controls.Primitives;

namespace Zentabro.Client.App;

/// <summary>A grid with a fixed number of columns that is as tall as the rows which its children, showing or not, need.</summary>
public sealed class GridHeightController : UniformGrid
{
    public double CellHeight { get; set; }

    /// <summary>While set, the height stays as it is whatever the children.</summary>
    public bool IsCalculated
    {
        get;
        set
        {
            field = value;
            InvalidateMeasure();
        }
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        if (!IsCalculated && Columns > 0)
            Rows = (Children.Count + Columns - 1) / Columns;
        var height = Rows * CellHeight;
        return base.MeasureOverride(availableSize.WithHeight(height)).WithHeight(height);
    }
}
