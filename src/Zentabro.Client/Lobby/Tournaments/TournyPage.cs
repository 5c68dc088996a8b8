namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>A page about one tournament, under which the footer shows its state and offers an entry.</summary>
public abstract class TournyPage : TournyDialog
{
    protected string? TournyId { get; private set; }

    protected bool IsLive { get; private set; } = true;

    /// <summary>Set only when the page was reached through the history.</summary>
    protected TournyHistoryDataModel? historyData { get; private set; }

    protected TournyDetailDataModel? localData { get; private set; }

    /// <summary>Runs when the user asks for the live list; it closes the pages in between.</summary>
    protected Action? OnClickBackToLive { get; set; }

    /// <summary>Fills the screen beneath, if that was opened without its data.</summary>
    protected Action? OnBackToLoadData { get; set; }

    protected abstract TournyFooter Footer { get; }

    public void GetData(string? tournyId, bool isLive) =>
        ApiController.Instance.GetTournyDetail(isLive, tournyId, OnGetData, Toasts.Say);

    public virtual void OnGetData(TournyDetailDataModel data)
    {
        if (!IsActive)
            return;
        localData = data;
        if (IsLive)
            Footer.ShowLive(data);
        else
            Footer.ShowFinished("Completed", historyData?.CompletedTime ?? data.EndTime);
    }

    public void OnClickPlay()
    {
        if (localData is not null)
            TournyEntry.Offer(TournyId, localData);
    }

    public virtual void OnClickBackToLivePanel()
    {
        HideDialog();
        OnClickBackToLive?.Invoke();
    }

    public override void CloseDialog()
    {
        HideDialog();
        OnBackToLoadData?.Invoke();
    }

    /// <summary>Opens the page with nothing left of the tournament that it showed before.</summary>
    protected void Open(string? tournyId, bool isLive, TournyHistoryDataModel? history = null)
    {
        (TournyId, IsLive, historyData, localData) = (tournyId, isLive, history, null);
        Footer.SetActive(false);
        OpenDialog();
    }

    protected override void OnEnable()
    {
        Bind(Footer.BtnPlay, OnClickPlay);
        Bind(Footer.BtnBackToLivePanel, OnClickBackToLivePanel);
    }
}
