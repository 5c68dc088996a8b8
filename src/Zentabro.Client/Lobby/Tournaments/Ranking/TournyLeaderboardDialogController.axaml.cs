/*
 * Shows one tournament's ranking above the footer. Each way in, live, from the history or back
 * from a game, sets the two return callbacks, then calls Open and Load. Load starts two separate
 * requests, the ranking through TournyLeaderboardData and the detail through GetData, which fills
 * localData and the footer.
 */
namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>The ranked entries of one tournament, running or finished.</summary>
public sealed partial class TournyLeaderboardDialogController : TournyPage
{
    private const string CurrentRanking = "Current Ranking";

    public TournyLeaderboardDialogController() => InitializeComponent();

    protected override TournyFooter Footer => FooterPanel;

    public void InitDialog(string? tournyId, double prizePool, Action? onClickBackToLive)
    {
        (OnClickBackToLive, OnBackToLoadData) = (onClickBackToLive, null);
        // Open must come before Load, which reads the TournyId and IsLive that Open stores.
        Open(tournyId, isLive: true);
        Load(CurrentRanking, prizePool);
    }

    public void InitDialog(TournyHistoryDataModel data, Action? onClickBackToLive)
    {
        (OnClickBackToLive, OnBackToLoadData) = (onClickBackToLive, null);
        Open(data.TId, isLive: false, data);
        Load("Leaderboard", data.PrizePool);
    }

    /// <summary>Opens on the way back from a game, over a screen that has not loaded yet.</summary>
    public void InitPreviousDefault(string tournyId, bool isLive, Action? onBackToLoadData)
    {
        (OnClickBackToLive, OnBackToLoadData) = (null, onBackToLoadData);
        Open(tournyId, isLive);
        Load(CurrentRanking, prizePool: 0);
    }

    public void OnGetDataFromHistory(TournyHistoryDataModel data) => FooterPanel.ShowFinished("Completed On", data.CompletedTime);

    public void OnClickMyEntries(List<TournyLeaderboardInfo> myEntries)
    {
        // The detail has a request of its own, so the user's row can be pressed before it arrives;
        // the status is then a placeholder.
        var status = localData is null
            ? TournyTexts.Placeholder
            : Texts.Get("TOURNY_MY_STATUS", localData.MyPlayedEntry, localData.MyEntry);
        SceneDialogs.Get<TournyMyAllEntriesDialogController>().InitDialog(myEntries, IsLive, status);
    }

    public override void OnClickBackToLivePanel()
    {
        base.OnClickBackToLivePanel();
        // After a game the list beneath is still empty, so this way out must load it as closing
        // does. On the other paths the callback is null.
        OnBackToLoadData?.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BindClose(MainPanel, CloseDialog);
        Bind(BtnDetail, OpenDetail);
    }

    private void Load(string titleKey, double prizePool)
    {
        MainPanel.Title = Texts.Get(titleKey);
        BtnDetail.IsVisible = !IsLive;
        TournyLeaderboardData.Init(TournyId, IsLive, OnClickMyEntries, prizePool);
        GetData(TournyId, IsLive);
    }

    private void OpenDetail()
    {
        var detail = SceneDialogs.Get<TournyDetailDialogController>();
        // The detail page receives this page's own back-to-live step, so running it hides the
        // leaderboard as well and then calls OnClickBackToLive.
        if (historyData is null)
            detail.InitDialog(TournyId, OnClickBackToLivePanel, IsLive);
        else
            detail.InitDialog(historyData, OnClickBackToLivePanel);
    }
}
