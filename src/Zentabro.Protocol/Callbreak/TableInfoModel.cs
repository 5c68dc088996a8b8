namespace Zentabro.Protocol.Callbreak;

/// <summary>A Callbreak table, as the lobby hands it over and the room describes it.</summary>
public sealed class TableInfoModel : TableInfoBase
{
    public int MaxTurnSkip { get; set; }
    public string? BetId { get; set; }
    public List<WinningData> Winning { get; set; } = [];
}

/// <summary>The prize of one finishing place.</summary>
public sealed class WinningData
{
    public int Rank { get; set; }
    public double WinAmt { get; set; }
}
