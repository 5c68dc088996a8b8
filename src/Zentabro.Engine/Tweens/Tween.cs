using Avalonia.Animation.Easings;
using Avalonia.LogicalTree;

namespace Zentabro.Engine;

/// <summary>
/// Drives a value over time, starting at once. It ends when it completes, is killed, or its target leaves the screen.
/// For a sequence, yield tweens from a routine.
/// </summary>
public sealed class Tween : Job
{
    /// <summary>Seconds between the steps of an endless tween whose target is hidden.</summary>
    private const double HiddenInterval = 0.2;

    private readonly double _duration;
    private readonly Func<Action<double>> _begin;
    private Action<double>? _apply;
    private TimeSpan _startTime = Clock.Elapsed;
    private Easing _easing = Ease.OutQuad;
    private int _loops = 1;
    private bool _isYoyo;
    private bool _wasAttached;
    private Action? _onComplete;

    private Tween(object target, double seconds, Func<Action<double>> begin)
    {
        Target = target;
        _duration = Math.Max(0, Math.Round(seconds, 3));
        _begin = begin;
        _wasAttached = IsAttached;
        Start();
    }

    public object Target { get; }

    private bool IsAttached => Target is ILogical { IsAttachedToLogicalTree: true };

    /// <summary>Hands <paramref name="apply"/> the eased progress, 0 to 1, every frame.</summary>
    public static Tween Progress(object target, double seconds, Action<double> apply) => new(target, seconds, () => apply);

    public static Tween Value(object target, double from, double to, double seconds, Action<double> apply) =>
        Progress(target, seconds, progress => apply(double.Lerp(from, to, progress)));

    /// <summary>Like <see cref="Progress"/>, for a tween that reads its starting values when its delay is over.</summary>
    public static Tween Begin(object target, double seconds, Func<Action<double>> begin) => new(target, seconds, begin);

    /// <summary>Ends every tween of a target: where it stands, or at its end with its completion action.</summary>
    public static void Kill(object target, bool complete = false)
    {
        var jobs = GameLoop.AllJobs;
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (jobs[i] is not Tween { IsRunning: true } tween || tween.Target != target)
                continue;
            if (complete)
                tween.Complete();
            else
                tween.Stop();
        }
    }

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween SetEase(Easing easing)
    {
        _easing = easing;
        return this;
    }

    public Tween SetDelay(double seconds)
    {
        Due = _startTime = Clock.After(seconds);
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, or for ever with -1; a yoyo plays every second time backwards.</summary>
    public Tween SetLoops(int count, bool yoyo = false)
    {
        _loops = count;
        _isYoyo = yoyo;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Jumps to the end and runs the completion action.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        Stop();
        Apply(_isYoyo && (_loops < 0 || _loops % 2 == 0) ? 0 : 1);
        Log.Guard(_onComplete);
    }

    internal override void Advance()
    {
        if (_wasAttached && !IsAttached)
        {
            Stop();
            return;
        }

        _wasAttached = IsAttached;
        var played = _duration > 0 ? (Clock.Elapsed - _startTime).TotalSeconds / _duration : double.PositiveInfinity;
        if (played >= (_loops < 0 ? double.PositiveInfinity : _loops))
        {
            Complete();
            return;
        }

        var loop = Math.Floor(played);
        Apply(_easing.Ease(_isYoyo && loop % 2 == 1 ? 1 - (played - loop) : played - loop));
        Due = _loops < 0 && Target is Visual { IsEffectivelyVisible: false } ? Clock.After(HiddenInterval) : EveryFrame;
    }

    private void Apply(double progress) => (_apply ??= _begin())(progress);
}
