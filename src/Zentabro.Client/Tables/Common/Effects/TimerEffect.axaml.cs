namespace Zentabro.Client.Tables.Common;

/// <summary>The badge that warns of the last minute: it pops up, floats upwards and shrinks away.</summary>
public sealed partial class TimerEffect : Component
{
    private const double Rise = 300;
    private const double Sink = 200;

    public TimerEffect() => InitializeComponent();

    public void SetEffect()
    {
        SetActive(true);
        Grow(0.2, () => Float(shrinkDelay: 3, shrinkSeconds: 0.5, () =>
        {
            this.MoveTo(this.AnchoredPosition - new Vector(0, Sink), 1);
            SetActive(false);
        }));
    }

    /// <summary>A quicker variant that ends by destroying the badge; <paramref name="isHide"/> skips its first half.</summary>
    public void Pop(bool isHide)
    {
        if (isHide)
            Float(shrinkDelay: 1, shrinkSeconds: 1, Destroy);
        else
            Grow(0.3, () => Pop(isHide: true));
    }

    private void Grow(double seconds, Action then)
    {
        this.Scale = 0;
        this.ScaleTo(1, seconds).SetEase(Ease.OutBack).OnComplete(then);
    }

    private void Float(double shrinkDelay, double shrinkSeconds, Action then)
    {
        this.MoveTo(this.AnchoredPosition + new Vector(0, Rise), 1);
        this.ScaleTo(0, shrinkSeconds).SetEase(Ease.InBack).SetDelay(shrinkDelay).OnComplete(then);
    }
}
