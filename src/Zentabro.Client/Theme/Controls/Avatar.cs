using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Input;
using Avalonia.Layout;
using Avalonia.Media;
using Avalonia.Metadata;
using Material.Icons;
using Zentabro.Engine;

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
