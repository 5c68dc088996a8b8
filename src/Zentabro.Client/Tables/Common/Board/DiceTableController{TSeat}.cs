using Avalonia.Controls.Primitives;

namespace Zentabro.Client.Tables.Common;

/// <summary>A dice table with its seats. A game supplies its scene, which tokens a roll can move, and how they travel.</summary>
public abstract partial class DiceTableController<TSeat> : DiceTableController where TSeat : DiceSeat
{
    /// <summary>The seats in play.</summary>
    public abstract IReadOnlyList<TSeat> GamePlayers { get; }

    public abstract DiceEventController Channel { get; }

    public abstract LocalDiceMatch<TSeat> Local { get; }

    /// <summary>The signed-in user's id.</summary>
    public string? UserId => Channel.UserProfile.UserId;

    /// <summary>Whether a description has been applied.</summary>
    public bool IsTableValidate { get; protected set; }

    /// <summary>The highest finishing rank handed out so far.</summary>
    public int GameWinRank { get; private set; }

    protected abstract Button MenuButton { get; }

    protected abstract ToggleButton AutoRollToggle { get; }

    public abstract void SetTableStructure(TableInfoModel data);

    public abstract void SetPlayersData(List<LPlayerData> playerDataList);

    public abstract void GameStartAnimation();

    public abstract void SetGameHandId(HandIdDataModel data);

    public abstract void SetTotalMoveLeft(int value);

    public abstract void SetPlayerScore(List<PlayerPointsDataModel> dataList);

    public abstract void SetWinner(List<LWinningDataModel> winningDataList);

    public void StandUpPlayerResponse(PlayerInfoModel data)
    {
        if (GamePlayers.GetPlayer(null, data.Pos) is not { } seat)
            return;

        if (seat.IsMine)
            HideOwnControls();
        else
            SearchingPanel?.UnseatPlayer(data.UserId);
        StandUp(seat);
    }

    public void ShowChatMessage(string jsonData)
    {
        if (TableChat.Accept(jsonData) is { } chat)
            GamePlayers.GetPlayer(chat.UserId)?.SetChatMessage(chat.Message);
    }

    /// <summary>Takes the server's token positions over whatever was showing or moving.</summary>
    public virtual void SyncGameData(List<SyncGameDataModel> dataList)
    {
        GamePlayers.FinishJourneys();

        // Rolls may have been missed, so the count of sixes cannot be trusted.
        _sixes.Reset();
        foreach (var data in dataList)
            GamePlayers.GetPlayer(data.UserId)?.SetPawnPosition(data.PawnData.OrderBy(token => token.Position), spreadSeconds: 0);
        Notices.SyncLoader.IsVisible = false;
    }

    public void SetWinRank(PlayerRankModel data)
    {
        if (data.Rank == 0 || GamePlayers.GetPlayer(data.UserId) is not { } seat)
            return;

        GameWinRank = Math.Max(GameWinRank, data.Rank);
        seat.SetWinRank(data.Rank);
    }

    /// <summary>Somebody has bought the even-odd power-up. Only the user's own purchase touches the user's balance.</summary>
    public void UpdateEvenOdd(EvenOddDataModel data)
    {
        if (GamePlayers.GetPlayer(data.UserId) is not { } player)
            return;

        (player.IsCanBuyEvenOdd, player.Coins) = (data.IsCanBuyEO, data.Coins);
        if (!player.IsMine)
            return;
        PreferenceManager.UpdateUserProfile(user => user.Coins = data.Coins);
        Toasts.Show(nameof(Constant.MESSAGE_SUCCESSFULLY_SUBSCRIBED));
    }

    /// <summary>Empties the seat of a player who has gone.</summary>
    protected abstract void StandUp(TSeat seat);

    /// <summary>Hides the controls that only somebody who is playing has a use for.</summary>
    protected virtual void HideOwnControls() => SetYourTurnPanel(false);

    /// <summary>Binds the controls that every dice table has.</summary>
    protected void BindTableButtons(Button rules, Button chat)
    {
        Bind(MenuButton, () => Session.OpenMenu(MenuButton, SceneDialogs.Get<GameMenuControllerNew>()));
        Bind(rules, () => SceneDialogs.Get<GameRuleDialogController>().InitDialog(tableInfo.gameMode, tableInfo.game));
        Bind(chat, () => TableChat.Open(Channel, () => TableChat.ValidateChatOption(chat)));
        Bind(AutoRollToggle, () => Channel.SetAutoDiceRoll(AutoRollToggle.IsChecked == true));
    }

    /// <summary>Joins at once, or leaves that to the match-making screen.</summary>
    protected void StartGame(VersionClock versionLabel)
    {
        versionLabel.DisplayVersion(enableAppVersion: IsOnlineGame);
        ApplicationDialogManager.Instance.HideLoader();
        if (tableInfo.IsSearchingEnable)
            SceneDialogs.Get<SearchingPanelController>().InitDialog(tableInfo);
        else
            Session.ValidateServerAndJoin();
    }

    protected virtual void InitOnlineGame() => Channel.InitGame();

    /// <summary>Ends the waiting: with the coins' flight online, with a countdown at a local table.</summary>
    protected void ShowStart(GameStartController countdown)
    {
        HideWaiting();
        SearchingPanel?.OnGameStart();
        if (IsOnlineGame)
            return;

        AudioManager.instance.Play(AUDIO.GAME_START_BEEP);
        countdown.SetActive(true);
    }
}
