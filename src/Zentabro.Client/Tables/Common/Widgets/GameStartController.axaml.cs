namespace Zentabro.Client.Tables.Common;

/// <summary>The go badge: showing it pops it up over its siblings, and it hides by itself.</summary>
public sealed partial class GameStartController : Component
{
    private const double PopSeconds = 0.5;
    private const double ShownSeconds = 1.2;
    private const double ShownAfterLightsSeconds = 0.5;

    public GameStartController() => InitializeComponent();

    private Image[] Lights => [Red, Yellow, Green];

    public void Hide() => SetActive(false);

    /// <summary>
    /// Lights the last <paramref name="timerCounter"/> of the three lamps, a second each, and then pops the badge.
    /// </summary>
    public void StartAnimation(int timerCounter)
    {
        if (timerCounter > Lights.Length)
            return;
        SetActive(true);
        Lifetime.StopAllJobs();
        Run(LightUp(Math.Max(0, timerCounter)));
    }

    protected override void OnEnable()
    {
        this.BringToFront();
        Go.Opacity = 1;
        Array.ForEach(Lights, light => light.Opacity = 0);
        Run(Pop(ShownSeconds));
    }

    private IEnumerable<Wait> LightUp(int count)
    {
        Go.Opacity = 0;
        foreach (var light in Lights[^count..])
            yield return Lifetime.Own(light.FadeTo(1, 1));
        Array.ForEach(Lights, light => light.FadeTo(0, 0.2));
        Go.FadeTo(1, 0.3);
        yield return Wait.For(Pop(ShownAfterLightsSeconds));
    }

    private IEnumerable<Wait> Pop(double shownSeconds)
    {
        Lifetime.Own(Go.BounceIn(0.1, PopSeconds));
        yield return Wait.Seconds(PopSeconds + shownSeconds);
        Hide();
    }
}
