namespace Zentabro.Engine;

/// <summary>An event whose subscriptions end with their owner. One failing handler does not keep it from the others.</summary>
public sealed class Signal
{
    private readonly Signal<bool> _inner = new();

    public bool HasListeners => _inner.HasListeners;

    public void Raise() => _inner.Raise(true);

    /// <summary>Components and services use <c>Listen</c> instead.</summary>
    public IDisposable Subscribe(Action handler) => _inner.Subscribe(_ => handler());
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    // Replaced whole on every change, so that a handler may subscribe or leave while the signal is being raised.
    private Subscription[] _subscriptions = [];

    public bool HasListeners => _subscriptions.Length > 0;

    public void Raise(T value)
    {
        foreach (var subscription in _subscriptions)
        {
            try
            {
                subscription.Handler?.Invoke(value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <inheritdoc cref="Signal.Subscribe"/>
    public IDisposable Subscribe(Action<T> handler)
    {
        var subscription = new Subscription(this) { Handler = handler };
        _subscriptions = [.. _subscriptions, subscription];
        return subscription;
    }

    private sealed class Subscription(Signal<T> signal) : IDisposable
    {
        public Action<T>? Handler { get; set; }

        public void Dispose()
        {
            Handler = null;
            signal._subscriptions = Array.FindAll(signal._subscriptions, other => other != this);
        }
    }
}
