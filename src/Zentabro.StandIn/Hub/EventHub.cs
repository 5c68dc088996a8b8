/*
 * Carries out the hub calls that HubSession.Invoke passes on from inside the server's Guard.
 * Dispatch opens the encrypted argument, looks the method up by name and runs its handler, which
 * answers through the session or hands the call to a room. ConnectUser ties a user to a session
 * and Release unties them; the other handlers depend on that tie to find the account or the seat.
 * Losing a connection does not give up a seat, but Leave does.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Api;
using Zentabro.StandIn.Rooms;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Hub;

/// <summary>The hub's methods, and who is connected. A user has one connection: the last that announced them.</summary>
internal sealed class EventHub(StandInServer server)
{
    /// <summary>
    /// Kept in step with HubSession.UserId: ConnectUser sets both and Release clears both, so
    /// change them together.
    /// </summary>
    private readonly Dictionary<string, HubSession> _sessions = [];

    public HubSession? SessionOf(string userId) => _sessions.GetValueOrDefault(userId);

    /// <summary>Sends the user's connection back to the sign-in screen.</summary>
    public void LogOut(string userId, string message)
    {
        if (SessionOf(userId) is not { } session)
            return;

        session.Push(RPC.N_LOGOUT, null, message);
        Release(session);
    }

    /// <summary>Takes the user off a connection. Their seat stays theirs.</summary>
    public void Release(HubSession session)
    {
        // A session without a user has nothing to release, so a second call, such as Dispose after
        // LogOut, does nothing.
        if (session.UserId is not { } userId)
            return;

        session.UserId = null;
        _sessions.Remove(userId);
        // The seat may be held through another connection, and then the player must not be marked
        // as disconnected. The pattern also fails when the user has no seat.
        if (server.Rooms.SeatOf(userId) is var (room, player) && player.Session == session)
            room.Disconnect(player);
    }

    /// <summary>Whether the hub has a method of that name; it carries out no other.</summary>
    public bool Has(string method) => Method(method) is not null;

    public void Dispatch(HubSession session, string method, string? argument)
    {
        // An argument that cannot be opened still reaches its handler, as a payload around null.
        var request = new Payload(WireJson.TryOpen<object>(argument, server.Keys.GameServerKey, out var json) ? json : null);
        Method(method)?.Invoke(session, request);
    }

    /// <summary>
    /// Has and Dispatch both ask this table, so a method added here is known to both.
    /// </summary>
    private Action<HubSession, Payload>? Method(string name) => name switch
    {
        NetworkConstent.ConnectUser => ConnectUser,
        NetworkConstent.OnRequestEvent => (session, request) => Request(session, request.As<BaseDataModel>()),
        NetworkConstent.JoinRoom or NetworkConstent.RejoinRoom => Join,
        NetworkConstent.LeaveRoom => Leave,
        NetworkConstent.PublicBroadcast => (session, request) => Relay(session, request.As<BroadcastDataModel>()),

        // It answers the question where a player is, which the stand-in never asks.
        NetworkConstent.OnRequestGlobleEvent => (_, _) => { },
        _ => null,
    };

    private void ConnectUser(HubSession session, Payload actor)
    {
        var account = server.Accounts.Find(actor.Text(nameof(Actor.UserId)));
        // The first test covers an unknown user as well as an account with a blank DeviceId, which
        // is refused even if the client sends a blank one too.
        if (account is not { DeviceId: not "" } || !Vault.AreEqual(account.DeviceId, actor.Text(nameof(Actor.DeviceId))))
        {
            Release(session);
            session.Call(NetworkConstent.OnConnectUserFailed, new LobbyInfo { Msg = Call.SignedOut });

            // A device that was away when its user moved on would otherwise wait under its loader for ever.
            session.Push(RPC.N_LOGOUT, null, Call.SignedOut);
            return;
        }

        if (session.UserId != account.UserId)
        {
            // Both releases come before the new entry is stored, because Release removes the entry
            // by user id and would otherwise delete the new one. A repeated announcement on the
            // same connection skips this and is simply answered again.
            Release(session);
            if (SessionOf(account.UserId) is { } earlier)
                Release(earlier);
            session.UserId = account.UserId;
            _sessions[account.UserId] = session;
        }

        foreach (var module in server.Modules)
            module.OnUserConnected(session);
        session.Call(NetworkConstent.OnConnectUser, new LobbyInfo { Msg = "Connected" });
    }

    private void Request(HubSession session, BaseDataModel request)
    {
        // An RPC needs no seat, but a room event needs one in the named room and a numeric code.
        // Farewell runs only for a user with no seat at all; a seated user's event with a wrong
        // room id or code is dropped.
        if (request.Type == RequestType.RPC)
            session.Call(NetworkConstent.EventResponse, server.Routes.AnswerRpc(request, session));
        else if (SeatIn(request.RoomId, session) is var (room, player)
            && Payload.TryParseInt(request.Method, out var code))
            room.Receive(player, code, new Payload(request.Data));
        else if (server.Rooms.SeatOf(session.UserId) is null)
            session.Farewell?.Invoke();
    }

    private void Join(HubSession session, Payload request)
    {
        Seat seat;
        try
        {
            var account = server.Accounts.Find(session.UserId ?? "") ?? throw new Refusal(Call.SignedOut);
            seat = new JoinRequest(server, account, request).Resolve();
        }
        catch (Refusal refusal)
        {
            session.Call(NetworkConstent.OnRoomJoinFailed, new RoomInfo { Msg = refusal.Message });
            return;
        }

        // Stands outside the try block, so only a Refusal from finding the account or resolving
        // the seat becomes a failed join.
        seat.Room.Enter(seat.Player, session);
    }

    // A client that has lost the ids of its room still means the one it sits in.
    private void Leave(HubSession session, Payload request)
    {
        var roomId = request.Text(NetworkConstent.RoomId);
        // A matching room id is enough, but a blank one counts only on the connection that the
        // player sits through. The reply below goes out even if no seat was given up.
        if (server.Rooms.SeatOf(session.UserId) is var (room, player)
            && (room.RoomId == roomId || (roomId == "" && player.Session == session)))
            server.Guard(() => room.Remove(player));

        var answer = new RoomInfo { Msg = "Left", LobbyId = request.Text(NetworkConstent.LobbyId), RoomId = roomId };
        session.Call(NetworkConstent.OnLeaveRoom, answer);
    }

    private void Relay(HubSession session, BroadcastDataModel broadcast)
    {
        if (SeatIn(broadcast.RoomId, session) is not var (room, player))
            return;

        var data = new Payload(broadcast.Data);
        // Only chat and emoji are passed on, and only when the sender named in the data is the
        // seated player, so nobody can speak in another's name.
        if (broadcast.Method == RPC.SEND_CHAT_MESSAGE && data.As<ChatModel>() is var chat && chat.UserId == player.UserId)
            room.Broadcast(broadcast.Method, chat);
        else if (broadcast.Method == RPC.SEND_EMOJI && data.As<EmojiDataModel>() is var emoji
            && emoji.FromUserId == player.UserId)
            room.Broadcast(broadcast.Method, emoji);
    }

    /// <summary>
    /// Gives the seat only if room, user and connection all agree; a user who is seated through
    /// another connection gets null.
    /// </summary>
    private Seat? SeatIn(string? roomId, HubSession session) =>
        server.Rooms.SeatOf(session.UserId) is { } seat && seat.Room.RoomId == roomId && seat.Player.Session == session
            ? seat
            : null;
}
