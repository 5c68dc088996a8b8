namespace Zentabro.Client.Tables.Common;

/// <summary>A decoration that plays its frames three times, rests, and starts over.</summary>
public sealed class FestivalIcon : LoopingIcon
{
    public bool IsEnableAnimation { get; set; }

    public List<IImage> sprites { get; } = [];

    /// <summary>Seconds of rest between two runs.</summary>
    public double delayToPlay { get; set; } = 2;

    protected override double RestSeconds => delayToPlay;

    protected override IReadOnlyList<IImage> Frames => sprites;

    protected override void OnEnable()
    {
        if (IsEnableAnimation)
            Play();
    }
}
