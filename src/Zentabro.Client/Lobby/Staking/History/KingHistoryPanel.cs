namespace Zentabro.Client.Lobby.Staking;

/// <summary>The tab of the user's staked games, loaded each time that it is chosen.</summary>
public sealed class KingHistoryPanel : Component
{
    private readonly PagedList _list = new() { EmptyIcon = IconKind.History, EmptyText = Texts.Get("KING_NO_HISTORY") };
    private Action<KingCurrentGameData>? _onClickItem;

    public KingHistoryPanel()
    {
        _list.UseRows<KingCurrentGameItem, KingCurrentGameData>(
            (row, game, _) => row.SetData(PreferenceManager.CurrentUser.UserId, game, () => _onClickItem?.Invoke(game)));
        Content = _list;
    }

    /// <param name="onClickItem">Is given the game whose upload button was pressed.</param>
    public void InitDialog(Action<KingCurrentGameData> onClickItem)
    {
        _onClickItem = onClickItem;
        GetData();
    }

    public void GetData()
    {
        _list.IsLoading = true;
        ApiController.Instance.GetKingGameHistoryData(_list.Show, message =>
        {
            _list.IsLoading = false;
            Toasts.Say(message);
        });
    }

    protected override void OnDisable() => _list.Clear();
}
