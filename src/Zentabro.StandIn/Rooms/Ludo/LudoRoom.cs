/*
 * Supplies the Ludo part of a dice match: the board and rules for each mode, which tokens can
 * move, what a move captures and how points are counted. Token positions live in each seat's
 * Tokens, and LudoToken values are made from them afresh for each question put to the board.
 * Client requests enter through OnRequest, which handles the dice power, the even-odd purchase and
 * readiness, and leaves the rest to the base class.
 */
using Zentabro.Protocol;
using Zentabro.Rules.Ludo;
using Zentabro.StandIn.Api;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Rooms;

/// <summary>A Ludo match in which the players roll. The modes with a clock, dealt numbers or one seat derive from it.</summary>
internal partial class LudoRoom(RoomSetup setup) : DiceRoom(setup, RulesOf(setup.Bet.Mode))
{
    private const int HomeBonus = 56;
    private const int EvenOddChances = 3;
    private const double StepSeconds = 0.35;
    private const double CaptureSeconds = 0.8;

    private readonly LudoBoard _board = BoardOf(setup.Bet.Mode);

    /// <summary>How often each player may pick the face of a roll.</summary>
    protected virtual int MaxPowerCount => Server.Scenario.DicePowerUses;

    /// <summary>
    /// Evaluated anew on each enumeration, so it shows positions as they are at that moment,
    /// including one that Move has just changed.
    /// </summary>
    private IEnumerable<LudoToken> AllTokens => Playing.SelectMany(TokensOf);

    /// <summary>
    /// Negative positions count as 0. Tokens at 0, 5 and 12 and one at TotalPosition give 17 +
    /// TotalPosition + 56.
    /// </summary>
    public override int PointsOf(MatchSeat seat) =>
        seat.Tokens.Sum(position => Math.Max(position, 0) + (position == _board.TotalPosition ? HomeBonus : 0));

    protected override void Describe(TableInfoModel table)
    {
        table.IsDefaultClassicMode = StartOf(Bet.Mode) == LudoBoard.Yard;
        table.MaxPowerCount = MaxPowerCount;
        table.IsEvenOddEnable = Server.Scenario.EvenOddCost > 0;
        table.EvenOddCost = Server.Scenario.EvenOddCost;
        table.EvenOddCount = table.IsEvenOddEnable ? EvenOddChances : 0;
    }

    /// <summary>
    /// Returns indexes into seat.Tokens, not positions; Move takes the same kind of index.
    /// </summary>
    protected override IReadOnlyList<int> FindMovable(MatchSeat seat, int diceNumber) =>
        [.. _board.FindMoveablePawn(TokensOf(seat), diceNumber).Select(token => token.Index)];

    protected override int Choose(MatchSeat seat, int diceNumber) =>
        new ComputerPlayer(_board).Choose(_board.FindMoveablePawn(TokensOf(seat), diceNumber), AllTokens, diceNumber).Index;

    protected override bool NeedsTap(MatchSeat seat, int diceNumber) =>
        Bet.Mode.NeedsTap(_board.FindMoveablePawn(TokensOf(seat), diceNumber));

    protected override DiceMove Move(MatchSeat seat, int token, int diceNumber)
    {
        var from = seat.Tokens[token];
        // The new position is stored before the search for captures, so the board sees the token
        // where it lands.
        var to = seat.Tokens[token] = LudoMoves.Target(from, diceNumber);
        var captured = _board.FindInsecurePawns(new LudoToken(seat.Pos, token, to), AllTokens);
        // A captured token carries its owner's Pos as Corner, which leads back to the seat whose
        // array must change.
        foreach (var victim in captured)
            Playing.First(owner => owner.Pos == victim.Corner).Tokens[victim.Index] = StartOf(Bet.Mode);
        // The time the move takes to show: 4 places with one capture make 4 * 0.35 + 0.8 = 2.2
        // seconds.
        return new DiceMove(to, captured.Count > 0, (to - from) * StepSeconds + captured.Count * CaptureSeconds);
    }

    protected override void OnRequest(MatchSeat seat, LEventCode code, Payload data)
    {
        switch (code)
        {
            case LEventCode.SET_DICE_NUMBER_POWER:
                UseDicePower(seat, data.Int("DiceNumber"));
                break;
            case LEventCode.PURCHASES_EVEN_ODD:
                SellEvenOdd(seat);
                break;
            case LEventCode.SET_PLAYER_READY_STATUS:
                SetReady(seat, data.Bool("IsReady"));
                break;
            default:
                base.OnRequest(seat, code, data);
                break;
        }
    }

    private void UseDicePower(MatchSeat seat, int face)
    {
        // Modes that override MaxPowerCount with 0 are refused here. A use is counted only further
        // down, once the seat is also known to have a turn waiting for its roll.
        var isAllowed = seat.PowerUse < MaxPowerCount && face is >= 1 and <= LudoMoves.Six;
        if (!isAllowed || TurnAwaiting(seat, TurnPhase.Rolling) is not { } turn)
            return;

        // The chosen face stands in for a drawn one, so it must be set before OnRolled carries the
        // turn on.
        turn.DiceNumber = face;
        var roll = new DiceRollDataPower { UserId = seat.UserId, Pos = seat.Pos, PowerUse = ++seat.PowerUse, DiceNumber = face };
        SendTable(LEventCode.RESPONSE_DICE_NUMBER_POWER, roll);
        OnRolled(turn);
    }

    private void SellEvenOdd(MatchSeat seat)
    {
        var cost = Money.FromRupees(Server.Scenario.EvenOddCost);
        // A cost of zero or less means that nothing is on sale. A seat with chances left cannot
        // buy more, so purchases never add up beyond EvenOddChances.
        if (cost <= Money.Zero || seat.EvenOddCount > 0 || seat.IsOut || IsOver)
            return;

        // Charged before the chances are granted: if the charge throws, the seat gets none. The
        // balance sent to the player is read afterwards.
        Server.Ledger.Charge(seat.UserId, EntryKind.Purchase, cost, "Even-odd power-up", Bet.Title);
        seat.EvenOddCount = EvenOddChances;
        var bought = new EvenOddDataModel { UserId = seat.UserId, EOCount = seat.EvenOddCount, Coins = CoinsOf(seat.Player) };
        Send(seat.Player, LEventCode.PURCHASES_EVEN_ODD_RESPONSE, bought);
    }

    private static IEnumerable<LudoToken> TokensOf(MatchSeat seat) =>
        seat.Tokens.Select((position, id) => new LudoToken(seat.Pos, id, position));

    /// <summary>
    /// Shared by the _board field and RulesOf, so the position that counts as home is the same in
    /// both.
    /// </summary>
    private static LudoBoard BoardOf(GameMode mode) => mode == GameMode.QUICK ? LudoBoard.Quick : LudoBoard.Classic;

    /// <summary>Where tokens begin, and where a captured one begins again.</summary>
    private static int StartOf(GameMode mode) => mode == GameMode.CLASSIC ? LudoBoard.Yard : 0;

    /// <summary>
    /// Static because its result is an argument to the base constructor, where instance members
    /// cannot be used yet.
    /// </summary>
    private static DiceRules RulesOf(GameMode mode) => new(
        LudoBoard.TokensPerSeat,
        StartOf(mode),
        BoardOf(mode).TotalPosition,
        TokensToWin: mode switch { GameMode.ONEGOTI => 1, GameMode.TWOGOTI => 2, _ => LudoBoard.TokensPerSeat })
    {
        LimitsSixes = mode.LimitsSixes,
        LimitsMoves = mode.LimitsMoves,
        ShowsPoints = mode.ShowsScores || mode == GameMode.TOURNAMENT,
    };
}
