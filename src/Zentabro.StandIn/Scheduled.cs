namespace Zentabro.StandIn;

/// <summary>A call that waits for its time.</summary>
internal sealed class Scheduled(Action action)
{
    private Action? _action = action;

    public void Cancel() => _action = null;

    public void Run() => _action?.Invoke();
}
