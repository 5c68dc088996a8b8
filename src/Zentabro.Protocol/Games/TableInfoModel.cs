namespace Zentabro.Protocol;

/// <summary>A Ludo or Snakes and Ladders table, as the lobby hands it over and the room describes it.</summary>
public sealed class TableInfoModel : TableInfoBase
{
    public PinColor pinColor { get; set; }
    public int EvenOddCost { get; set; }
    public int EvenOddCount { get; set; }
    public int MaxTurnSkip { get; set; }
    public bool IsEnablePinIndex { get; set; }
    public bool IsEvenOddEnable { get; set; }
    public bool IsEnableAutoDiceRoll { get; set; }
    public string? TableCharge { get; set; }
    public bool IsEnableBackButton { get; set; }
    public bool IsDefaultClassicMode { get; set; } = true;

    /// <summary>The tournament's id.</summary>
    public string? TId { get; set; }

    public bool IsNewJoiner { get; set; } = true;
    public int Level { get; set; }
    public string? BetId { get; set; }
    public int MaxPowerCount { get; set; }
}
