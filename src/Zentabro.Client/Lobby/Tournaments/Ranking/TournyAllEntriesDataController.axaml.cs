/*
 * Lists the user's entries and sorts them in memory. Init replaces the entries and the live flag
 * and redraws; Sort calls it with a reordered copy, so the caller's list keeps its order.
 */
namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>The user's entries in one tournament. Each sort button orders them upwards first, then downwards.</summary>
public sealed partial class TournyAllEntriesDataController : Component
{
    private bool _isLive;
    private bool _isAscendingEntry = true;
    private bool _isAscendingScore = true;

    public TournyAllEntriesDataController()
    {
        InitializeComponent();
        // With isMine false the rows show the player's name and not "Your Score", though all of
        // them are meant to be the user's.
        Rows.UseRows<TournyLeaderboardItem, TournyLeaderboardInfo>(
            (row, entry, _) => row.SetData(entry, _isLive, isMine: false, entry.Entry));
    }

    public List<TournyLeaderboardInfo> MyEntries { get; private set; } = [];

    /// <summary>The reply to <see cref="GetData"/>. The list goes on showing <see cref="MyEntries"/>.</summary>
    public TournyLeaderboardDataModel tournyLeaderboardData { get; private set; } = new();

    public void Init(List<TournyLeaderboardInfo> myEntries, bool isLive)
    {
        (MyEntries, _isLive) = (myEntries, isLive);
        Rows.Show(MyEntries);
    }

    public void GetData(string? tournyId, int pageNo) =>
        ApiController.Instance.GetTournyMyAllEntries(
            _isLive, tournyId, pageNo, page => tournyLeaderboardData = page, Toasts.Say);

    protected override void OnEnable()
    {
        Bind(BtnSortByEntry, () => Sort(entry => entry.Entry, ref _isAscendingEntry));
        Bind(BtnSortByScore, () => Sort(entry => entry.Score, ref _isAscendingScore));
    }

    /// <summary>
    /// The flag holds the direction of the next press: true gives 1, 2, 3 and turns false, so the
    /// next press gives 3, 2, 1. Each button has its own flag, which a new Init leaves as it is. An
    /// empty list returns early and uses up no direction.
    /// </summary>
    private void Sort(Func<TournyLeaderboardInfo, int> key, ref bool isAscending)
    {
        if (MyEntries.Count == 0)
            return;
        Init([.. isAscending ? MyEntries.OrderBy(key) : MyEntries.OrderByDescending(key)], _isLive);
        isAscending = !isAscending;
    }
}
