namespace Zentabro.Engine;

/// <summary>
/// Everything that a component or service has started since it was enabled; all of it ends when the owner is disabled.
/// While the owner is disabled nothing starts. Hand it to a collaborator that needs to run routines of its own.
/// </summary>
public sealed class Lifetime
{
    private readonly List<IDisposable> _owned = [];

    public bool IsOpen { get; private set; }

    /// <summary>Starts a routine; its first step runs inside this call.</summary>
    public Job Run(IEnumerable<Wait> steps)
    {
        var routine = Start(new Routine(steps));
        if (routine.IsRunning)
            GameLoop.Advance(routine);
        return routine;
    }

    /// <summary>Calls an action after a delay in seconds; 0 is the next frame.</summary>
    public Job Invoke(Action action, double delay) => Start(new DelayedCall(action, delay));

    /// <summary>Calls an action after a delay and then at an interval, both in seconds.</summary>
    public Job InvokeRepeating(Action action, double delay, double interval) => Start(new DelayedCall(action, delay, interval));

    /// <summary>Hands a task's outcome to the UI thread. Without <paramref name="onError"/> a failure is reported.</summary>
    public Job Await<T>(Task<T> task, Action<T> onResult, Action<Exception>? onError = null)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(task);
            if (task.TryGetResult(out var result))
                onResult(result);
            else
                (onError ?? Log.Exception)(task.GetError());
        }
    }

    public void Listen(Signal signal, Action handler) => Own(signal.Subscribe(handler));

    public void Listen<T>(Signal<T> signal, Action<T> handler) => Own(signal.Subscribe(handler));

    /// <summary>Ties a subscription, a tween or any other disposable to this lifetime.</summary>
    public T Own<T>(T item) where T : IDisposable
    {
        if (!IsOpen)
        {
            item.Dispose();
            return item;
        }

        // Sweeping only when the list is about to grow keeps a long-lived owner's list short at constant cost.
        if (_owned.Count == _owned.Capacity)
            _owned.RemoveAll(owned => owned is Job { IsRunning: false });
        _owned.Add(item);
        return item;
    }

    /// <summary>Runs an action when this lifetime ends.</summary>
    public void Defer(Action cleanUp) => Own(new CleanUp(cleanUp));

    /// <summary>Stops every routine, delayed call and owned tween, but keeps bindings and subscriptions.</summary>
    public void StopAllJobs()
    {
        foreach (var job in _owned.OfType<Job>().ToArray())
            job.Stop();
    }

    internal void Open() => IsOpen = true;

    internal void Close()
    {
        IsOpen = false;
        var owned = _owned.ToArray();
        _owned.Clear();
        for (var i = owned.Length - 1; i >= 0; i--)
            Log.Guard(owned[i].Dispose);
    }

    /// <summary>Schedules the engine's own calls, which <see cref="StopAllJobs"/> must leave alone.</summary>
    internal Job Schedule(Action action, double? interval = null)
    {
        var call = new DelayedCall(action, 0, interval);
        call.Start();
        Defer(call.Stop);
        return call;
    }

    private Job Start(Job job)
    {
        if (IsOpen)
            Own(job).Start();
        return job;
    }

    private sealed class CleanUp(Action action) : IDisposable
    {
        public void Dispose() => action();
    }
}
