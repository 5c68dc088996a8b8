using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Rooms;

/// <summary>Where a user sits.</summary>
internal sealed record Seat(Room Room, Player Player);

/// <summary>Every room that is not closed. A user sits in one at most.</summary>
internal sealed class RoomDirectory(StandInServer server)
{
    public const string PrivateLobby = "PRIVATE";

    private const double StandingTableFee = 10;

    private readonly Dictionary<Game, Func<RoomSetup, Room>> _games = [];
    private readonly List<Room> _rooms = [];

    public IReadOnlyList<Room> All => _rooms;

    public void Register(Game game, Func<RoomSetup, Room> create) => _games[game] = create;

    public string HubUrlOf(Game game) => game == Game.SNAKE_AND_LADDERS ? server.SnakesHubUrl : server.BaseUrl;

    public Seat? SeatOf(string? userId) => _rooms
        .Select(room => room.Find(userId ?? "") is { IsBot: false } player ? new Seat(room, player) : null)
        .FirstOrDefault(seat => seat is not null);

    /// <summary>How many people are waiting or playing at the tables that match.</summary>
    public int CountPlayers(Func<Bet, bool> matches) => _rooms
        .Where(room => !room.IsOver && matches(room.Bet))
        .Sum(room => room.Players.Count(player => player is { IsBot: false, HasLeft: false }));

    /// <summary>The terms of the private table that a code would join.</summary>
    public Bet? FindPrivate(string code) => OpenPrivateRoom(code)?.Bet ?? (code == server.Scenario.PrivateTableCode
        ? server.Bets.Offer(Game.LUDO, GameMode.CLASSIC, 2, Money.FromRupees(StandingTableFee))
        : null);

    public Room? OpenPrivateRoom(string code) =>
        _rooms.Find(room => room is { IsOpen: true, Setup.IsPrivate: true } && room.Setup.RoomName == code);

    /// <summary>Makes a room of the game's own kind. It is listed once somebody is seated in it.</summary>
    public Room Create(RoomSetup setup) =>
        _games.TryGetValue(setup.Bet.Game, out var create) ? create(setup) : throw new Refusal("This game is not available.");

    /// <summary>Takes the fee and seats the user, who thereby gives up any other seat. Refuses when they cannot pay.</summary>
    public Seat Admit(Account account, Room room)
    {
        var earlier = SeatOf(account.UserId);
        var player = room.Seat(account);
        earlier?.Room.Remove(earlier.Player);
        if (!_rooms.Contains(room))
            _rooms.Add(room);
        return new Seat(room, player);
    }

    public void Forget(Room room) => _rooms.Remove(room);
}
