using Zentabro.Protocol;
using Zentabro.Rules.Ludo;

namespace Zentabro.StandIn.Rooms;

// The turn loop: roll, choose, let the clients show it, hand on.
internal abstract partial class DiceRoom
{
    public const int TurnSeconds = 15;
    public const int MaxTurnSkip = 3;

    /// <summary>Lets a tap in the last moment finish its roll and arrive.</summary>
    private const double GraceSeconds = 1;

    /// <summary>A roll's animation and a moment to read the face.</summary>
    protected const double RollSeconds = 0.9;

    private const double ThinkSeconds = 0.7;
    private const double SettleSeconds = 0.3;

    private bool _isBoardInDoubt;

    /// <summary>The turn in play; none before the first.</summary>
    public DiceTurn? Turn { get; private set; }

    /// <summary>Something other than the play itself has ended the match, such as its clock.</summary>
    protected virtual bool IsTimeUp => false;

    protected virtual int DrawDie(MatchSeat seat, bool isExtra) => RollDie();

    /// <summary>Whether the client offers the movable tokens and waits for a tap.</summary>
    protected virtual bool NeedsTap(MatchSeat seat, int diceNumber) => true;

    protected virtual void OpenTurn(DiceTurn turn)
    {
        Await(turn, TurnPhase.Rolling);
        if (turn.Seat.Player.IsBot || turn.Seat.RollsAutomatically)
            Next(ThinkSeconds, () => RollFor(turn));
    }

    /// <summary>Tells a player what the turn is waiting for, if anything.</summary>
    protected virtual void ShowTurn(MatchSeat to, DiceTurn turn, bool isJoiner)
    {
        var (userId, pos, left) = (turn.Seat.UserId, turn.Seat.Pos, SecondsLeft(turn));
        if (turn.Phase == TurnPhase.Rolling)
        {
            Send(to.Player, LEventCode.SET_PLAYER_TURN, new LTurnModel
            {
                UserId = userId, Pos = pos, TableActionTime = TurnSeconds, ActionTime = left, DiceNumber = turn.DiceNumber,
                SetTimer = true, IsExtra = turn.IsExtra,
            });
        }
        else if (turn.Phase == TurnPhase.Choosing)
        {
            Send(to.Player, LEventCode.PAWN_SELECTION_TIMER, new PawnSelectenTimeDataModel
            {
                UserId = userId, Pos = pos, TableActionTime = TurnSeconds, ActionTime = left, DiceNumber = turn.DiceNumber,
                IsJoiner = isJoiner,
            });
        }
    }

    /// <summary>Plays on for a player who has let the time run out.</summary>
    protected virtual void OnMissed(DiceTurn turn)
    {
        if (turn.Phase == TurnPhase.Rolling)
            RollFor(turn);
        else
            PlayFor(turn);
    }

    protected DiceTurn? TurnAwaiting(MatchSeat seat, TurnPhase phase) =>
        !IsOver && Turn is { } turn && turn.Seat == seat && turn.Phase == phase ? turn : null;

    protected int RollDie() => Server.Random.Next(LudoMoves.Six) + 1;

    protected int SecondsLeft(DiceTurn turn) => SecondsUntil(turn.Deadline);

    /// <summary>Gives the player a fresh clock for the phase and shows it to everybody.</summary>
    protected void Await(DiceTurn turn, TurnPhase phase)
    {
        (turn.Phase, turn.Deadline) = (phase, Server.Now.AddSeconds(TurnSeconds));
        foreach (var seat in Playing)
            ShowTurn(seat, turn, isJoiner: false);
        Next(TurnSeconds + GraceSeconds, () => TimeOut(turn));
    }

    protected void OnRolled(DiceTurn turn)
    {
        turn.Phase = TurnPhase.Showing;
        var isForfeit = rules.LimitsSixes && turn.Sixes >= LudoMoves.Player6MaxLimit;
        if (isForfeit || FindMovable(turn.Seat, turn.DiceNumber).Count == 0)
            Next(RollSeconds, () => EndTurn(turn, isRollEarned: false));
        else if (turn.Seat.Player.IsBot || turn.IsMissed || !NeedsTap(turn.Seat, turn.DiceNumber))
            Next(RollSeconds, () => PlayFor(turn));
        else
            Await(turn, TurnPhase.Choosing);
    }

    protected void PlayFor(DiceTurn turn) => Play(turn, Choose(turn.Seat, turn.DiceNumber));

    protected void EndTurn(DiceTurn turn, bool isRollEarned)
    {
        if (rules.LimitsMoves && !turn.IsExtra)
        {
            turn.Seat.MovesLeft--;
            ShowMovesLeft(turn.Seat);
        }
        foreach (var seat in Playing)
            ShowPoints(seat);
        if (_isBoardInDoubt)
            SendTable(LEventCode.SYNC_GAME_DATA, SyncData());
        _isBoardInDoubt = false;

        // The seats after this one come first, then round the table.
        var next = Playing.OrderBy(seat => seat.Pos <= turn.Seat.Pos).FirstOrDefault(seat => seat.MovesLeft > 0);
        if (turn.Seat.HasFinished || IsTimeUp)
            End();
        else if (isRollEarned)
            BeginTurn(turn.Seat, earnedBy: turn);
        else if (next is not null)
            BeginTurn(next);
        else
            End();
    }

    private void BeginTurn(MatchSeat seat, DiceTurn? earnedBy = null) =>
        OpenTurn(Turn = new DiceTurn(seat, DrawDie(seat, isExtra: earnedBy is not null), earnedBy));

    private void RollFor(DiceTurn turn)
    {
        SendTable(LEventCode.ON_DICE_ROLL_RESPONSE, RollOf(turn));
        OnRolled(turn);
    }

    private void Play(DiceTurn turn, int token)
    {
        var (seat, from) = (turn.Seat, turn.Seat.Tokens[token]);
        var move = Move(seat, token, turn.DiceNumber);
        turn.Phase = TurnPhase.Showing;
        SendTable(LEventCode.ON_PAWN_CLICK_RESPONSE, new PawnClickData
        {
            UserId = seat.UserId, Index = token, DiceNumber = turn.DiceNumber, FromPos = from, ToPos = move.ToPos,
        });

        var isRollEarned = turn.DiceNumber == LudoMoves.Six || move.HasCaptured || seat.Tokens[token] == rules.Goal;
        Next(move.Seconds + SettleSeconds, () => EndTurn(turn, isRollEarned));
    }

    private void TimeOut(DiceTurn turn)
    {
        turn.IsMissed = true;
        turn.Seat.Skips++;
        SendTable(LEventCode.TURN_SKIP, SkipsOf(turn.Seat));
        if (turn.Seat.Skips >= MaxTurnSkip)
            PutOut(turn.Seat);
        else
            OnMissed(turn);
    }

    private static DiceRollData RollOf(DiceTurn turn) =>
        new() { UserId = turn.Seat.UserId, Pos = turn.Seat.Pos, DiceNumber = turn.DiceNumber };
}
