/*
 * Replaces rolling with a strip of numbers dealt to each seat when play begins. A normal turn
 * opens directly in the Choosing phase with the seat's current number, which is then either used
 * by Move or skipped by Forfeit. Extra turns draw a die and leave the strip alone.
 */
using Zentabro.Protocol;

namespace Zentabro.StandIn.Rooms;

/// <summary>A Ludo match in which every seat is dealt the same numbers in its own order. Only extra turns draw a die.</summary>
internal sealed class TurboLudoRoom(RoomSetup setup) : LudoRoom(setup)
{
    /// <summary>
    /// Sent as the index when the number comes from no place on the strip.
    /// </summary>
    private const int ExtraRoll = -1;

    /// <summary>
    /// NumberOf counts MovesLeft from the end of the strip: with 3 moves left it takes the third
    /// from last. With 0 left it would throw, so MovesLeft must be at least 1.
    /// </summary>
    private readonly Dictionary<MatchSeat, List<DNumbers>> _strips = [];

    protected override int MaxPowerCount => 0;

    protected override void OnPlayBegins()
    {
        int[] numbers = [.. Enumerable.Range(0, DiceRules.MovesPerSeat).Select(_ => RollDie())];
        foreach (var seat in Playing)
        {
            // Shuffles the one array in place; each strip is copied out before the next shuffle,
            // so seats share the numbers but not the order.
            Server.Random.Shuffle(numbers);
            _strips[seat] = [.. numbers.Select((number, at) => new DNumbers { Index = at, Number = number, IsActive = true })];
        }
    }

    /// <summary>
    /// Only looks at the dealt number. It is spent later, in Move or Forfeit.
    /// </summary>
    protected override int DrawDie(MatchSeat seat, bool isExtra) => isExtra ? RollDie() : NumberOf(seat).Number;

    protected override void OpenTurn(DiceTurn turn)
    {
        Await(turn, TurnPhase.Choosing);
        if (FindMovable(turn.Seat, turn.DiceNumber).Count == 0)
            Next(RollSeconds, () => Forfeit(turn));
        else if (turn.Seat.Player.IsBot)
            Next(RollSeconds, () => PlayFor(turn));
    }

    protected override void OnMissed(DiceTurn turn) => Forfeit(turn);

    protected override DiceMove Move(MatchSeat seat, int token, int diceNumber)
    {
        // On an extra turn NumberOf would give the number of a later turn, which must stay active.
        if (Turn is { IsExtra: false })
            NumberOf(seat).IsActive = false;
        return base.Move(seat, token, diceNumber);
    }

    protected override void ShowCounters(MatchSeat seat)
    {
        // Needs the strips from OnPlayBegins; the lookup throws for a seat that was dealt none.
        var strip = new DiceNumbersDataModel { UserId = seat.UserId, Pos = seat.Pos, Numbers = _strips[seat] };
        Send(seat.Player, LEventCode.SET_NUMBER_LIST, strip);
        base.ShowCounters(seat);
    }

    protected override void ShowTurn(MatchSeat to, DiceTurn turn, bool isJoiner)
    {
        if (turn.Phase != TurnPhase.Choosing)
            return;

        Send(to.Player, LEventCode.SET_PLAYER_TURN_TURBO, new TurboTurnDataModel
        {
            UserId = turn.Seat.UserId, Pos = turn.Seat.Pos, TableActionTime = TurnSeconds, ActionTime = SecondsLeft(turn),
            Index = turn.IsExtra ? ExtraRoll : NumberOf(turn.Seat).Index, DiceNumber = turn.DiceNumber,
        });
    }

    private void Forfeit(DiceTurn turn)
    {
        if (!turn.IsExtra)
        {
            // Marked as skipped as well as inactive, which tells it apart from a number that was
            // played.
            var number = NumberOf(turn.Seat);
            (number.IsActive, number.IsSkip) = (false, true);
            Send(turn.Seat.Player, LEventCode.SET_TURBO_SKIPED_NUMBER, new[] { number.Index });
        }
        EndTurn(turn, isRollEarned: false);
    }

    /// <summary>The number of the seat's current turn, or else of its next.</summary>
    private DNumbers NumberOf(MatchSeat seat) => _strips[seat][^seat.MovesLeft];
}
