using System.Globalization;
using Zentabro.Protocol;
using Zentabro.StandIn.Api;
using Zentabro.StandIn.Hub;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Rooms;

/// <summary>
/// One table: its seats, their stakes and their connections. A game derives from it and supplies the rules.
/// The fee is paid on sitting down, returned on leaving before <see cref="Start"/> and lost on leaving after it.
/// The room closes when its last person leaves, or a while after <see cref="Finish"/>.
/// </summary>
internal abstract class Room(RoomSetup setup)
{
    /// <summary>How long a finished room still shows its result to somebody who comes back.</summary>
    private const double LingerSeconds = 120;

    /// <summary>How long a seat that is paid for waits for its user to come in, longer than any client tries to.</summary>
    private const double SeatKeptSeconds = 60;

    /// <summary>Men and women by turns, as the avatars are.</summary>
    private static readonly string[] BotNames = ["Aarav", "Meera", "Kabir", "Diya", "Rohan", "Isha", "Veer", "Tara"];

    private readonly List<Player> _players = [];
    private Scheduled? _nextStep;
    private DateTimeOffset _nextStepDue;
    private Scheduled? _closing;

    public RoomSetup Setup { get; } = setup;
    public string RoomId { get; } = Guid.NewGuid().ToString("N");
    public string LobbyId { get; } = Guid.NewGuid().ToString("N");
    public Bet Bet => Setup.Bet;

    /// <summary>Everybody seated, by position.</summary>
    public IReadOnlyList<Player> Players => _players;

    public bool IsFull => _players.Count >= Bet.Players;
    public bool HasStarted { get; private set; }
    public bool IsOver { get; private set; }
    public bool IsClosed { get; private set; }
    public bool IsOpen => !HasStarted && !IsOver && !IsFull;

    /// <summary>The hub at which this game is played.</summary>
    public string PluginUrl => Server.Rooms.HubUrlOf(Bet.Game);

    /// <summary>The positions of the table, in the order in which they are given out.</summary>
    public virtual IReadOnlyList<int> Positions => Bet.Players == 2 ? [0, 2] : [.. Enumerable.Range(0, Bet.Players)];

    protected StandInServer Server => Setup.Server;

    protected int SecondsToNextStep => SecondsUntil(_nextStepDue);

    public Player? Find(string userId) => _players.Find(player => player.UserId == userId && !player.HasLeft);

    /// <summary>What a client needs to come to this room by its ids.</summary>
    public CurrentGameDataModel ToCurrentGame() => new()
    {
        RoomName = Setup.RoomName,
        LobbyName = Setup.LobbyName,
        LobbyId = LobbyId,
        RoomId = RoomId,
        MaxPlayer = Bet.Players,
        Bet = Bet.Fee.Rupees,
        gameMode = Bet.Mode,
        Game = Bet.Game,
        PluginUrl = PluginUrl,
        TId = Setup.TId,
        TotalGameRound = Bet.Rounds,
    };

    /// <summary>
    /// Takes the fee and keeps a seat for the user, who enters by joining. Refuses when they cannot pay. A seat that is
    /// never entered is given up before the start, and its fee returned.
    /// </summary>
    public Player Seat(Account account)
    {
        Refusal.Unless(IsOpen, "This table is already full.");
        var player = Add(new Player
        {
            UserId = account.UserId,
            Name = account.UName,
            Pic = account.PPic,
            Pos = FreePosition(),
            Statistics = Server.Accounts.StatisticsOf(account),
            StakeId = PlaceStake(account.UserId),
        });
        After(SeatKeptSeconds, () =>
        {
            if (!player.HasEntered && !HasStarted)
                Remove(player);
        });
        return player;
    }

    /// <summary>Ties a seat to a connection and answers the join, so that every event follows the answer.</summary>
    public void Enter(Player player, HubSession session)
    {
        var isBack = player.HasEntered;
        (player.Session, player.HasEntered, session.Farewell) = (session, true, null);
        session.Call(NetworkConstent.OnRoomJoined, new RoomInfo { Msg = "Joined", LobbyId = LobbyId, RoomId = RoomId });
        if (isBack)
            OnRejoined(player);
        else
            OnJoined(player);
    }

    public void Receive(Player player, int code, Payload data) => OnEvent(player, code, data);

    public void Disconnect(Player player)
    {
        player.Session = null;
        OnDisconnected(player);
    }

    /// <summary>Takes a player out of the room, at their own wish or by the game's rules.</summary>
    public void Remove(Player player)
    {
        if (player.HasLeft)
            return;

        (player.HasLeft, player.Session) = (true, null);
        if (!HasStarted)
        {
            _players.Remove(player);
            Refund(player);
        }

        if (!IsOver)
            OnLeft(player);
        if (HasStarted && player.StakeId is { } stake)
            Server.Stakes.Settle(stake, Math.Max(Bet.Players, 2), Money.Zero);
        if (_players.TrueForAll(other => other.IsBot || other.HasLeft))
            Close();
    }

    /// <summary>Sends a chat line or an emoji to everybody, its sender included.</summary>
    public void Broadcast(string method, object data)
    {
        var broadcast = new BroadcastDataModel { RoomId = RoomId, LobbyId = LobbyId, Method = method, Data = data };
        _players.ForEach(player => player.Session?.Call(NetworkConstent.OnPublicBroadcast, broadcast));
    }

    /// <summary>Ends the room and its timers, and returns every stake that is not settled.</summary>
    public void Close()
    {
        IsOver = IsClosed = true;
        _players.ForEach(Refund);
        Server.Rooms.Forget(this);
    }

    /// <summary>
    /// Closes a room whose match never began, which returns every fee, and sends its people to the lobby with the answer
    /// to a leave. A table in the background drops that answer, so it is given again, after the answer that lets events
    /// through, when the table next asks.
    /// </summary>
    protected void CloseUnplayed(Enum focusAnswer, Enum leaveAnswer, Func<Player, object?> leaveData)
    {
        foreach (var player in _players)
        {
            Send(player, leaveAnswer, leaveData(player));
            player.Session?.Farewell = () =>
            {
                Send(player, focusAnswer);
                Send(player, leaveAnswer, leaveData(player));
            };
        }

        Close();
    }

    /// <summary>A person has entered for the first time and has been told so.</summary>
    protected abstract void OnJoined(Player player);

    /// <summary>A room event from a seated person. Reading a payload that is garbage drops the event.</summary>
    protected abstract void OnEvent(Player player, int code, Payload data);

    /// <summary>A player has gone before the end. Unless this settles them, they rank last and win nothing.</summary>
    protected abstract void OnLeft(Player player);

    /// <summary>A person has come back to their seat, by a rejoin or by any repeated join.</summary>
    protected virtual void OnRejoined(Player player)
    {
    }

    /// <summary>A person's connection is gone. They keep their seat.</summary>
    protected virtual void OnDisconnected(Player player)
    {
    }

    protected void Send(Player player, Enum code, object? data = null) =>
        player.Session?.Call(NetworkConstent.EventResponse, new BaseDataModel
        {
            Type = RequestType.EVENT,
            RoomId = RoomId,
            LobbyId = LobbyId,
            Method = code.ToString("D"),
            Data = data,
            Status = true,
        });

    /// <summary>Runs an action later, unless it is cancelled or the room has closed.</summary>
    protected Scheduled After(double seconds, Action action) => Server.Scheduler.After(TimeSpan.FromSeconds(seconds), () =>
    {
        if (!IsClosed)
            action();
    });

    /// <summary>Sets what happens next, in place of whatever was to. A match only ever waits for one thing.</summary>
    protected void Next(double seconds, Action step)
    {
        _nextStep?.Cancel();
        _nextStep = After(seconds, step);
        _nextStepDue = Server.Now.AddSeconds(seconds);
    }

    protected int SecondsUntil(DateTimeOffset deadline) => Math.Max(0, (int)Math.Ceiling((deadline - Server.Now).TotalSeconds));

    /// <summary>Fills in what the table descriptions of all games share.</summary>
    protected T Describing<T>(T table) where T : TableInfoBase
    {
        (table.LobbyName, table.RoomName) = (Setup.LobbyName, Setup.RoomName);
        (table.LobbyId, table.RoomId) = (LobbyId, RoomId);
        (table.Plugin, table.PluginUrl) = (Setup.Plugin, PluginUrl);
        (table.game, table.gameMode, table.MaxPlayer) = (Bet.Game, Bet.Mode, Bet.Players);
        (table.BetAmount, table.WinAmount) = (Bet.Fee.Rupees, Bet.PrizePool.Rupees);
        table.gameType = Setup.IsPrivate ? GameType.PRIVATE : GameType.ONLINE;
        return table;
    }

    /// <summary>A person's total balance in rupees; 0 for a computer.</summary>
    protected double CoinsOf(Player player) => Server.Ledger.BalanceOf(player.UserId).Total.Rupees;

    protected Player AddBot()
    {
        var names = BotNames.Index().Where(bot => _players.All(player => player.Name != "Bot " + bot.Item)).ToList();
        var (index, name) = names[Server.Random.Next(names.Count)];
        var pictures = Enumerable.Range(1, Accounts.AvatarCount)
            .Where(number => (number - 1) % 2 == index % 2)
            .Select(number => number.ToString(CultureInfo.InvariantCulture))
            .Except(_players.Select(player => player.Pic))
            .ToList();
        var position = FreePosition();
        return Add(new Player
        {
            UserId = string.Create(CultureInfo.InvariantCulture, $"bot{position}"),
            Name = "Bot " + name,
            Pic = pictures[Server.Random.Next(pictures.Count)],
            Pos = position,
            Statistics = Server.Accounts.StatisticsOf(account: null),
        });
    }

    protected void FillWithBots()
    {
        while (!IsFull)
            AddBot();
    }

    /// <summary>Begins the match: nobody else may join, and whoever leaves now loses the fee.</summary>
    protected void Start() => HasStarted = true;

    /// <summary>
    /// Gives a player their final rank, once, and pays a person its prize, or the one given. Returns the prize.
    /// </summary>
    protected Money Settle(Player player, int rank, Money? prize = null)
    {
        var won = prize ?? Bet.PrizeFor(rank);
        player.Rank = rank;
        if (player.StakeId is { } stake)
            Server.Stakes.Settle(stake, rank, won);
        return won;
    }

    /// <summary>Ends the match, after its players are settled.</summary>
    protected void Finish()
    {
        IsOver = true;
        _nextStep?.Cancel();
        Linger();
    }

    /// <summary>Opens a finished room for another match, charging those who stay. Returns those who do not or cannot.</summary>
    protected List<Player> Reopen(Predicate<Player> stays)
    {
        _closing?.Cancel();
        HasStarted = IsOver = false;
        var gone = _players.FindAll(player => player.HasLeft || !stays(player) || !TryStakeAgain(player));
        _players.RemoveAll(gone.Contains);
        _players.ForEach(player => player.Rank = 0);
        if (_players.TrueForAll(player => player.IsBot))
            Close();
        return gone;
    }

    // A minimised table asks for the result only when it is restored, however late that is.
    private void Linger() => _closing = After(LingerSeconds, () =>
    {
        if (_players.Exists(player => player.IsConnected))
            Linger();
        else
            Close();
    });

    private long PlaceStake(string userId) =>
        Server.Stakes.Place(userId, Bet.Fee, new MatchInfo(Bet.Game, Bet.Mode, Bet.Players, Setup.IsPrivate, Bet.Title));

    private bool TryStakeAgain(Player player)
    {
        try
        {
            player.StakeId = player.IsBot ? null : PlaceStake(player.UserId);
            return true;
        }
        catch (Refusal)
        {
            return false;
        }
    }

    private int FreePosition() => Positions.First(position => !_players.Exists(player => player.Pos == position));

    private Player Add(Player player)
    {
        _players.Add(player);
        _players.Sort((a, b) => a.Pos.CompareTo(b.Pos));
        return player;
    }

    private void Refund(Player player)
    {
        if (player.StakeId is { } stake)
            Server.Stakes.Refund(stake);
    }
}
