/*
 * Acts as one app user against a server in the same process. API calls post a sealed request and
 * open the sealed reply, while hub calls go through a session whose messages come back through
 * Receive, which sorts them into Received, Room, Events and Rpcs. Methods such as Rpc and
 * RequestRoom look for the answer as soon as Invoke returns, so they rely on it having arrived
 * during the call. Sign in before using the hub, and join a room before sending events to it.
 */
using System.Globalization;
using Zentabro.Protocol;
using Zentabro.StandIn.Hub;
using Zentabro.StandIn.Rooms;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Tests;

/// <summary>A device that speaks the wire to a stand-in, through JSON and cipher, and keeps what it is sent.</summary>
internal sealed class TestClient
{
    private readonly StandInServer _server;
    /// <summary>
    /// Null until the first Connect; until then Invoke does nothing.
    /// </summary>
    private HubSession? _session;

    public TestClient(StandInServer server)
    {
        _server = server;
        // The server's push event reports messages for all devices, so each client picks out its
        // own. DeviceId is read when a message arrives, so a value given in an object initializer,
        // which runs after this constructor, is respected.
        server.Push.Sent += message =>
        {
            if (message.DeviceId == DeviceId)
                Texts.Add(message.Body);
        };
    }

    public string DeviceId { get; init; } = Guid.NewGuid().ToString();
    public UserProfileModel Profile { get; private set; } = new();
    public string UserId => Profile.UserId;
    /// <summary>
    /// Read straight from the server's ledger, so it is current without a request.
    /// </summary>
    public Balances Balances => _server.Ledger.BalanceOf(UserId);
    public double Coins => Balances.Total.Rupees;

    /// <summary>The room last joined.</summary>
    public RoomInfo Room { get; private set; } = new();

    /// <summary>Every client method called, with its decrypted argument.</summary>
    public List<(string Method, string Json)> Received { get; } = [];

    /// <summary>The room events received, oldest first. Clear it to look at what comes next.</summary>
    public List<BaseDataModel> Events { get; } = [];

    /// <summary>The RPC replies and pushes received.</summary>
    public List<BaseDataModel> Rpcs { get; } = [];

    public List<string> Texts { get; } = [];
    /// <summary>
    /// The code is the first word of the newest text: "1234 is your code" would give "1234". Throws
    /// if no text has come.
    /// </summary>
    public string LastCode => Texts[^1].Split(' ')[0];
    /// <summary>
    /// An event without a Method makes the parse throw, so it cannot slip through a comparison of
    /// codes.
    /// </summary>
    public int[] Codes => [.. Events.Select(received => int.Parse(received.Method ?? "", CultureInfo.InvariantCulture))];

    /// <summary>
    /// Each step feeds the next: the first request has the code texted, the code buys a login id
    /// and PIN, and those register the account. Connect comes last because it announces the UserId
    /// from the new Profile.
    /// </summary>
    public TestClient SignIn(string mobile)
    {
        Api(API.GET_LOGIN_OTP, new { MobileNo = mobile, DeviceId });
        var login = Api<LoginReqModel>(API.VALIDATE_LOGIN_OTP, new { MobileNo = mobile, Otp = LastCode });
        Profile = Api<UserProfileModel>(API.REGISTER_USER, new { login.LoginId, PIN = login.Pin, login.MobNo, DeviceId });
        Connect();
        return this;
    }

    /// <summary>Opens a new hub connection and announces the user on it.</summary>
    public void Connect(string? userId = null)
    {
        // Ends the previous session first, so a client holds one connection at a time. Room and
        // the received lists stay as they are.
        Disconnect();
        _session = _server.Connect(Receive);
        Invoke(NetworkConstent.ConnectUser, new Actor { UserId = userId ?? UserId, DeviceId = DeviceId });
    }

    public void Disconnect() => _session?.Dispose();

    /// <summary>
    /// Hub traffic is sealed with the game server key, API posts with the API key; mixing them up
    /// makes the message unreadable.
    /// </summary>
    public void Invoke(string method, object argument) =>
        _session?.Invoke(method, WireJson.Seal(argument, _server.Keys.GameServerKey));

    /// <summary>Posts a method. The user's "UserId" and "Guid" are added unless the payload has its own.</summary>
    public BaseDataModel Api(string method, object? data = null)
    {
        var request = new BaseDataModel { Method = method, Data = WithUser(data), Ver = "1.0" };
        var body = WireJson.Read<ApiDataModel>(_server.HandleApi(WireJson.Seal(request, _server.Keys.ApiKey)));
        // Requires a reply that can be opened but does not look at its Status, so tests can check
        // refusals with this overload.
        Assert.True(WireJson.TryOpen<BaseDataModel>(body?.Data, _server.Keys.ApiKey, out var reply));
        return reply;
    }

    /// <summary>Posts a method that must succeed.</summary>
    public T Api<T>(string method, object? data = null) => PayloadOf<T>(Api(method, data));

    public BaseDataModel Rpc(string method, object? data = null)
    {
        Invoke(NetworkConstent.OnRequestEvent, new BaseDataModel { Method = method, Data = WithUser(data) });
        // Takes the newest reply to this method, passing over earlier ones and other pushes, and
        // throws if there is none.
        return Rpcs.Last(reply => reply.Method == method);
    }

    public T Rpc<T>(string method, object? data = null) => PayloadOf<T>(Rpc(method, data));

    /// <summary>Sits down at a listed table as the app does: a random join, and a new room when that fails.</summary>
    public bool Join(Bet bet) => RequestRoom(bet, Methods.JoinRandomRoom) || RequestRoom(bet, Methods.JoinOrCreateRoom);

    /// <summary>
    /// The fee must match a listed bet exactly, or First throws. The default of 10 is why people at
    /// a table often hold 490.
    /// </summary>
    public bool Join(Game game, GameMode mode = GameMode.CLASSIC, int players = 2, double fee = 10) =>
        Join(_server.Bets.For(game, mode, players).First(bet => bet.Fee.Rupees == fee));

    /// <summary>
    /// Names no bet, only the lobby and the code, so the server decides what is played at the
    /// table.
    /// </summary>
    public bool JoinByCode(string code) =>
        RequestRoom(NetworkConstent.JoinRoom, new { lobby = "PRIVATE", roomName = code, Method = "3" });

    public bool JoinByIds(string? lobbyId, string? roomId) =>
        RequestRoom(NetworkConstent.JoinRoom, new { LobbyId = lobbyId, RoomId = roomId, Method = "3" });

    /// <summary>
    /// Uses the ids of the last room joined, which outlive a Disconnect and a new Connect.
    /// </summary>
    public bool Rejoin() => RequestRoom(NetworkConstent.RejoinRoom, new { Room.LobbyId, Room.RoomId, Method = "4" });

    /// <summary>
    /// Room keeps its value afterwards, so events can still be sent to the room just left.
    /// </summary>
    public void Leave() => Invoke(NetworkConstent.LeaveRoom, new { Room.LobbyId, Room.RoomId });

    /// <summary>Sends a room event.</summary>
    public void Send(Enum code, object? data = null) => Invoke(NetworkConstent.OnRequestEvent, new BaseDataModel
    {
        Type = RequestType.EVENT, LobbyId = Room.LobbyId, RoomId = Room.RoomId, Method = code.ToString("D"), Data = data,
    });

    public void Broadcast(string method, object data) => Invoke(
        NetworkConstent.PublicBroadcast,
        new BroadcastDataModel { LobbyId = Room.LobbyId, RoomId = Room.RoomId, Method = method, Data = data });

    /// <summary>
    /// Compares the number as text, as Method holds it, so codes from different enums with equal
    /// numbers count as the same.
    /// </summary>
    public bool Has(Enum code) => Events.Exists(received => received.Method == code.ToString("D"));

    /// <summary>The payloads of all events with this code.</summary>
    public List<T> All<T>(Enum code) => [.. Events.Where(received => received.Method == code.ToString("D")).Select(PayloadOf<T>)];

    /// <summary>
    /// Throws if no such event came, so a missing event fails the test here.
    /// </summary>
    public T Last<T>(Enum code) => PayloadOf<T>(Events.Last(received => received.Method == code.ToString("D")));

    /// <summary>
    /// A refused reply fails the test with the server's own message, before its data is converted.
    /// </summary>
    private static T PayloadOf<T>(BaseDataModel reply)
    {
        Assert.True(reply.Status, reply.Message);
        Assert.True(WireJson.TryConvert<T>(reply.Data, out var payload));
        return payload;
    }

    /// <summary>Opens a private table with its own code, or sits down at it.</summary>
    public bool CreatePrivate(Bet bet, string code) =>
        RequestRoom(bet, Methods.JoinOrCreateRoom, RoomDirectory.PrivateLobby, code, isPublic: false);

    /// <summary>
    /// The lobby is shared by all who choose this bet, while the fresh room name keeps a newly
    /// created room from meeting an existing one.
    /// </summary>
    private bool RequestRoom(Bet bet, Methods road) =>
        RequestRoom(bet, road, "ONLINE_" + bet.Id, Guid.NewGuid().ToString(), isPublic: true);

    private bool RequestRoom(Bet bet, Methods road, string lobby, string roomName, bool isPublic)
    {
        // The bet id travels nested: in TableInfo, in the custom room properties, in roomOptions.
        var table = WireJson.WriteProperty(new TableInfoModel { BetId = bet.Id });
        return RequestRoom(NetworkConstent.JoinRoom, new
        {
            lobby,
            roomName,
            Plugin = RoomSetup.DefaultPlugin,
            IsPublicRoom = isPublic ? "True" : "False",
            roomOptions = WireJson.Write(new RoomOptions { CustomRoomProperties = new() { ["TableInfo"] = table } }),
            Method = road.ToString("D"),
        });
    }

    private bool RequestRoom(string method, object request)
    {
        // Remembers how many messages there were, so only those from this call count. With 7
        // received before, the search starts at index 7, and an earlier OnRoomJoined cannot pass
        // for success.
        var answer = Received.Count;
        Invoke(method, request);
        return Received.Skip(answer).Any(call => call.Method == NetworkConstent.OnRoomJoined);
    }

    private Dictionary<string, object?> WithUser(object? data)
    {
        // No data gives an empty map, to which the two user fields are then added.
        var map = WireJson.Convert<Dictionary<string, object?>>(data) ?? [];
        // A value in the payload wins; a missing or null one is filled in. A test can thus send
        // another person's UserId together with this client's own Guid.
        map["UserId"] = map.GetValueOrDefault("UserId") ?? UserId;
        map["Guid"] = map.GetValueOrDefault("Guid") ?? Profile.Guid;
        return map;
    }

    private void Receive(string method, string cipherText)
    {
        var json = Encrypt.ToDecrypt(cipherText, _server.Keys.GameServerKey);
        // Stored before sorting, so messages of kinds not handled below can still be checked.
        Received.Add((method, json));
        // Only a successful join changes Room; a refused one leaves the previous room in place.
        if (method == NetworkConstent.OnRoomJoined && WireJson.Read<RoomInfo>(json) is { } room)
            Room = room;
        else if (method == NetworkConstent.EventResponse && WireJson.Read<BaseDataModel>(json) is { } message)
            (message.Type == RequestType.EVENT ? Events : Rpcs).Add(message);
    }
}
