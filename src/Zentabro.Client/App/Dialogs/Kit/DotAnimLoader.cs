namespace Zentabro.Client.App;

/// <summary>Waiting dots that count one, two, three for as long as they show.</summary>
public sealed class DotAnimLoader : Component
{
    private const int MostDots = 3;

    public DotAnimLoader() =>
        // The unseen dots hold the room, so that the text beside them stays still.
        Content = new Panel { Children = { new TextBlock { Text = new string('.', MostDots), Opacity = 0 }, TxtLoadingDot } };

    public TextBlock TxtLoadingDot { get; } = new();

    /// <summary>Seconds between two steps.</summary>
    public double Interval { get; set; } = 0.5;

    protected override void OnEnable() => Run(Animate());

    private IEnumerable<Wait> Animate()
    {
        for (var dots = 1; ; dots = (dots % MostDots) + 1)
        {
            TxtLoadingDot.Text = new string('.', dots);
            yield return Wait.Seconds(Interval);
        }
    }
}
