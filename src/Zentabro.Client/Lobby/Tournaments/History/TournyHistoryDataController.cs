/*
 * Loads the finished tournaments into a list and reports the pressed one to the action given to
 * Init. The list is emptied when the component is disabled, so Init or GetData has to run again to
 * fill it.
 */
namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>The list of finished tournaments.</summary>
public sealed class TournyHistoryDataController : Component
{
    private readonly PagedList _list =
        new() { EmptyIcon = IconKind.History, EmptyText = Texts.Get("TOURNY_NONE_PLAYED") };
    private Action<TournyHistoryDataModel>? _onClickItem;

    public TournyHistoryDataController()
    {
        _list.UseRows<TournyCompletedItem, TournyHistoryDataModel>((row, data, _) =>
        {
            row.SetData(data);
            // Set anew with the row's data, so a press reports the tournament that the row now
            // shows.
            row.OnClick = () => _onClickItem?.Invoke(data);
        });
        Content = _list;
    }

    public void Init(Action<TournyHistoryDataModel> onClickItem)
    {
        _onClickItem = onClickItem;
        GetData();
    }

    public void GetData() => ApiController.Instance.GetTournyHistoryData(_list.Show, Toasts.Say);

    protected override void OnDisable() => _list.Clear();
}
