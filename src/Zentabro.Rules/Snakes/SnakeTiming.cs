namespace Zentabro.Rules.Snakes;

/// <summary>How long a move takes to show, in seconds. The table animates by it and a server waits for it.</summary>
public static class SnakeTiming
{
    /// <summary>One hop to the next square.</summary>
    public const double MoveDelay = 0.23;

    /// <summary>A slide down a snake, and also a bitten token's whole walk back to the first square.</summary>
    public const double BiteDelay = 0.3;

    /// <summary>One step of a ladder's <see cref="Info.JumpCount"/>.</summary>
    public const double ClimbStep = 0.28;

    /// <summary>A bitten token's rest on the first square.</summary>
    public const double HomePause = 0.1;

    /// <summary>A bitten token's flight from the first square to its home slot.</summary>
    public const double HomeFlight = 0.35;

    /// <summary>A whole move from its first hop until every token stands still.</summary>
    public static double Of(SLevel level, int from, int diceNumber, bool bites)
    {
        var step = from + diceNumber;
        return diceNumber * MoveDelay
            + (level.SnakeAt(step) is null ? 0 : BiteDelay)
            + (level.LadderAt(step)?.JumpCount ?? 0) * ClimbStep
            + (bites ? BiteDelay + HomePause + HomeFlight : 0);
    }
}
