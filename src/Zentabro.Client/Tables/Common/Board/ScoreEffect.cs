using Avalonia.Layout;

namespace Zentabro.Client.Tables.Common;

/// <summary>Laid over a score, it lets each gain or loss float up from its centre.</summary>
public sealed class ScoreEffect : Panel
{
    public ScoreEffect() => IsHitTestVisible = false;

    /// <summary>How far a number rises, in canvas units.</summary>
    public double Rise { get; set; } = 100;

    public double PeakScale { get; set; } = 1.2;

    /// <summary>Shows nothing for a value that is not above 0.</summary>
    public void ScoreIncreaseEffect(int value, bool isIncrease)
    {
        if (value <= 0)
            return;

        var number = new Border
        {
            Classes = { "pill" }, Background = isIncrease ? Palette.Go : Palette.Danger, Scale = 0.5,
            BorderBrush = Palette.White, BorderThickness = new Thickness(4),
            HorizontalAlignment = HorizontalAlignment.Center, VerticalAlignment = VerticalAlignment.Center,
            Child = new TextLabel { Classes = { "body", "bold", "white" }, Text = isIncrease ? $"+{value}" : $"-{value}" },
        };
        Children.Add(number);
        number.ScaleTo(PeakScale, 0.7).SetEase(Ease.OutBounce);
        number.MoveTo(new Point(0, Rise), 1);
        number.FadeTo(0, 1).SetDelay(1.5).OnComplete(() => Children.Remove(number));
    }

    // The numbers take no room, so that they never move the score that they float from.
    protected override Size MeasureOverride(Size availableSize)
    {
        base.MeasureOverride(Size.Infinity);
        return default;
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        foreach (var number in Children)
            number.Arrange(new Rect(finalSize).CenterRect(new Rect(number.DesiredSize)));
        return finalSize;
    }
}
