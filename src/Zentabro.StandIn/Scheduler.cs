namespace Zentabro.StandIn;

/// <summary>The server's one timer. Calls run under the server's lock, by time and then in the order they were made.</summary>
internal sealed class Scheduler : IDisposable
{
    // A timer that is due at once could fire inside the call that sets it.
    private static readonly TimeSpan ShortestWait = TimeSpan.FromMilliseconds(1);

    private readonly PriorityQueue<Scheduled, (long Due, long Order)> _queue = new();
    private readonly StandInServer _server;
    private readonly ITimer _timer;
    private readonly long _start;
    private long _order;

    public Scheduler(StandInServer server)
    {
        _server = server;
        _start = server.Time.GetTimestamp();
        _timer = server.Time.CreateTimer(_ => server.Guard(RunDue), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    private long Elapsed => _server.Time.GetElapsedTime(_start).Ticks;

    public Scheduled After(TimeSpan delay, Action action)
    {
        var scheduled = new Scheduled(action);
        _queue.Enqueue(scheduled, (Elapsed + delay.Ticks, _order++));
        Arm();
        return scheduled;
    }

    public void Dispose() => _timer.Dispose();

    private void RunDue()
    {
        while (_queue.TryPeek(out _, out var next) && next.Due <= Elapsed)
            _server.Guard(_queue.Dequeue().Run);
        Arm();
    }

    private void Arm()
    {
        if (_queue.TryPeek(out _, out var next))
            _timer.Change(TimeSpan.FromTicks(Math.Max(next.Due - Elapsed, ShortestWait.Ticks)), Timeout.InfiniteTimeSpan);
    }
}
