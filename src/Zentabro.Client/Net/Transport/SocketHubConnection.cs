/*
 * Keeps one line to a hub through its phases. Creating it starts OpenAsync in the background; from
 * then on text comes in through OnResponse, Receive sorts it by its one-letter keys, and Deliver
 * hands the calls it knows to the listener. A loss reported from outside and a silence found by
 * CheckKeepAlive both end in LoseInside, which tells the listener. The phase and the time of the
 * last text are read and changed here under _gate, and the listener is called while it is held.
 */
using System.Net;
using System.Text.Json;

namespace Zentabro.Client.Net;

/// <summary>A line to a hub over the network, in the classic SignalR protocol.</summary>
public sealed partial class SocketHubConnection : IHubConnection, IHubReceiver
{
    /// <summary>
    /// Names are matched without regard to case, and the listener is given the spelling from this
    /// table. A call whose name is missing here is dropped in Deliver.
    /// </summary>
    private static readonly string[] ClientMethods =
    [
        NetworkConstent.EventResponse, NetworkConstent.OnPublicBroadcast, NetworkConstent.GlobalEventResponse,
        NetworkConstent.OnRoomJoined, NetworkConstent.OnRoomJoinFailed, NetworkConstent.OnLeaveRoom,
        NetworkConstent.OnSwitchRoom, NetworkConstent.OnConnectUser, NetworkConstent.OnConnectUserFailed,
    ];

    private readonly HubAddress _address;
    private readonly IHubListener _listener;
    private readonly HubRequests _requests;
    private readonly HubDeadline _deadline;
    private readonly Lock _gate = new();
    private readonly Task _opening;
    private readonly CancellationTokenSource _stopping = new();
    /// <summary>
    /// Settled by whichever comes first: Receive completes it on a message batch whose S flag is
    /// set, or LoseInside fails it when a line ends during Opening.
    /// </summary>
    private TaskCompletionSource _initialized = new();
    private HubTransport? _transport;
    private ITimer? _keepAlive;
    private long _lastHeard;
    private int _nextCall;
    private Phase _phase;

    private SocketHubConnection(HubAddress address, IHubListener listener, HubDeadline deadline)
    {
        _address = address;
        _listener = listener;
        _deadline = deadline;
        _requests = new HubRequests(address);
        // Started last, because the task may run on another thread before the constructor returns
        // and needs the fields above to be set.
        _opening = Task.Run(OpenAsync);
    }

    private enum Phase { Opening, Open, Lost, Disposed }

    /// <summary>A <see cref="HubConnector"/>.</summary>
    public static IHubConnection Open(HubAddress address, IHubListener listener) =>
        Open(address, listener, HubDeadline.Default);

    /// <summary>A line whose requests wait for the server no longer than <paramref name="deadline"/> allows.</summary>
    internal static IHubConnection Open(HubAddress address, IHubListener listener, HubDeadline deadline) =>
        new SocketHubConnection(address, listener, deadline);

    public void Send(string method, string argument) => _ = SendAsync(method, argument);

    // Stopping tells the server goodbye, so it must stay off the caller's thread.
    public void Dispose()
    {
        lock (_gate)
        {
            if (_phase == Phase.Disposed)
                return;
            // Set before anything is stopped. From here OnResponse and LoseInside return at once,
            // so the listener hears no error or closure for a line that was closed on purpose.
            _phase = Phase.Disposed;
            _keepAlive?.Dispose();
        }
        // Cancel runs registered callbacks on this thread, so it is called once the lock has been
        // released.
        _stopping.Cancel();
        // The continuation runs whether opening succeeded, failed or was cancelled, so StopAsync
        // starts only after that task has ended.
        _opening.ContinueWith(_ => StopAsync(), TaskScheduler.Default);
    }

    void IHubReceiver.OnResponse(string text)
    {
        lock (_gate)
        {
            if (_phase is Phase.Lost or Phase.Disposed || string.IsNullOrWhiteSpace(text))
                return;
            // Noted before parsing, so even an empty object or unreadable text counts as a sign of
            // life for CheckKeepAlive.
            _lastHeard = TimeProvider.System.GetTimestamp();
            // What cannot be read is dropped, and the line goes on.
            try
            {
                Receive(LoneSurrogates.Mend(text));
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                _listener.OnError(Describe(error));
            }
        }
    }

    void IHubReceiver.OnLost(Exception? error) => Lose(error);

    // An exception's own text may hold an address, whose port could pass for the status code that tables look for.
    private static string Describe(Exception error) =>
        error is HttpClientException { Status: HttpStatusCode.NotFound } failure
        && failure.Request.AbsolutePath.EndsWith("/negotiate", StringComparison.Ordinal)
            ? "Negotiation failed: 404 Not Found"
            : $"Connection failed: {error.GetBaseException().GetType().Name}";

    /// <summary>
    /// The order of the checks matters. For example, {"C":"d-1","S":1,"M":[]} is no answer and no
    /// disconnect, so d-1 becomes the message id, nothing is delivered and _initialized completes.
    /// </summary>
    private void Receive(string text)
    {
        using var document = JsonDocument.Parse(text);
        var reply = document.RootElement;
        if (reply.ValueKind != JsonValueKind.Object || !reply.EnumerateObject().Any())
            return;
        if (reply.TryGetProperty("I", out _))
        {
            Answered(reply);
            return;
        }
        if (Flag(reply, "D"))
        {
            LoseInside(null);
            return;
        }
        _requests.GroupsToken = Text(reply, "G") ?? _requests.GroupsToken;
        if (reply.TryGetProperty("M", out var messages) && messages.ValueKind == JsonValueKind.Array)
        {
            // Stored before delivery, so the id has already moved on if handling one of the
            // messages throws.
            _requests.MessageId = Text(reply, "C") ?? _requests.MessageId;
            foreach (var message in messages.EnumerateArray())
                Deliver(message);
            if (Flag(reply, "S"))
                _initialized.TrySetResult();
        }
        // Looked at after the batch, so messages that arrive together with T still reach the
        // listener before OnClosed.
        if (Flag(reply, "T"))
            LoseInside(null);
    }

    private void Deliver(JsonElement message)
    {
        if (message.ValueKind != JsonValueKind.Object || message.TryGetProperty("P", out _))
            return;
        if (message.TryGetProperty("I", out _))
        {
            Answered(message);
            return;
        }
        if (!string.Equals(Text(message, "H"), _address.Hub, StringComparison.OrdinalIgnoreCase))
            return;

        var name = Text(message, "M");
        var method = Array.Find(ClientMethods, known => string.Equals(known, name, StringComparison.OrdinalIgnoreCase));
        if (method is null)
            return;
        // Only the first argument is passed on. A missing or empty list gives a default element,
        // whose kind is Undefined.
        var first = message.TryGetProperty("A", out var arguments) && arguments.ValueKind == JsonValueKind.Array
            ? arguments.EnumerateArray().FirstOrDefault()
            : default;
        _listener.OnMessage(method, HubText.Argument(first));
    }

    // Only a failed call is told; a call's result is of no use to anyone here.
    private void Answered(JsonElement result)
    {
        if (result.TryGetProperty("E", out var error) && error.ValueKind != JsonValueKind.Null)
            _listener.OnError(Flag(result, "H") ? "Connection failed: HubException" : "Connection failed: InvalidOperationException");
    }

    private static string? Text(JsonElement reply, string name) =>
        reply.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>
    /// True and the number 1 count as set; a missing key, the string "1" or 1.5 does not.
    /// TryGetInt32 gives false for a fraction where GetInt32 would throw.
    /// </summary>
    private static bool Flag(JsonElement reply, string name) =>
        reply.TryGetProperty(name, out var value)
        && value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.Number => value.TryGetInt32(out var number) && number == 1,
            _ => false,
        };

    private void CheckKeepAlive(TimeSpan limit)
    {
        lock (_gate)
        {
            if (_phase == Phase.Open && TimeProvider.System.GetElapsedTime(_lastHeard) >= limit)
                LoseInside(null);
        }
    }

    private void Lose(Exception? error)
    {
        lock (_gate)
            LoseInside(error);
    }

    // The protocol lets a client resume a lost line in silence for half a minute. Starting over is quicker, and the user
    // is told.
    private void LoseInside(Exception? error)
    {
        // A transport that ends before it has started only means that the next one is tried.
        if (_phase == Phase.Opening && _initialized.TrySetException(error ?? new InvalidOperationException("The line closed.")))
            return;
        // Only the first loss goes further, so a transport's end and a keep-alive timeout together
        // give one OnClosed. Opening gets this far only when _initialized was already settled.
        if (_phase is not (Phase.Opening or Phase.Open))
            return;

        // Changed before the listener is told: the lock can be entered again by the same thread,
        // so a call back from the listener must already see Lost.
        _phase = Phase.Lost;
        _keepAlive?.Dispose();
        if (error is not null)
            _listener.OnError(Describe(error));
        _listener.OnClosed();
    }
}
