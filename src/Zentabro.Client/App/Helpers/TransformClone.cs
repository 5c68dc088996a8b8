namespace Zentabro.Client.App;

/// <summary>A snapshot of where an element stands on the canvas.</summary>
public sealed record TransformClone(Point position, double localScale, RelativePoint pivot, double rotation, Size sizeDelta)
{
    public int RowIndex { get; set; }

    public int CardIndex { get; set; }
}
