namespace Zentabro.Client.Theme;

/// <summary>A picture cropped to a circle. Put it in a <c>Border.ring</c> to frame it.</summary>
public sealed class Avatar : Image
{
    public Avatar() => Stretch = Stretch.UniformToFill;

    protected override Size ArrangeOverride(Size finalSize)
    {
        Clip = new EllipseGeometry(new Rect(finalSize));
        return finalSize;
    }
}
