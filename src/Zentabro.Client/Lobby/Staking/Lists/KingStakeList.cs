namespace Zentabro.Client.Lobby.Staking;

/// <summary>A list of stakes that refreshes itself while it shows. A failed reply ends that until it is started again.</summary>
public abstract class KingStakeList : Component
{
    private const double RefreshSeconds = 30;

    private readonly PagedList _list = new() { EmptyIcon = IconKind.SwordCross, EmptyText = Texts.Get("KING_NO_STAKES") };
    private Action<KingBetDataModel>? _onClickItem;

    protected KingStakeList()
    {
        _list.UseRows<KingBetItem, KingBetDataModel>((row, stake, _) => row.SetData(stake, () => _onClickItem?.Invoke(stake)));
        Content = _list;
    }

    /// <summary>False while a request is out, and after one has failed.</summary>
    public bool IsCanRefreshData { get; set; } = true;

    /// <summary>Asks for the bet list rather than the live one.</summary>
    protected abstract bool IsBet { get; }

    public void Init(Action<KingBetDataModel> onClickItem)
    {
        _onClickItem = onClickItem;
        IsCanRefreshData = true;
        GetAndRefreshData();
    }

    public void GetAndRefreshData()
    {
        Lifetime.StopAllJobs();
        if (IsCanRefreshData)
            ApplicationDialogManager.Instance.ShowDataLoader();
        GetData();
        InvokeRepeating(GetData, RefreshSeconds, RefreshSeconds);
    }

    public void GetData()
    {
        if (!IsCanRefreshData)
            return;
        IsCanRefreshData = false;
        ApiController.Instance.GetKingBetList(IsBet, ShowStakes, Toasts.Say);
    }

    protected override void OnDisable() => _list.Clear();

    private void ShowStakes(List<KingBetDataModel> stakes)
    {
        IsCanRefreshData = true;
        if (!IsActive)
            return;

        // A refresh leaves the user where they had scrolled to.
        var offset = _list.Scroller.Offset;
        _list.Show(stakes);
        _list.Scroller.Offset = offset;
    }
}
