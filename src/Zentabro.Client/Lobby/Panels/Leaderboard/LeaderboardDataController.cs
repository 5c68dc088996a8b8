/*
 * Wraps a paged list as its only child: the constructor ties the row type to the model, and
 * SetDataList passes each ranking on, with null taken as an empty one.
 */
namespace Zentabro.Client.Lobby.Panels;

/// <summary>The whole ranking, in a list that recycles its rows.</summary>
public sealed class LeaderboardDataController : Decorator
{
    private readonly PagedList _list = new()
    {
        Spacing = 16,
        EmptyIcon = IconKind.Podium,
        EmptyText = Texts.Get("LEADERBOARD_EMPTY"),
    };

    public LeaderboardDataController()
    {
        _list.UseRows<LeaderboardItem, LeaderboardModel>((row, entry, _) => row.SetData(entry));
        Child = _list;
    }

    public void SetDataList(List<LeaderboardModel>? dataList) => _list.Show(dataList ?? []);
}
