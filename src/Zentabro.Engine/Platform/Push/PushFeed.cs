/*
 * Turns a long-lived HTTP response into events: StartAsync puts a loop on a worker, which raises
 * MessageReceived there for each message and reconnects until Dispose cancels the token they
 * share. Subscribe before starting, since a message that comes with no handler attached is
 * dropped.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zentabro.Engine.Platform;

/// <summary>Reads push messages, one JSON object a line, from an endless response. Without an address, none come.</summary>
public sealed class PushFeed(HttpClient http, Uri? address, string deviceId) : IPushService, IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly CancellationTokenSource _stop = new();
    private readonly string _token = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("push:" + deviceId)));

    public event Action<PushMessage>? MessageReceived;

    public Task<string?> StartAsync()
    {
        // A reference that is only a query keeps the address's path and replaces its query:
        // "/feed?a=1" becomes "/feed?deviceId=...".
        if (address is not null)
            _ = Task.Run(() => ListenAsync(new Uri(address, $"?deviceId={Uri.EscapeDataString(deviceId)}"), _stop.Token));
        return Task.FromResult<string?>(null);
    }

    public Task<string> GetTokenAsync() =>
        address is null
            ? Task.FromException<string>(new InvalidOperationException("No push service is configured."))
            : Task.FromResult(_token);

    public void Dispose() => _stop.Cancel();

    private async Task ListenAsync(Uri feed, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var lines = new StreamReader(await http.GetStreamAsync(feed, stop));
                while (await lines.ReadLineAsync(stop) is { } line)
                {
                    // A blank line is skipped because parsing it would throw and so drop the
                    // connection; the JSON literal null gives no message.
                    if (line.Length > 0 && JsonSerializer.Deserialize<PushMessage>(line) is { } message)
                        MessageReceived?.Invoke(message);
                }
            }
            catch (Exception e) when (e is HttpRequestException or IOException or JsonException or OperationCanceledException)
            {
                // The server is away or talks nonsense; either way, try again.
            }
            // Reached after a normal end of the response too. Cancelling cuts the wait short
            // without throwing, and the loop's condition then ends it.
            await Task.Delay(RetryDelay, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }
}
