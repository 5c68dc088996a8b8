namespace Zentabro.Client.Lobby.Staking;

/// <summary>The tab of the stakes that wait for an opponent.</summary>
public sealed class KingJoinLivePanel : Component
{
    public KingJoinLivePanel() => Content = dataController;

    public KingJoinLiveDataController dataController { get; } = new();

    public void InitDialog(Action<KingBetDataModel> onClickItem) => dataController.Init(onClickItem);
}
