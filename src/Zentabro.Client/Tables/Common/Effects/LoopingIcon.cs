namespace Zentabro.Client.Tables.Common;

/// <summary>An icon that comes to life for three passes of its frames, again and again with a rest between.</summary>
public abstract class LoopingIcon : Flipbook
{
    private const int Passes = 3;

    private Job? _loop;

    /// <summary>The icon at rest.</summary>
    public IImage? DefaultImage
    {
        get;
        set => ImgIcon.Source = field = value;
    }

    protected abstract double RestSeconds { get; }

    public void Play()
    {
        Stop();
        _loop = Run(Loop());
    }

    public void Stop()
    {
        _loop?.Stop();
        ResetIcon();
    }

    public void ResetIcon() => ImgIcon.Source = DefaultImage;

    private IEnumerable<Wait> Loop()
    {
        while (true)
        {
            if (Frames.Count > 0)
                yield return Wait.For(Flip(Passes));
            yield return Wait.Seconds(RestSeconds);
            ResetIcon();
        }
    }
}
