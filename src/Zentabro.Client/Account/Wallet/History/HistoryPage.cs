/*
 * Frames a paged list and turns page numbers into server requests. InitDialog opens the page and
 * asks for page 1; further pages arrive through the rows' OnPageChangedRequest and take the same
 * way through RequestPage. A subclass supplies Request, which sends the call and passes the answer
 * to Rows.
 */
using System.Globalization;

namespace Zentabro.Client.Account.Wallet;

/// <summary>The page around a history. It fetches what its rows ask for.</summary>
public abstract class HistoryPage<TRows> : WalletPage where TRows : HistoryDataController, new()
{
    private readonly PageFrame _frame;

    protected HistoryPage(string titleKey) =>
        Content = _frame = new PageFrame { Name = "MainPanel", Title = Texts.Get(titleKey), Scrolls = false, Body = Rows };

    /// <summary>
    /// Initializers run before the constructor's body, so Rows already exists when the frame takes
    /// it.
    /// </summary>
    protected TRows Rows { get; } = new();

    public void InitDialog()
    {
        OpenDialog();
        RequestPage(1);
    }

    protected abstract void Request(TransHistoryReq request);

    protected override void OnEnable()
    {
        BindClose(_frame);
        Listen(Rows.OnPageChangedRequest, RequestPage);
    }

    private void RequestPage(int pageNo)
    {
        ApplicationDialogManager.Instance.ShowDataLoader();
        var user = PreferenceManager.CurrentUser;
        var number = pageNo.ToString(CultureInfo.InvariantCulture);
        Request(new TransHistoryReq { PageNo = number, UserId = user.UserId, Guid = user.Guid });
    }
}
