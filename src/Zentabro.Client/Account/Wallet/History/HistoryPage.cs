using System.Globalization;
using Material.Icons;

namespace Zentabro.Client.Account.Wallet;

/// <summary>A history that the server delivers page by page. It asks for the next when the user reaches the end.</summary>
public abstract class HistoryPage : WalletPage
{
    private readonly PageFrame _frame;
    private int? _nextPage;

    protected HistoryPage(string titleKey, string emptyKey, MaterialIconKind emptyIcon)
    {
        Rows = new PagedList { EmptyText = Texts.Get(emptyKey), EmptyIcon = emptyIcon };
        Content = _frame = new PageFrame { Name = "MainPanel", Title = Texts.Get(titleKey), Scrolls = false, Body = Rows };
    }

    protected PagedList Rows { get; }

    public void InitDialog()
    {
        OpenDialog();
        RequestPage(1);
    }

    protected abstract void Request(TransHistoryReq request);

    protected override void OnEnable()
    {
        BindClose(_frame);
        Listen(Rows.EndReached, () =>
        {
            if (_nextPage is { } page)
                RequestPage(page);
        });
    }

    protected void SetDataList<T>(PageModel page, List<T> records) where T : notnull
    {
        if (page.PageNo == 1)
            Rows.Clear();
        Rows.Append(records);

        // A short page is the last one, whatever the total says.
        _nextPage = Rows.Count >= page.PageSize * page.PageNo && page.PageNo < page.TotalPage ? page.PageNo + 1 : null;
    }

    private void RequestPage(int pageNo)
    {
        _nextPage = null;
        ApplicationDialogManager.Instance.ShowDataLoader();
        var user = PreferenceManager.CurrentUser;
        var number = pageNo.ToString(CultureInfo.InvariantCulture);
        Request(new TransHistoryReq { PageNo = number, UserId = user.UserId, Guid = user.Guid });
    }
}
