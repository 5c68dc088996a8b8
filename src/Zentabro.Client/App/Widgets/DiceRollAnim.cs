namespace Zentabro.Client.App;

/// <summary>A decorative die that runs through its sprites, again and again while nobody waits for the roll.</summary>
public sealed class DiceRollAnim : Component
{
    private const double LeadIn = 0.05;
    private const double CompletionDelay = 0.2;
    private const double IdleSeconds = 3;
    private const double PulseScale = 1.05;
    private const double PulseSeconds = 0.5;

    private readonly Image _image = new();
    private Action? _onComplete;
    private Job? _roll;

    public DiceRollAnim() => Content = _image;

    public IReadOnlyList<IImage> Sprites { get; set; } = [];

    /// <summary>Whether it rolls by itself from the start.</summary>
    public bool IsEnable { get; set; }

    /// <summary>Seconds that each sprite shows.</summary>
    public double Delay { get; set; } = 0.02;

    public bool IsNeedToScale { get; set; }

    public void Play()
    {
        _roll?.Stop();
        _roll = Run(Roll());
    }

    public void Reset(IImage? sprite) => _image.Source = sprite;

    /// <summary>Rolls once; this and every later roll ends with the action.</summary>
    public void ClickToPlay(Action onComplete)
    {
        _onComplete = onComplete;
        IsEnable = true;
        Play();
    }

    protected override void OnStart()
    {
        if (IsEnable)
            Play();
    }

    private IEnumerable<Wait> Roll()
    {
        while (true)
        {
            this.KillTweens();
            if (IsNeedToScale)
                Lifetime.Own(
                    Tween.Value(this, 1, PulseScale, PulseSeconds, scale => this.Scale = scale).SetLoops(-1, yoyo: true));

            if (Sprites.Count > 0)
                yield return Wait.Seconds(LeadIn);
            foreach (var sprite in Sprites)
            {
                Reset(sprite);
                yield return Wait.Seconds(Delay);
            }

            if (_onComplete is { } onComplete)
            {
                yield return Wait.Seconds(CompletionDelay);
                onComplete();
                yield break;
            }

            this.KillTweens();
            yield return Wait.Seconds(IdleSeconds);
        }
    }
}
