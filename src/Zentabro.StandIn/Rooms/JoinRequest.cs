/*
 * Turns a client's join request into a seat. Resolve picks the road from the requested method: a
 * public table found by its terms, a private table found by its name, or the seat the user already
 * holds in a given room. The public and private roads look for the user's own unfinished seat
 * before they call Admit, because Admit charges the fee and gives up any earlier seat. What cannot
 * be met ends in a Refusal.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Api;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Rooms;

/// <summary>The roads into a room. Each leads a user who already sits at such a table back to that seat, at no charge.</summary>
internal sealed class JoinRequest(StandInServer server, Account account, Payload request)
{
    private const string Gone = "This game has ended.";
    private const string NoSuchTable = "This table is not available.";

    private readonly RoomDirectory _rooms = server.Rooms;
    private readonly string _lobbyName = request.Text(NetworkConstent.Lobby);
    private readonly string _roomName = request.Text(NetworkConstent.RoomName);
    private readonly string _roomId = request.Text(NetworkConstent.RoomId);
    private readonly string _plugin = request.Text(NetworkConstent.PluginName);

    /// <summary>
    /// For a private JoinOrCreateRoom the terms of an open table with that name come first; the
    /// requested bet is read only when FindPrivate yields none. The last road admits nobody: it
    /// only leads back to a seat held in that very room, finished or not.
    /// </summary>
    public Seat Resolve() => request.Enum<Methods>(NetworkConstent.Method) switch
    {
        Methods.JoinRandomRoom => JoinPublic(mayCreate: false),
        Methods.JoinOrCreateRoom when request.Bool(NetworkConstent.IsPublicRoom) => JoinPublic(mayCreate: true),
        Methods.JoinOrCreateRoom => JoinPrivate(_rooms.FindPrivate(_roomName) ?? RequestedBet()),
        Methods.JoinRoom when _roomId == "" => JoinPrivate(_rooms.FindPrivate(_roomName)),
        _ => _rooms.SeatOf(account.UserId) is { } seat && seat.Room.RoomId == _roomId ? seat : throw new Refusal(Gone),
    };

    private Seat JoinPublic(bool mayCreate)
    {
        // Read first because Matches compares against it, so an unknown bet is refused even for a
        // user who is already seated.
        var bet = RequestedBet();
        if (SeatInPlay(Matches) is { } seat)
            return seat;

        var room = _rooms.All.FirstOrDefault(room => room.IsOpen && Matches(room));
        Refusal.If(room is null && !mayCreate, "No open table was found.");
        // A name of 11 characters is kept, one of 10 is replaced by a new GUID.
        var name = _roomName.Length > 10 ? _roomName : Guid.NewGuid().ToString();
        return _rooms.Admit(account, room ?? _rooms.Create(new RoomSetup(server, bet, _lobbyName, name) { Plugin = _plugin }));

        // Leaves out IsOpen so that SeatInPlay can also find a table that is full or has started;
        // the search for a new table adds that test itself.
        bool Matches(Room other) => other.Setup is { IsPrivate: false } setup
            && (setup.Bet.Id, setup.LobbyName, setup.Plugin) == (bet.Id, _lobbyName, _plugin);
    }

    private Seat JoinPrivate(Bet? bet)
    {
        // Comes before the check of the bet: FindPrivate sees only open tables, so someone
        // returning by JoinRoom to a started one arrives here with a null bet.
        if (SeatInPlay(room => room.Setup.IsPrivate && room.Setup.RoomName == _roomName) is { } seat)
            return seat;

        Refusal.If(bet is null, NoSuchTable);
        var setup = new RoomSetup(server, bet, RoomDirectory.PrivateLobby, _roomName) { IsPrivate = true };
        return _rooms.Admit(account, _rooms.OpenPrivateRoom(_roomName) ?? _rooms.Create(setup));
    }

    /// <summary>
    /// Rank stays 0 until a player is settled, so someone whose result is already fixed is not led
    /// back, even while others play on.
    /// </summary>
    private Seat? SeatInPlay(Func<Room, bool> matches) =>
        _rooms.SeatOf(account.UserId) is { Room.IsOver: false, Player.Rank: 0 } seat && matches(seat.Room) ? seat : null;

    // Of all that the client says about the table, only the id of the bet counts.
    private Bet RequestedBet()
    {
        var options = Payload.Parse(request.Text(NetworkConstent.RoomOption)).As<RoomOptions>();
        var table = Payload.Parse(options.CustomRoomProperties?.GetValueOrDefault("TableInfo"));
        return server.Bets.Find(table.Text(nameof(TableInfoModel.BetId))) ?? throw new Refusal(NoSuchTable);
    }
}
