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
public sealed class TurnModel : CardTurnBase;

/// <summary>A played card.</summary>
public sealed class PlayCardDataModel : PlayCardBase;

/// <summary>The score board.</summary>
public sealed class ScoreDataModel
{
    public int WaitTime { get; set; }
    public List<PlayerScoreData> ScoreDataList { get; set; } = [];
}

/// <summary>One player's line on the score board.</summary>
public sealed class PlayerScoreData : PlayerScoreBase<ScoreData>;

/// <summary>One round of one player.</summary>
public sealed class ScoreData : RoundScoreBase;
