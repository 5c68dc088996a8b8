namespace Zentabro.Client.Net;

/// <summary>How long the requests of a hub line may wait for the server, so that a server that never answers fails.</summary>
/// <param name="Request">
/// The limit of the requests that the protocol gives no time of its own: negotiations, sends and goodbyes; a poll may
/// take as long beyond the time that the server says it holds one.
/// </param>
/// <param name="ConnectAllowance">
/// Added to the server's allowance for a transport to connect, and for the start, as hub clients do.
/// </param>
internal sealed record HubDeadline(TimeSpan Request, TimeSpan ConnectAllowance)
{
    /// <summary>The limits of a line to a real server.</summary>
    public static HubDeadline Default { get; } = new(TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(5));

    /// <summary>Runs a request that ends when the caller cancels it, or fails once it has waited for the limit.</summary>
    /// <exception cref="TimeoutException">The limit passed first.</exception>
    public static async Task<T> Within<T>(TimeSpan limit, CancellationToken cancel, Func<CancellationToken, Task<T>> request)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        deadline.CancelAfter(limit);
        try
        {
            return await request(deadline.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new TimeoutException(FormattableString.Invariant($"The server did not answer within {limit.TotalSeconds} s."));
        }
    }

    /// <inheritdoc cref="Within{T}"/>
    public static Task Within(TimeSpan limit, CancellationToken cancel, Func<CancellationToken, Task> request) =>
        Within(limit, cancel, async token =>
        {
            await request(token).ConfigureAwait(false);
            return true;
        });
}
