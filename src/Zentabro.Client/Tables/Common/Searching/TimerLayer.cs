/*
 * Drains a ring from full to empty at an even pace and runs a callback at the end. It ignores the
 * pointer, so taps reach what lies beneath.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>A ring that empties while a choice is still open.</summary>
public sealed class TimerLayer : Component
{
    private readonly RadialRing _ring = new() { FillAmount = 0, Thickness = 10, Stroke = Palette.Gold, Track = null };
    private Tween? _draining;

    public TimerLayer()
    {
        IsHitTestVisible = false;
        Content = _ring;
    }

    public bool IsActiveTimer => _draining is { IsRunning: true };

    public void OnStartActionTime(Action onTimeOut, double actionTime)
    {
        // A restart drops the earlier drain, so only the latest callback is left to run.
        _draining?.Stop();
        _ring.FillAmount = 1;
        _draining = Lifetime.Own(
            Tween.Value(_ring, 1, 0, actionTime, fill => _ring.FillAmount = fill).SetEase(Ease.Linear).OnComplete(onTimeOut));
    }
}
