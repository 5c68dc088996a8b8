namespace Zentabro.StandIn.Rooms;

internal enum TurnPhase
{
    /// <summary>Waits for the player to roll.</summary>
    Rolling,

    /// <summary>Waits for the player to choose a token.</summary>
    Choosing,

    /// <summary>Waits for the clients to show the roll or the move.</summary>
    Showing,
}

/// <summary>One roll of the die and what comes of it.</summary>
internal sealed class DiceTurn(MatchSeat seat, int diceNumber, DiceTurn? earnedBy)
{
    public MatchSeat Seat => seat;
    public int DiceNumber { get; set; } = diceNumber;
    public bool IsExtra { get; } = earnedBy is not null;
    public TurnPhase Phase { get; set; }

    /// <summary>When the player's time for this phase ends.</summary>
    public DateTimeOffset Deadline { get; set; }

    /// <summary>The player let the time run out, so the server plays the rest of the turn.</summary>
    public bool IsMissed { get; set; }

    /// <summary>Sixes in a row, this roll included.</summary>
    public int Sixes => DiceNumber == 6 ? SixesBefore + 1 : 0;

    private int SixesBefore { get; } = earnedBy?.Sixes ?? 0;
}
