/*
 * Polls the live tournaments and shows a card for each. Init stores the click handler, opens the
 * gate IsCanRefreshData, fetches at once and starts the timer; replies land in Show, which redraws
 * the list. The owner may close the gate to hold the polling, and timer ticks then do nothing.
 */
namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>The cards of the running and upcoming tournaments, fetched again every half minute.</summary>
public sealed class LiveTournyDataController : Component
{
    private const double RefreshSeconds = 30;

    private readonly PagedList _list =
        new() { EmptyIcon = IconKind.TrophyOutline, EmptyText = Texts.Get("TOURNY_NONE_LIVE") };
    private Action<string?>? _onClickItem;
    private Job? _refresh;

    public LiveTournyDataController()
    {
        _list.UseRows<TournyLiveItem, TournyLiveDataModel>((card, data, _) =>
        {
            card.SetData(data, isMegaContest: false);
            card.OnClick = () => _onClickItem?.Invoke(data.TId);
        });
        Content = _list;
    }

    /// <summary>Whether the next timed fetch may run. Each fetch turns it off, and only a successful reply on again.</summary>
    public bool IsCanRefreshData { get; set; } = true;

    public void Init(Action<string?> onClickItem)
    {
        (_onClickItem, IsCanRefreshData) = (onClickItem, true);
        GetAndRefreshData();
    }

    public void GetAndRefreshData()
    {
        if (IsCanRefreshData)
            ApplicationDialogManager.Instance.ShowDataLoader();
        GetData();
        // The old timer stops first, so a repeated call leaves one repeating fetch and not two.
        _refresh?.Stop();
        _refresh = InvokeRepeating(GetData, RefreshSeconds, RefreshSeconds);
    }

    public void GetData()
    {
        if (!IsCanRefreshData)
            return;
        IsCanRefreshData = false;
        ApiController.Instance.GetTournyLiveData(Show, Toasts.Say);
    }

    protected override void OnDisable() => _list.Clear();

    private void Show(List<TournyLiveDataModel> tournaments)
    {
        // Set before the activity check, so a reply that lands on an inactive panel still lets the
        // next fetch run.
        IsCanRefreshData = true;
        if (!IsActive)
            return;
        // Read before the rows are replaced and put back after, so a timed refresh keeps the
        // user's place.
        var scrolled = _list.Scroller.Offset;
        _list.Show(tournaments);
        _list.Scroller.Offset = scrolled;
    }
}
