namespace Zentabro.Client.Account.Wallet;

/// <summary>
/// Keeps a sheet to one request at a time. It hears the reply even after the sheet has closed, so the sheet is never
/// left waiting, and it is never busy with a request that was not sent.
/// </summary>
public sealed class SingleRequest
{
    private IDisposable? _listening;

    public bool IsOut => _listening is not null;

    /// <param name="send">Sends the request, given its failure callback.</param>
    /// <param name="success">The event by which the API client announces that it went well.</param>
    /// <param name="onSuccess">Runs after the request has ended.</param>
    /// <param name="onFailed">Runs after the request has ended, with the reason.</param>
    /// <returns>False when the request was not sent: another is out, or there is no internet, which a toast then says.</returns>
    public bool Send<T>(Action<Action<string>> send, Signal<T> success, Action<T> onSuccess, Action<string> onFailed)
    {
        if (IsOut || !Internet.Require())
            return false;

        _listening = success.Subscribe(reply => End(onSuccess, reply));
        send(message => End(onFailed, message));
        return true;
    }

    private void End<T>(Action<T> then, T outcome)
    {
        _listening?.Dispose();
        _listening = null;
        then(outcome);
    }
}
