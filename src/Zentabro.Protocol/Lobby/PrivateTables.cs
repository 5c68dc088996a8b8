namespace Zentabro.Protocol;

/// <summary>The private table behind a room code.</summary>
public sealed class PvtTblInfoModel
{
    public string? UserId { get; set; }
    public string? BetAmount { get; set; }
    public string? Players { get; set; }
    public string? TblId { get; set; }
    public string? Game { get; set; }
    public string? GameMode { get; set; }
    public string? WinAmt { get; set; }
}

/// <summary>Asks for a new private table.</summary>
public sealed class CreatePvtTblReqModel
{
    public string? UserId { get; set; }
    public double BetAmount { get; set; }
    public int Players { get; set; }
    public string? Game { get; set; }
    public string? GameMode { get; set; }
}

/// <summary>The room code of a new private table.</summary>
public sealed class CreatePvtTblResModel
{
    public string? TblId { get; set; }
}

/// <summary>Asks to join a private table.</summary>
public sealed class JoinPvtTblReqModel
{
    public string? UserId { get; set; }
    public string? TblId { get; set; }
}

/// <summary>Confirms a join; it has no members.</summary>
public sealed class JoinPvtTblResModel;
