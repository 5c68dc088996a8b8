namespace Zentabro.Engine;

/// <summary>A long-lived object with a component's life cycle but no place on the screen. See <see cref="Services"/>.</summary>
public abstract class Service
{
    public Lifetime Lifetime { get; } = new();

    /// <inheritdoc cref="Lifetime.Run"/>
    public Job Run(IEnumerable<Wait> steps) => Lifetime.Run(steps);

    /// <inheritdoc cref="Lifetime.Invoke"/>
    public Job Invoke(Action action, double delay) => Lifetime.Invoke(action, delay);

    /// <inheritdoc cref="Lifetime.InvokeRepeating"/>
    public Job InvokeRepeating(Action action, double delay, double interval) => Lifetime.InvokeRepeating(action, delay, interval);

    protected void Listen(Signal signal, Action handler) => Lifetime.Listen(signal, handler);

    protected void Listen<T>(Signal<T> signal, Action<T> handler) => Lifetime.Listen(signal, handler);

    internal void Awake()
    {
        Lifetime.Open();
        Log.Guard(OnAwake);
    }

    internal void Enable()
    {
        Lifetime.Schedule(OnStart);
        Log.Guard(OnEnable);
    }

    internal void Shutdown()
    {
        Lifetime.Close();
        Log.Guard(OnDisable);
        Log.Guard(OnDestroy);
    }

    /// <summary>Runs first. Every service started with this one can already be found, but may not be awake yet.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Runs once every service started with this one is awake.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs on the first frame.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs at shutdown: the place to reset static state, so that the app can start afresh in one process.</summary>
    protected virtual void OnDestroy()
    {
    }
}
