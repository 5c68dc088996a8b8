namespace Zentabro.Engine;

/// <summary>Work that the loop advances over time: a routine, a delayed call or a tween.</summary>
public abstract class Job : IDisposable
{
    /// <summary>The due time of a job that wants every frame.</summary>
    private protected static readonly TimeSpan EveryFrame = TimeSpan.Zero;

    public bool IsRunning { get; private set; }

    /// <summary>When the job next wants to advance, on <see cref="Clock.Elapsed"/>.</summary>
    internal TimeSpan Due { get; private protected set; }

    /// <summary>Ends the job where it stands. Stopping a job that has ended does nothing.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        OnStopped();
    }

    void IDisposable.Dispose()
    {
        Stop();
        GC.SuppressFinalize(this);
    }

    internal abstract void Advance();

    internal void Start()
    {
        IsRunning = true;
        GameLoop.Add(this);
    }

    private protected virtual void OnStopped()
    {
    }
}
