namespace Zentabro.Protocol.RummyGame;

/// <summary>A Rummy table, as the lobby hands it over.</summary>
public sealed class TableInfoModel : TableInfoBase;

/// <summary>One seated player.</summary>
public sealed class PlayerData : Callbreak.PlayerData;

/// <summary>Cards of one seat.</summary>
public sealed class CardData : Callbreak.CardData;

/// <summary>One seat's card in the draw for the dealer.</summary>
public sealed class DealerCardDataModel : Callbreak.DealerCardDataModel;

/// <summary>The hand dealt to a seat.</summary>
public sealed class CardDataModel : Callbreak.CardDataModel;

/// <summary>The call to bid.</summary>
public sealed class BidDataModel : Callbreak.BidDataModel;

/// <summary>One player's bid.</summary>
public sealed class SetBidDataModel : Callbreak.SetBidDataModel;

/// <summary>The winner of a trick.</summary>
public sealed class WonHandDataModel : Callbreak.WonHandDataModel;

/// <summary>A seat's running score.</summary>
public sealed class PlayerScoreInfo : Callbreak.PlayerScoreInfo;

/// <summary>Whose turn it is.</summary>
public sealed class TurnModel
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public int TableActionTime { get; set; }
    public int ActionTime { get; set; }
    public string? Card { get; set; }
}

/// <summary>A played card.</summary>
public sealed class PlayCardDataModel
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public string? Card { get; set; }
}

/// <summary>The score board.</summary>
public sealed class ScoreDataModel
{
    public int WaitTime { get; set; }
    public List<PlayerScoreData> ScoreDataList { get; set; } = [];
}

/// <summary>One player's line on the score board.</summary>
public sealed class PlayerScoreData
{
    public string? UserId { get; set; }
    public string? Name { get; set; }
    public string? PicUrl { get; set; }
    public int Pos { get; set; }
    public bool IsWinner { get; set; }
    public List<ScoreData> HandScoreList { get; set; } = [];
    public float TotalScore { get; set; }
    public float WinAmount { get; set; }
}

/// <summary>One round of one player.</summary>
public sealed class ScoreData
{
    public int Hand { get; set; }
    public int Bid { get; set; }
    public float WonHand { get; set; }
}
