using Zentabro.Protocol;
using Zentabro.StandIn.Api;

namespace Zentabro.StandIn.Rooms;

/// <summary>A match of a dice game over the <see cref="LEventCode"/> protocol. A game supplies how its tokens move.</summary>
internal abstract partial class DiceRoom(RoomSetup setup, DiceRules rules) : Room(setup)
{
    private readonly Dictionary<Player, MatchSeat> _seats = [];

    public IEnumerable<MatchSeat> Seats => Players.Select(SeatOf);

    /// <summary>The seats that are still in the match, by position.</summary>
    public IEnumerable<MatchSeat> Playing => Seats.Where(seat => !seat.IsOut);

    public MatchSeat SeatOf(string userId) => Seats.First(seat => seat.UserId == userId);

    public abstract int PointsOf(MatchSeat seat);

    /// <summary>The ids of the tokens that the roll can move.</summary>
    protected abstract IReadOnlyList<int> FindMovable(MatchSeat seat, int diceNumber);

    /// <summary>The computer's choice of token, when at least one can move.</summary>
    protected abstract int Choose(MatchSeat seat, int diceNumber);

    /// <summary>Moves a movable token and whatever it captures.</summary>
    protected abstract DiceMove Move(MatchSeat seat, int token, int diceNumber);

    /// <summary>Adds the game's own settings to the table's description.</summary>
    protected abstract void Describe(TableInfoModel table);

    protected sealed override void OnEvent(Player player, int code, Payload data) =>
        OnRequest(SeatOf(player), (LEventCode)code, data);

    /// <summary>A request that comes at the wrong moment is ignored: the next turn message puts the client right.</summary>
    protected virtual void OnRequest(MatchSeat seat, LEventCode code, Payload data)
    {
        switch (code)
        {
            case LEventCode.GAME_INIT:
                Welcome(seat);
                break;
            case LEventCode.ON_APPLICATION_FOCUS:
                Resume(seat);
                break;
            case LEventCode.ON_DICE_ROLL when TurnAwaiting(seat, TurnPhase.Rolling) is { } turn:
                seat.HasActed = true;
                SendTable(LEventCode.ON_DICE_ROLL_RESPONSE, RollOf(turn), except: seat);
                OnRolled(turn);
                break;
            case LEventCode.ON_PAWN_CLICK when TurnAwaiting(seat, TurnPhase.Choosing) is { } turn:
                seat.HasActed = true;
                if (FindMovable(seat, turn.DiceNumber).Contains(data.Int("Index")))
                    Play(turn, data.Int("Index"));
                break;
            case LEventCode.SET_AUTO_DICE_ROLL:
                seat.RollsAutomatically = data.Bool("IsDiceAuto");
                if (seat.RollsAutomatically && TurnAwaiting(seat, TurnPhase.Rolling) is { } waiting)
                    RollFor(waiting);
                break;
            case LEventCode.GAME_LEAVE_REQUEST:
                Send(seat.Player, LEventCode.GAME_LEAVE_RESPONSE);
                Remove(seat.Player);
                break;
        }
    }

    /// <summary>Sends to everybody who is still in the match.</summary>
    protected void SendTable(LEventCode code, object? data = null, MatchSeat? except = null)
    {
        foreach (var seat in Playing.Where(seat => seat != except))
            Send(seat.Player, code, data);
    }

    private MatchSeat SeatOf(Player player)
    {
        if (!_seats.TryGetValue(player, out var seat))
            _seats[player] = seat = new MatchSeat(player, rules);
        return seat;
    }
}
