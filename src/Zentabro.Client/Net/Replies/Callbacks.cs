namespace Zentabro.Client.Net;

/// <summary>The callback slot of one kind of call. Replies carry no request id, so the latest caller hears them all.</summary>
internal sealed class Callbacks<T>
{
    private Action<T>? _onSuccess;
    private Action<string>? _onFailure;

    public void Keep(Action<T>? onSuccess, Action<string>? onFailure = null) => (_onSuccess, _onFailure) = (onSuccess, onFailure);

    public void Succeed(T result) => _onSuccess?.Invoke(result);

    public void Fail(string message) => _onFailure?.Invoke(message);

    /// <summary>For a failure callback that takes no message.</summary>
    public void Keep(Action<T>? onSuccess, Action? onFailure) => Keep(onSuccess, _ => onFailure?.Invoke());
}
