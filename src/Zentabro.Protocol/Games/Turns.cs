namespace Zentabro.Protocol;

/// <summary>Whose turn it is to roll.</summary>
public sealed class LTurnModel
{
    public string? UserId { get; set; }
    public int Pos { get; set; }

    /// <summary>Seconds of a full turn.</summary>
    public int TableActionTime { get; set; }

    /// <summary>Seconds left.</summary>
    public int ActionTime { get; set; }

    public bool IsWin { get; set; }
    public int DiceNumber { get; set; }
    public bool SetTimer { get; set; }
    public bool IsExtra { get; set; }
}

/// <summary>The time that a player has to choose a token after a roll.</summary>
public sealed class PawnSelectenTimeDataModel
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public int TableActionTime { get; set; }
    public int ActionTime { get; set; }
    public int DiceNumber { get; set; }
    public bool IsJoiner { get; set; }
}

/// <summary>A turbo turn, which plays the number at <see cref="Index"/> of the seat's strip.</summary>
public sealed class TurboTurnDataModel
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public int TableActionTime { get; set; }
    public int ActionTime { get; set; }
    public int Index { get; set; }
    public int DiceNumber { get; set; }
}

/// <summary>A seat's turbo number strip.</summary>
public sealed class DiceNumbersDataModel
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public List<DNumbers> Numbers { get; set; } = [];
}

/// <summary>One number of a turbo strip.</summary>
public sealed class DNumbers
{
    public int Index { get; set; }
    public bool IsActive { get; set; }
    public bool IsSkip { get; set; }
    public int Number { get; set; }
}

/// <summary>A roll of the die.</summary>
public sealed class DiceRollData
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public int DiceNumber { get; set; }
}

/// <summary>A number chosen with the dice power.</summary>
public sealed class DiceRollDataPower
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public int PowerUse { get; set; }
    public int DiceNumber { get; set; }
}

/// <summary>The moves left in a match.</summary>
public sealed class MoveLeftDataModel
{
    public int MoveLeft { get; set; }
}
