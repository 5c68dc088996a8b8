namespace Zentabro.Engine;

/// <summary>
/// Coloured paper that bursts from the centre or rains from the top. It draws nothing once the last piece is gone.
/// </summary>
public sealed class Confetti : Component
{
    private const double Gravity = 1500;
    private const double Drag = 2.2;
    private const double FadeSeconds = 0.5;

    private static readonly IBrush[] Papers =
    [
        Brushes.Gold, Brushes.DeepSkyBlue, Brushes.HotPink, Brushes.SpringGreen, Brushes.White, Brushes.Coral,
        Brushes.MediumOrchid,
    ];

    // The pieces follow from their number alone, so a celebration never disturbs the game's own random draws.
    private const double GoldenRatio = 0.6180339887;

    private int _count;
    private double _startTime;
    private double _seconds;
    private bool _isRain;

    public Confetti() => IsHitTestVisible = false;

    /// <summary>Starts a rain whenever the control is shown.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => IsUpdating;

    private double Age => Clock.Time - _startTime;

    /// <summary>Throws pieces outwards from the centre, about as far as the control's edges.</summary>
    public void Burst(int count = 60) => Play(count, seconds: 1.6, isRain: false);

    /// <summary>Lets pieces flutter down over the whole control.</summary>
    public void Rain(int count = 110, double seconds = 5) => Play(count, seconds, isRain: true);

    public void Stop()
    {
        IsUpdating = false;
        InvalidateVisual();
    }

    public override void Render(DrawingContext context)
    {
        if (!IsPlaying)
            return;

        var age = Age;
        var shrink = Math.Clamp((_seconds - age) / FadeSeconds, 0, 1);
        for (var i = 0; i < _count; i++)
        {
            var centre = _isRain ? Falling(i, age) : Thrown(i, age);
            var flutter = Math.Cos((age * (5 + (7 * Spread(i, 3)))) + i);
            var pose = Matrix.CreateScale(shrink, flutter * shrink)
                * Matrix.CreateRotation(i + (age * 6 * (Spread(i, 4) - 0.5)))
                * Matrix.CreateTranslation(centre.X, centre.Y);
            using (context.PushTransform(pose))
                context.FillRectangle(Papers[i % Papers.Length], new Rect(-18, -11, 36, 22), i % 3 == 0 ? 11 : 3);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Rain();
    }

    protected override void OnUpdate()
    {
        IsUpdating = Age < _seconds;
        InvalidateVisual();
    }

    protected override void OnDisable() => Stop();

    /// <summary>A share from 0 to 1 that looks random from piece to piece and from trait to trait.</summary>
    private static double Spread(int piece, int trait) => (piece + 1) * GoldenRatio * Math.Sqrt((trait * trait) + trait + 1) % 1;

    private void Play(int count, double seconds, bool isRain)
    {
        (_count, _seconds, _isRain, _startTime) = (count, seconds, isRain, Clock.Time);
        IsUpdating = IsActive;
    }

    private Point Falling(int piece, double age)
    {
        var speed = Bounds.Height * (0.3 + (0.2 * Spread(piece, 1)));
        var sway = 50 * Math.Sin((age * 2.5) + piece);
        return new Point((Bounds.Width * Spread(piece, 0)) + sway, (speed * age) - (Bounds.Height * 0.7 * Spread(piece, 2)) - 30);
    }

    private Point Thrown(int piece, double age)
    {
        var angle = Math.Tau * Spread(piece, 0);
        var reach = Math.Min(Bounds.Width, Bounds.Height) * (0.15 + (0.4 * Spread(piece, 1))) * (1 - Math.Exp(-2 * Drag * age));
        var fall = Gravity * age * age / (6 * Drag);
        return new Rect(Bounds.Size).Center + new Vector(Math.Cos(angle) * reach, (Math.Sin(angle) * reach) + fall);
    }
}
