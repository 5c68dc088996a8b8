namespace Zentabro.Client.Tables.Common;

/// <summary>A table's line to its room, as far as the session, the menu and the chat need it.</summary>
public abstract class RoomChannel
{
    private readonly Dictionary<string, Action<string>> _broadcastHandlers = [];

    /// <summary>The signed-in user, as stored when the channel was attached.</summary>
    public UserProfileModel UserProfile { get; private set; } = new();

    /// <summary>The room whose events are accepted.</summary>
    public RoomInfo ActiveRoom { get; private set; } = new();

    /// <summary>The gate of a channel that has one: closed while the table is out of step with the room.</summary>
    public bool AllowEvent { get; set; } = true;

    /// <summary>Takes over the room's events and broadcasts until the lifetime ends.</summary>
    public void Attach(Lifetime lifetime)
    {
        var server = ServerManager.Instance;
        UserProfile = PreferenceManager.CurrentUser;
        server.AttachEvent(EventResponse);
        server.AttachPublicBrodcast(OnBrodcastResponse);
        lifetime.Defer(server.DetachEvent);
        lifetime.Listen(ApplicationManager.OnApplicationBackground, OnApplicationBackground);
    }

    public void SetActiveRoom(RoomInfo roomInfo)
    {
        ActiveRoom = roomInfo;
        AllowEvent = true;
    }

    public void OnApplicationBackground() => AllowEvent = false;

    /// <summary>Shows the loader and asks the room for its whole state.</summary>
    public abstract void OnApplicationForground();

    /// <summary>Asks to give up the seat. The table stays until the room answers.</summary>
    public abstract void GameLeaveRequest();

    public abstract void EventResponse(BaseDataModel response);

    public void PublicBrodcast(string method, object data) => ServerManager.Instance.PublicBrodcast(method, data);

    public void SendMessage(ChatModel data) => PublicBrodcast(RPC.SEND_CHAT_MESSAGE, data);

    public void OnBrodcastResponse(BroadcastDataModel response)
    {
        if (response.Data is null || string.IsNullOrWhiteSpace(response.Method))
            Log.Error("Something went wrong please check Brodcast response data");
        else if (_broadcastHandlers.TryGetValue(response.Method, out var handle))
            handle(WireJson.Write(response.Data));
    }

    /// <summary>Hands a broadcast's data to the table as JSON text.</summary>
    protected void OnBrodcast(string method, Action<string> handler) => _broadcastHandlers[method] = handler;
}
