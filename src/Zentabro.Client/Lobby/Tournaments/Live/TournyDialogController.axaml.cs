/*
 * Hosts the live tournament panel and opens the other tournament screens from it. Polling pauses
 * under the detail and history pages: the click handlers close the panel's IsCanRefreshData and
 * hand over ResumeRefresh as the callback that opens it again. InitDialog loads the list at once,
 * whereas InitPreviousDefault passes StartList to the leaderboard, which runs it when the user
 * leaves.
 */
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>The entrance to tournaments: the live list, with the balance, the rules and the history.</summary>
public sealed partial class TournyDialogController : TournyDialog
{
    public TournyDialogController() => InitializeComponent();

    public void InitDialog()
    {
        OpenDialog();
        StartList();
    }

    /// <summary>
    /// Back from a game: that tournament's leaderboard opens on top, and the list loads when the user leaves it.
    /// </summary>
    public void InitPreviousDefault(string tournyId, bool isLive)
    {
        OpenDialog();
        SceneDialogs.Get<TournyLeaderboardDialogController>().InitPreviousDefault(tournyId, isLive, StartList);
    }

    public override void HideDialog()
    {
        PreferenceManager.ResetTournamentId();
        PreferenceManager.SetLastGameType(LastGameMode.NONE);
        base.HideDialog();
    }

    public void SetUserCoins(double userCoins) => txtCoins.Text = userCoins.ToAmount();

    public void OnClickTournyItem(string? tournyId)
    {
        liveTournyPanel.IsCanRefreshData = false;
        SceneDialogs.Get<TournyDetailDialogController>().InitDialog(tournyId, ResumeRefresh, isLive: true);
    }

    public void OnClickGameHistory()
    {
        liveTournyPanel.IsCanRefreshData = false;
        SceneDialogs.Get<TournyHistoryDialogController>().InitDialog(ResumeRefresh);
    }

    protected override void OnEnable()
    {
        // The two rules buttons exclude each other: the video one shows when gameRules is present,
        // the written one when it is null.
        var videos = PreferenceManager.GetContactUsData().gameRules;
        (BtnVideoRules.IsVisible, BtnRules.IsVisible) = (videos is not null, videos is null);
        Banner.Show(GameLook.Of(Game.LUDO, GameMode.TOURNAMENT));
        SetUserCoins(PreferenceManager.CurrentUser.Coins);

        BindClose(MainPanel);
        BindSilent(BtnAddCoin, () => LobbyController.Instance?.OnClickShop());
        Bind(BtnGameHistory, OnClickGameHistory);
        BindSilent(BtnVideoRules, () => SceneDialogs.Get<VideoPlayerController>().InitDialog(videos?.TournyUrl ?? ""));
        Bind(BtnRules, () => SceneDialogs.Get<GameRuleDialogController>().InitDialog(GameMode.TOURNAMENT, Game.LUDO));
        // Both events feed the setter that has just shown the stored balance, so the figure keeps
        // up while the screen is open.
        Listen(ApiController.Instance.EventWithdrawAmount, SetUserCoins);
        Listen(RpcController.Instance.OnEventUpdateUserScore, SetUserCoins);
    }

    private void StartList() => liveTournyPanel.Init(OnClickTournyItem);

    /// <summary>
    /// Only opens the gate. The fetch itself waits for the panel's next tick, which can be up to 30
    /// seconds away.
    /// </summary>
    private void ResumeRefresh() => liveTournyPanel.IsCanRefreshData = true;
}
