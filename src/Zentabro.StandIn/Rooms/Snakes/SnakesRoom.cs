/*
 * Plays the board side of a two-seat match for DiceRoom: which tokens may move, which one the
 * computer picks and what a move does. Level is set once per room, and the computer, the moves and
 * the table description all read it. Positions live in each seat's Tokens, and Move changes both
 * the mover's and the rival's.
 */
using Zentabro.Protocol;
using Zentabro.Rules.Snakes;

namespace Zentabro.StandIn.Rooms;

/// <summary>A Snakes and Ladders match for two. Any throw enters a token, and a turbo match scores a point a square.</summary>
internal sealed class SnakesRoom(RoomSetup setup) : DiceRoom(setup, RulesOf(setup.Bet.Mode))
{
    /// <summary>
    /// When GetLevelInfo finds no board for the number, the server's own Random draws one, so a
    /// seeded run repeats the draw.
    /// </summary>
    public SLevel Level { get; } = SLevels.GetLevelInfo(setup.Server.Scenario.SnakesLevel ?? -1)
        ?? SLevels.LevelsInfo[setup.Server.Random.Next(SLevels.LevelsInfo.Count)];

    public override IReadOnlyList<int> Positions => [0, 1];

    public override int PointsOf(MatchSeat seat) => seat.Tokens.Sum(position => position + 1);

    protected override void Describe(TableInfoModel table) => table.Level = Level.Level;

    protected override IReadOnlyList<int> FindMovable(MatchSeat seat, int diceNumber) =>
        SnakeRules.FindMoveablePawn(seat.Tokens, diceNumber, needsOpeningThrow: false);

    /// <summary>
    /// The fallback indexes the first movable token, so this needs at least one.
    /// </summary>
    protected override int Choose(MatchSeat seat, int diceNumber) =>
        SnakeComputer.PlayAIMove(Level, seat.Tokens, RivalOf(seat).Tokens, diceNumber) ?? FindMovable(seat, diceNumber)[0];

    protected override DiceMove Move(MatchSeat seat, int token, int diceNumber)
    {
        var from = seat.Tokens[token];
        var rival = RivalOf(seat).Tokens;
        seat.Tokens[token] = Level.RestingPosition(from + diceNumber);

        var bitten = SnakeRules.FindInsecurePawn(rival, seat.Tokens[token]);
        if (bitten is { } id)
            rival[id] = SnakeRules.Home;
        // Reports the thrown square, not the resting one: from 3 with a 4 it gives 7, even if
        // Level then moves the token on.
        return new DiceMove(from + diceNumber, bitten is not null, SnakeTiming.Of(Level, from, diceNumber, bitten is not null));
    }

    private MatchSeat RivalOf(MatchSeat seat) => Seats.First(other => other != seat);

    private static DiceRules RulesOf(GameMode mode) =>
        new(SnakeRules.TokensPerSeat, SnakeRules.Home, SnakeRules.TotalPosition, TokensToWin: SnakeRules.TokensPerSeat)
        {
            LimitsSixes = mode == GameMode.CLASSIC,
            LimitsMoves = mode == GameMode.TURBO,
            ShowsPoints = mode == GameMode.TURBO,
        };
}
