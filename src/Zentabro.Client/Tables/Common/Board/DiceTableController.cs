namespace Zentabro.Client.Tables.Common;

/// <summary>
/// What the tables of the dice games have in common around the play itself: waiting, messages, result and rematch.
/// </summary>
public abstract class DiceTableController : Component
{
    /// <summary>The description that the lobby stored, until the room sends its own.</summary>
    public TableInfoModel tableInfo { get; protected set; } = PreferenceManager.GetTableInfo() ?? new();

    /// <summary>Set by the table when it is enabled.</summary>
    public TableSession Session { get => field ?? throw new InvalidOperationException("The table is not open."); protected set; }

    public bool IsLocalGame => tableInfo.gameType is GameType.COMPUTER or GameType.LOCAL;

    public bool IsOnlineGame => !IsLocalGame;

    /// <summary>The match-making screen, while it is showing.</summary>
    public static SearchingPanelController? SearchingPanel =>
        SceneDialogs.Find<SearchingPanelController>() is { IsVisible: true } panel ? panel : null;

    protected abstract GameMessage Messages { get; }

    protected abstract BoardNotices Notices { get; }

    public void SetYourTurnPanel(bool isShown) => Notices.YourTurn.SetActive(isShown);

    public void ShowToastMessage(MsgModel data)
    {
        if (data.MsgType == nameof(MsgType.Flash))
            Messages.ShowToast(data.Msg, isAutoHide: true, isNative: true);
        else
            Messages.ShowGameWaitingToast(data.Msg);
    }

    public void SetWaitGameInfo(PrivateGameDataModel data)
    {
        if (tableInfo.gameType == GameType.PRIVATE)
            SceneDialogs.Get<PrivateRoomInfoDialogController>().InitDialog(data, Session.Quit);
        else
            SearchingPanel?.SetRoomTimer(data.ActionTime);
    }

    public virtual void LeavePlayerResponse() => Session.Leave();

    /// <summary>
    /// Asks the wallet whether it covers another entry. If it does not, or cannot say, <paramref name="otherwise"/> runs.
    /// </summary>
    public void IfEntryIsCovered(Action then, Action otherwise)
    {
        if (!ApplicationManager.GetInternetStatus())
        {
            otherwise();
            return;
        }

        ApiController.Instance.GetWalletInfo(
            wallet =>
            {
                var isCovered = tableInfo.BetAmount <= wallet.Coins;
                if (!isCovered)
                    Toasts.Show(nameof(Constant.MESSAGE_NOT_ENOUGH_BALANCE));
                Invoke(isCovered ? then : otherwise, 0);
            },
            () => Invoke(otherwise, 0));
    }

    /// <summary>Opens the join sheet. The room is gone by now, so every other way of closing it counts as declining.</summary>
    public void OfferEntry(Action<PinColor> onJoin, Action onDeclined)
    {
        var isAnswered = false;
        var sheet = SceneDialogs.Get<GamePlayActionController>();
        var bet = PreferenceManager.GetBetInfo() ?? new();
        sheet.InitDialog(isLowBalance: false, bet, color => Answer(() => onJoin(color)), null, isCardGame: false);
        Watch(sheet, IsVisibleProperty, _ => Answer(onDeclined));

        void Answer(Action action)
        {
            if (isAnswered)
                return;
            isAnswered = true;
            action();
        }
    }

    /// <summary>Takes down the waiting message and the private room's code.</summary>
    protected void HideWaiting()
    {
        Messages.HideGameWaitingToast();
        SceneDialogs.Find<PrivateRoomInfoDialogController>()?.HideDialog();
    }

    /// <summary>
    /// Opens the result. Playing again loads <paramref name="sceneName"/>; without one it leads to the lobby too.
    /// </summary>
    protected void ShowResult(List<LWinningDataModel> rows, string? sceneName)
    {
        if (IsOnlineGame)
            CloseDialogs();
        SceneDialogs.Get<GameWinDialogController>().InitDialog(rows, Answer, tableInfo.gameMode, IsLocalGame);

        void Answer(bool isWantToPlayAgain)
        {
            if (!isWantToPlayAgain || sceneName is null)
                LeavePlayerResponse();
            else if (IsLocalGame)
                SceneManager.LoadScene(sceneName);
            else
                IfEntryIsCovered(() => OfferRematch(sceneName), LeavePlayerResponse);
        }
    }

    private static void CloseDialogs()
    {
        TableChat.Close();
        SearchingPanel?.SetActive(false);
        SceneDialogs.Find<GameMenuControllerNew>()?.Hide();
        SceneDialogs.Find<GameRuleDialogController>()?.HideDialog();
        SceneDialogs.Find<PlayerHudDialogController>()?.HideDialog();
        ApplicationDialogManager.Instance.HideConfirmationDialog();
    }

    private void OfferRematch(string sceneName)
    {
        Session.LeaveRoom(() => { });
        OfferEntry(Rejoin, LeavePlayerResponse);

        void Rejoin(PinColor color)
        {
            (tableInfo.pinColor, tableInfo.IsSearchingEnable, tableInfo.IsEnableBackButton) = (color, true, true);
            PreferenceManager.SetTableInfo(WireJson.Write(tableInfo));
            SceneManager.LoadScene(sceneName);
        }
    }
}
