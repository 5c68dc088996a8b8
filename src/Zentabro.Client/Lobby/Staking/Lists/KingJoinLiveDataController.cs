namespace Zentabro.Client.Lobby.Staking;

/// <summary>The stakes that wait for an opponent.</summary>
public sealed class KingJoinLiveDataController : KingStakeList
{
    protected override bool IsBet => false;
}
