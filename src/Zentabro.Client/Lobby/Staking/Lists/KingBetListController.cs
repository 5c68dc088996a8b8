namespace Zentabro.Client.Lobby.Staking;

/// <summary>The stakes that the server suggests.</summary>
public sealed class KingBetListController : KingStakeList
{
    protected override bool IsBet => true;
}
