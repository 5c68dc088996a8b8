using Zentabro.Protocol;
using Zentabro.Rules.Cards;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Rooms;

/// <summary>What a Callbreak match keeps about one player.</summary>
internal sealed class CallBreakSeat(Player player)
{
    public Player Player => player;
    public string UserId => player.UserId;
    public int Pos => player.Pos;
    public PlayerInfoModel Info => new() { UserId = UserId, Pos = Pos };

    public List<RoundResult> Rounds { get; } = [];
    public decimal Score => Rounds.Sum(round => round.Score);
    public int Skips { get; set; }
    public Money Prize { get; set; }

    /// <summary>Left, or missed too many turns. The computer plays out the hand, but the seat cannot win.</summary>
    public bool IsOut { get; set; }

    public bool WantsRematch { get; set; }

    public bool IsPlayedByComputer => player.IsBot || IsOut;
}
