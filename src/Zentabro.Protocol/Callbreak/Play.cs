namespace Zentabro.Protocol.Callbreak;

/// <summary>One seated player.</summary>
public class PlayerData
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public string? Name { get; set; }
    public string? MobNo { get; set; }
    public string? PicUrl { get; set; }
    public bool IsBot { get; set; }
    public double Coins { get; set; }
    public int Score { get; set; }
    public PlayerState state { get; set; } = PlayerState.INACTIVE;
}

/// <summary>Cards of one seat.</summary>
public class CardData
{
    public string? UserId { get; set; }
    public int Pos { get; set; }

    /// <summary>Card codes such as "S_14", joined by commas.</summary>
    public string? Cards { get; set; }
}

/// <summary>One seat's card in the draw for the dealer.</summary>
public class DealerCardDataModel : CardData
{
    public bool IsDealer { get; set; }
}

/// <summary>The hand dealt to a seat.</summary>
public class CardDataModel : CardData
{
    public bool IsAnimEnable { get; set; } = true;
}

/// <summary>The call to bid.</summary>
public class BidDataModel
{
    /// <summary>Seconds left to choose.</summary>
    public int Time { get; set; }
}

/// <summary>The bids placed so far.</summary>
public sealed class PlacedBidDataModel
{
    public List<SetBidDataModel>? BidDataList { get; set; }
    public bool IsAnim { get; set; } = true;
}

/// <summary>One player's bid and the tricks won so far.</summary>
public class SetBidDataModel
{
    public int WonHand { get; set; }
    public int Bid { get; set; }
    public string? UserId { get; set; }
}

/// <summary>Whose turn it is, and what the trick demands.</summary>
public sealed class TurnModel : CardTurnBase
{
    /// <summary>A trump already played in the trick, or empty.</summary>
    public string? TurupCard { get; set; }
}

/// <summary>A played card.</summary>
public sealed class PlayCardDataModel : PlayCardBase
{
    public bool IsAnim { get; set; } = true;
}

/// <summary>The winner of a trick.</summary>
public class WonHandDataModel
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public int WonHand { get; set; }
    public int Bid { get; set; }
}
