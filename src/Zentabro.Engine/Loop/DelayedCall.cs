namespace Zentabro.Engine;

/// <summary>Calls an action after a delay, once or at an interval (0 is every frame).</summary>
internal sealed class DelayedCall : Job
{
    private readonly Action _action;
    private readonly double? _interval;

    public DelayedCall(Action action, double delay, double? interval = null)
    {
        _action = action;
        _interval = interval;
        Due = Clock.After(delay);
    }

    internal override void Advance()
    {
        if (_interval is { } interval)
            Due = Clock.After(interval);
        else
            Stop();
        Log.Guard(_action);
    }
}
