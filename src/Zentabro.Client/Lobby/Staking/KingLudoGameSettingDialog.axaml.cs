/*
 * Switches one page between the LIVE, BET and HISTORY panels and gives them the actions for their
 * items. InitDialog opens the page on LIVE, and SetToggle shows one panel and loads it. A stake
 * chosen in LIVE or BET goes to OnActionJoinCreate, which opens the payment sheet, and a game from
 * HISTORY goes to the screenshot sheet. The coin balance is set on opening and then kept current
 * by two events.
 */
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Lobby.Staking;

/// <summary>The page of the staking mode: stakes to take, stakes to offer, and the user's staked games.</summary>
public sealed partial class KingLudoGameSettingDialog : MainDialog
{
    private readonly ToggleGroup<KingPanel> _toggleGroup;

    public KingLudoGameSettingDialog()
    {
        InitializeComponent();
        _toggleGroup = new(new()
        {
            [KingPanel.LIVE] = toggleJoinLive,
            [KingPanel.BET] = toggleBetList,
            [KingPanel.HISTORY] = toggleHistory,
        });
    }

    public enum KingPanel { LIVE, BET, HISTORY }

    /// <summary>None until <see cref="GetKingBetSettings"/> has been answered.</summary>
    public KingBetSetting? betSettingData { get; private set; }

    protected override DialogFrame Frame => MainPanel;

    /// <summary>
    /// Also handed to the payment sheet as its add-money action. Without a lobby instance nothing
    /// opens.
    /// </summary>
    public static void OpenShop()
    {
        if (LobbyController.AreServicesOpen())
            LobbyController.Instance?.OpenShop(isFromLobby: false);
    }

    /// <summary>
    /// A balance equal to the stake is enough: with 50 coins a stake of 50 can be paid, and one of
    /// 51 shows the low-balance panel.
    /// </summary>
    public static void OnActionJoinCreate(KingBetDataModel betDetail) => SceneDialogs.Get<KingCreateBetDialog>()
        .InitDialog(isLowBalance: betDetail.BetAmt > PreferenceManager.CurrentUser.Coins, betDetail, OpenShop);

    public static void OnClickSubmitScreenshot(KingCurrentGameData data) =>
        SceneDialogs.Get<KingUploadWinScreenshotDialog>().InitDialog(data.GameId);

    public void InitDialog()
    {
        SetUserCoins(PreferenceManager.CurrentUser.Coins);
        // OnInit opens the dialog before it runs this step, so the first panel loads on an open
        // page.
        OnInit(() =>
        {
            _toggleGroup.Init(KingPanel.LIVE, SetToggle);
            ButtonClicked.Raise();
            SetToggle(KingPanel.LIVE);
        });
    }

    public void SetToggle(KingPanel activePanel)
    {
        joinLiveListPanel.IsVisible = activePanel == KingPanel.LIVE;
        betListPanel.IsVisible = activePanel == KingPanel.BET;
        historyPanel.IsVisible = activePanel == KingPanel.HISTORY;
        // The stake and history lists are cleared when disabled, so each choice of a panel has to
        // load it again.
        if (activePanel == KingPanel.LIVE)
            joinLiveListPanel.InitDialog(OnActionJoinCreate);
        else if (activePanel == KingPanel.BET)
            betListPanel.InitDialog(OnActionJoinCreate);
        else
            historyPanel.InitDialog(OnClickSubmitScreenshot);
    }

    public void SetUserCoins(double userCoins) => txtCoins.Text = userCoins.ToAmount();

    public void GetKingBetSettings() => ApiController.Instance.GetKingBetSetting(settings => betSettingData = settings);

    protected override void OnEnable()
    {
        // The base binds the frame's close button; without this call the page would lose it.
        base.OnEnable();
        Banner.Show(GameLook.Of(Game.LUDO, GameMode.KINGLUDO));
        var videos = PreferenceManager.GetContactUsData().gameRules;
        var gameRuleUrl = videos?.KingLudoUrl ?? "";
        BtnVideoRules.IsVisible = !gameRuleUrl.IsNullOrEmpty();
        // Depends on the contact data and not on the link: the written rules are offered when that
        // data is missing altogether.
        BtnRules.IsVisible = videos is null;

        BindSilent(BtnVideoRules, () => SceneDialogs.Get<VideoPlayerController>().InitDialog(gameRuleUrl));
        Bind(BtnRules, () => SceneDialogs.Get<GameRuleDialogController>().InitDialog(GameMode.KINGLUDO, Game.LUDO));
        Bind(BtnAddCoin, OpenShop);
        Listen(ApiController.Instance.EventWithdrawAmount, SetUserCoins);
        Listen(RpcController.Instance.OnEventUpdateUserScore, SetUserCoins);
    }
}
