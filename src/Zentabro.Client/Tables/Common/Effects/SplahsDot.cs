using Avalonia.Animation.Easings;
using Avalonia.Controls.Shapes;

namespace Zentabro.Client.Tables.Common;

/// <summary>A dot in the foreground colour that shrinks and fades away each time it is shown.</summary>
public sealed class SplahsDot : Component
{
    private const double Seconds = 1.5;

    private static readonly Easing InOutBounce = new BounceEaseInOut();

    public SplahsDot()
    {
        IsVisible = false;
        IsHitTestVisible = false;
        Content = new Ellipse { [!Shape.FillProperty] = this[!ForegroundProperty] };
    }

    protected override void OnEnable()
    {
        Opacity = 1;
        this.Scale = 1;
        Lifetime.Own(this.ScaleTo(0, Seconds).SetEase(InOutBounce));
        Lifetime.Own(this.FadeTo(0, Seconds).OnComplete(() => SetActive(false)));
    }
}
