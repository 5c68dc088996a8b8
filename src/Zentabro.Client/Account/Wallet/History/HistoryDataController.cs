namespace Zentabro.Client.Account.Wallet;

/// <summary>The rows of a history that comes page by page. It asks for the next page when the user reaches their end.</summary>
public abstract class HistoryDataController : Component
{
    private int? _nextPage;

    protected HistoryDataController(string emptyKey, IconKind emptyIcon) =>
        Content = Rows = new PagedList { EmptyText = Texts.Get(emptyKey), EmptyIcon = emptyIcon };

    /// <summary>Raised once with the number of each further page.</summary>
    public Signal<int> OnPageChangedRequest { get; } = new();

    protected PagedList Rows { get; }

    protected void SetDataList<T>(PageModel page, List<T> records) where T : notnull
    {
        if (page.PageNo == 1)
            Rows.Clear();
        Rows.Append(records);

        // A short page is the last one, whatever the total says.
        _nextPage = Rows.Count >= page.PageSize * page.PageNo && page.PageNo < page.TotalPage ? page.PageNo + 1 : null;
    }

    protected override void OnEnable()
    {
        _nextPage = null;
        Listen(Rows.EndReached, () =>
        {
            if (_nextPage is not { } page)
                return;

            _nextPage = null;
            OnPageChangedRequest.Raise(page);
        });
    }
}
