using System.Globalization;
using System.Text.Json;

namespace Zentabro.Client.Net;

// Opening, sending and stopping: the line's own requests, each bounded in time so that a server that never answers fails
// the attempt. Disposing the line gives its opening up at once.
public sealed partial class SocketHubConnection
{
    private async Task OpenAsync()
    {
        try
        {
            var cancel = _stopping.Token;
            var negotiation = HubNegotiation.Read(
                await HubDeadline.Within(_deadline.Request, cancel, token => HubHttp.GetAsync(_requests.Negotiate(), token)));
            _requests.ConnectionToken = negotiation.ConnectionToken;
            var limit = negotiation.TransportConnectTimeout + _deadline.ConnectAllowance;
            var transport = await ConnectAsync(negotiation, limit, cancel);

            using var start = JsonDocument.Parse(
                await HubDeadline.Within(limit, cancel, token => HubHttp.GetAsync(_requests.Start(transport.Name), token)));
            if (!start.RootElement.TryGetProperty("Response", out var response) || response.GetString() != "started")
                throw new StartException();

            lock (_gate)
            {
                if (_phase != Phase.Opening)
                    return;
                _phase = Phase.Open;
                _listener.OnOpened();
                if (negotiation.KeepAliveTimeout is { } silence && transport.HearsKeepAlive)
                    _keepAlive = TimeProvider.System.CreateTimer(_ => CheckKeepAlive(silence), null, silence / 9, silence / 9);
            }
            transport.Started();
        }
        catch (Exception error)
        {
            lock (_gate)
            {
                if (_phase != Phase.Opening)
                    return;
                _phase = Phase.Lost;
                _transport?.Dispose();
                _transport = null;
                _listener.OnError(Describe(error));
                _listener.OnClosed();
            }
        }
    }

    // Each transport that the server allows is tried in turn until one carries the server's first message in time.
    private async Task<HubTransport> ConnectAsync(HubNegotiation negotiation, TimeSpan limit, CancellationToken cancel)
    {
        // A poll may be held for as long as the server says, and its answer must then still come through.
        var pollLimit = negotiation.ConnectionTimeout + _deadline.Request;
        Func<HubTransport>[] choices =
        [
            () => new WebSocketHubTransport(),
            () => new ServerSentEventsHubTransport(),
            () => new LongPollingHubTransport(negotiation.LongPollDelay, pollLimit),
        ];
        for (var choice = negotiation.TryWebSockets ? 0 : 1; ; choice++)
        {
            var transport = choices[choice]();
            TaskCompletionSource initialized;
            lock (_gate)
            {
                _transport = transport;
                initialized = _initialized = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            }
            try
            {
                await HubDeadline.Within(limit, cancel, async token =>
                {
                    await transport.ConnectAsync(_requests, this, token);
                    await initialized.Task.WaitAsync(token);
                });
                return transport;
            }
            catch (Exception) when (choice < choices.Length - 1 && !cancel.IsCancellationRequested)
            {
                transport.Dispose();
            }
        }
    }

    private async Task SendAsync(string method, string argument)
    {
        try
        {
            var call = HubText.Write(json =>
            {
                json.WriteStartObject();
                json.WriteString("I", (Interlocked.Increment(ref _nextCall) - 1).ToString(CultureInfo.InvariantCulture));
                json.WriteString("H", _address.Hub);
                json.WriteString("M", method);
                json.WriteStartArray("A");
                json.WriteStringValue(argument);
                json.WriteEndArray();
                json.WriteEndObject();
            });
            HubTransport? transport;
            lock (_gate)
                transport = _phase == Phase.Open ? _transport : null;
            if (transport is null)
                throw new InvalidOperationException("The connection is not open.");
            // A call made just before the line is let go, such as a goodbye to a room, still goes out.
            await HubDeadline.Within(_deadline.Request, default, token => transport.SendAsync(call, token))
                .ConfigureAwait(false);
        }
        catch (Exception error)
        {
            _listener.OnError(Describe(error));
        }
    }

    private async Task StopAsync()
    {
        HubTransport? transport;
        lock (_gate)
            transport = _transport;
        if (transport is null)
            return;

        try
        {
            using var goodbye = new StringContent("");
            var abort = _requests.Abort(transport.Name);
            await HubDeadline.Within(_deadline.Request, default, token => HubHttp.PostAsync(abort, goodbye, token))
                .ConfigureAwait(false);
        }
        catch (Exception)
        {
            // The server notices the line going without it.
        }
        transport.Dispose();
    }

    /// <summary>The server did not confirm the start of the connection.</summary>
    private sealed class StartException() : Exception("The server did not start the connection.");
}
