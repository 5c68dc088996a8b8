namespace Zentabro.Protocol;

/// <summary>The player of one seat at a board game.</summary>
public sealed class LPlayerData
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public string? Name { get; set; }
    public string? MobNo { get; set; }
    public double Coins { get; set; }
    public string? PicUrl { get; set; }
    public bool IsBot { get; set; }
    public int WinRank { get; set; }
    public PlayerState state { get; set; } = PlayerState.INACTIVE;
    public List<LPawnDataModel> PawnData { get; set; } = LPawnDataModel.FourInTheYard();

    /// <summary>JSON text of the player's <see cref="HudDataModel"/>.</summary>
    public string HudData { get; set; } = "";

    /// <summary>May buy the even-odd power-up.</summary>
    public bool IsCanBuyEO { get; set; }

    public int EOCount { get; set; }
    public int PowerUse { get; set; }
}

/// <summary>Where one seat's tokens stand, sent after a resume.</summary>
public sealed class SyncGameDataModel
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public List<LPawnDataModel> PawnData { get; set; } = LPawnDataModel.FourInTheYard();
}

/// <summary>The statistics of a seat; it has no members.</summary>
public sealed class LPlayerHudDataModel;
