/*
 * Loads a leaderboard page by page and keeps the user's row in sight. Init clears the state and
 * asks for page 1; reaching the end of the list asks for the next page, up to _maxPages. Show
 * passes each reply through TournyRanking, which sorts and folds the rows, and appends the result.
 * Scrolling runs PinOwnRow, which shows the spare row MyPrizePoolItem at an edge.
 */
using Avalonia.Layout;

namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>A tournament's leaderboard, page by page. The user's row is pinned to an edge while it is out of view.</summary>
public sealed partial class TournyLeaderboardDataController : Component
{
    private TournyRanking _ranking = new(null);
    private Action<List<TournyLeaderboardInfo>>? _onClickMyEntry;
    private string? _tournyId;
    private bool _isLive;
    /// <summary>
    /// True from a request until its reply or error, so reaching the end meanwhile does not ask for
    /// the same page twice.
    /// </summary>
    private bool _isFetchingData;
    private int _currentPage;
    private int _maxPages;

    public TournyLeaderboardDataController()
    {
        InitializeComponent();
        Rows.UseRows<TournyLeaderboardItem, TournyRanking.Row>((item, row, _) => Fill(item, row));
    }

    public void Init(string? tournyId, bool isLive, Action<List<TournyLeaderboardInfo>> onClickMyEntry, double prizePool)
    {
        (_tournyId, _isLive, _onClickMyEntry) = (tournyId, isLive, onClickMyEntry);
        PrizePoolPanel.TxtPrizePool.Text = prizePool.ToAmount();
        StartOver();
        GetData(1);
    }

    public void GetData(int pageNo)
    {
        _isFetchingData = true;
        ApiController.Instance.GetTournyLeaderboard(_isLive, _tournyId, pageNo, Show, message =>
        {
            _isFetchingData = false;
            // _currentPage has not moved, so reaching the end again asks for the page that failed.
            Rows.RearmEnd();
            Toasts.Say(message);
        });
    }

    protected override void OnEnable()
    {
        Listen(Rows.EndReached, GetNextPage);
        Listen(Rows.Scroller, ScrollViewer.ScrollChangedEvent, _ => PinOwnRow());
    }

    private void StartOver()
    {
        _ranking = new TournyRanking(PreferenceManager.CurrentUser.UserId);
        _currentPage = _maxPages = 0;
        PrizePoolPanel.IsVisible = MyPrizePoolItem.IsVisible = false;
        Rows.Clear();
    }

    private void GetNextPage()
    {
        if (!_isFetchingData && _currentPage < _maxPages)
            GetData(_currentPage + 1);
    }

    private void Show(TournyLeaderboardDataModel page)
    {
        // Page 1 replaces the rows instead of adding to them, so a second reply for it does not
        // double the list.
        if (page.PageNo == 1)
            StartOver();
        (_currentPage, _maxPages, _isFetchingData) = (page.PageNo, page.TotalPage, false);
        Rows.Append(_ranking.Add(page.dataList ?? []));
        // Earlier rows can change too: a later page may raise MyEntriesData.Count, which Fill
        // writes on the user's row.
        Rows.Refresh();
        PrizePoolPanel.IsVisible = _isLive && Rows.Count == 0;
    }

    private void Fill(TournyLeaderboardItem item, TournyRanking.Row row)
    {
        // A folded row shows how many entries it stands for and opens them when pressed; any other
        // shows its own Entry and cannot be pressed.
        var hasMore = _ranking.HasMore(row);
        item.SetData(row.Entry, _isLive, row.IsMine, hasMore ? _ranking.MyEntriesData.Count : row.Entry.Entry);
        item.OnViewAll = hasMore ? () => _onClickMyEntry?.Invoke(_ranking.MyEntriesData) : null;
    }

    // Every row is as high as the next, so the scroll position says which ones are in view.
    private void PinOwnRow()
    {
        var (scroller, rows) = (Rows.Scroller, _ranking.Rows);
        // With 20 rows in an extent of 1000 the pitch is 50, and the row at index 3 has its middle
        // at 175. At an offset of 200 that is above the view, so the row is pinned to the top.
        // Math.Max keeps the divisor at 1 for an empty list.
        var pitch = scroller.Extent.Height / Math.Max(rows.Count, 1);
        var (top, bottom) = (scroller.Offset.Y, scroller.Offset.Y + scroller.Viewport.Height);
        var own = rows.Index()
            .Where(row => row.Item.IsMine)
            .Select(row => (row.Item, Middle: (row.Index + 0.5) * pitch))
            .ToList();

        // The user can have several rows, since each long page carries one. A single middle in
        // view is enough to hide the pinned copy; otherwise the first of them is pinned.
        MyPrizePoolItem.SetActive(own.Count > 0 && !own.Exists(row => row.Middle >= top && row.Middle <= bottom));
        if (!MyPrizePoolItem.IsVisible)
            return;
        MyPrizePoolItem.VerticalAlignment = own[0].Middle < top ? VerticalAlignment.Top : VerticalAlignment.Bottom;
        Fill(MyPrizePoolItem, own[0].Item);
    }
}
