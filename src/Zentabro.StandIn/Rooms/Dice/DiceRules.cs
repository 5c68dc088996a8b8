namespace Zentabro.StandIn.Rooms;

/// <summary>What sets one dice game or mode apart, short of how its tokens move.</summary>
/// <param name="Tokens">Tokens to a seat.</param>
/// <param name="Start">Where they stand at first; -1 is off the board.</param>
/// <param name="Goal">The last position.</param>
/// <param name="TokensToWin">How many must reach it.</param>
internal sealed record DiceRules(int Tokens, int Start, int Goal, int TokensToWin)
{
    /// <summary>The length of every match that ends on a count of moves.</summary>
    public const int MovesPerSeat = 24;

    /// <summary>A third six in a row is not played.</summary>
    public bool LimitsSixes { get; init; }

    /// <summary>The match ends after <see cref="MovesPerSeat"/> turns each, extra rolls not counted.</summary>
    public bool LimitsMoves { get; init; }

    public bool ShowsPoints { get; init; }
}
