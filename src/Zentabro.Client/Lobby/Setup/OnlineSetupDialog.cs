/*
 * Takes a staked table from a tapped bet to its game. The bet is stored, ValidateGameSetting
 * checks the location gate and shows any losses warning, OnPlayOrCreate compares stake and coins,
 * and JoinGame opens the join sheet. Confirming there leads to the shop when coins are short;
 * otherwise the choices are saved and the subclass's FinalPlay takes over. Listeners bound in
 * OnEnable refresh the coins and the online counts.
 */
using Zentabro.Client.Lobby.Home;
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Lobby.Setup;

/// <summary>The set-up of a staked table. A tapped bet passes the location gate, the losses warning and the join sheet.</summary>
public abstract class OnlineSetupDialog(BetList bets) : TableSetupDialog(bets)
{
    /// <summary>The last warning that came with a bet; only another one replaces it.</summary>
    private PlayerGameLossesInfo? _gameLossesInfo;

    public override void Init(Game game, GameType gameType, GameMode gameMode, PlayersCount playersCount)
    {
        base.Init(game, gameType, gameMode, playersCount);
        Page.Banner.Show(GameLook.Of(game, gameMode));
        // Shows exactly one of the two rules buttons. base.Init has just shown BtnRules if there
        // are no video rules, so this has to run after it.
        Page.BtnVideoRules.IsVisible = !Page.BtnRules.IsVisible;
        Page.PlayerPicker.ShowsOnlineCounts = gameType == GameType.ONLINE && !PreferenceManager.GetIsFunGame();
        // Clears the counts of an earlier game or mode until UpdatedOnlinePlayers brings new ones.
        Page.PlayerPicker.SetOnlineCounts(0, 0);
        Page.TxtCoins.IsVisible = true;
        // Goes through the virtual method, so a subclass's own coin format applies here too.
        SetUserCoins(PreferenceManager.CurrentUser.Coins);
    }

    public virtual void SetUserCoins(double userCoins) =>
        Page.TxtCoins.Text = userCoins.ToAmount(!PreferenceManager.GetIsFunGame());

    /// <summary>
    /// Only sends the request; the answer comes back through the event that UpdatedOnlinePlayers
    /// listens to.
    /// </summary>
    public void UpdateOnlineCount()
    {
        if (!PreferenceManager.GetIsFunGame())
            ApiController.Instance.GetOnlinePlayers();
    }

    public void UpdatedOnlinePlayers(OnlinePlayers onlinePlayers)
    {
        // A null result does not match, so the counts on show then stay as they are.
        if (onlinePlayers.At(game, gameMode) is var (two, more))
            Page.PlayerPicker.SetOnlineCounts(two, more);
    }

    public override void OnBetAmountChanged(BetDetailDataModel bet, PlayerGameLossesInfo? lossesInfo)
    {
        betDetail = bet;
        _gameLossesInfo = lossesInfo ?? _gameLossesInfo;
        ValidateGameSetting();
    }

    public void ValidateGameSetting()
    {
        // Stops without a message when no bet is tapped or the gate is closed. A local table skips
        // the gate, but not the need for a bet.
        if (betDetail is null || (!IsLocalGame && !LocationGate.IsOpen))
            return;
        // The warning's play button carries on with OnPlayOrCreate. Its break button gets no
        // callback, so it only closes the warning.
        if (_gameLossesInfo is null)
            OnPlayOrCreate();
        else
            SceneDialogs.Get<GamePlayWarningController>().InitDialog(_gameLossesInfo, OnPlayOrCreate, null);
    }

    /// <summary>
    /// A stake equal to the balance is affordable: with 50 coins a bet of 50 joins, while 51 counts
    /// as low balance.
    /// </summary>
    public override void OnPlayOrCreate() =>
        JoinGame(betAmount > PreferenceManager.CurrentUser.Coins, TableLobbyName, TableRoomName, isJoinCode: false);

    public void JoinGame(bool isLowBalance, string lobbyName, string roomName, bool isJoinCode)
    {
        // A local table starts at once. Any other needs a bet for the join sheet, and without one
        // nothing happens.
        if (IsLocalGame)
            Play();
        else if (betDetail is not null)
            SceneDialogs.Get<GamePlayActionController>()
                .InitDialog(isLowBalance, betDetail, OnClickAction, null, game is Game.CALLBREAK or Game.RUMMY);

        // Runs when the join sheet reports a colour. isLowBalance is the value from when JoinGame
        // was called, so coins gained since then count only after a new call.
        void OnClickAction(PinColor color)
        {
            pinColor = color;
            if (isLowBalance)
                LobbyController.Instance?.OpenShop(isFromLobby: false);
            else
                Play();
        }

        // Saves the last game, mode and type before FinalPlay, which may load another scene.
        void Play()
        {
            PreferenceManager.SetLastGame(game);
            PreferenceManager.SetLastGameMode(gameMode);
            PreferenceManager.SetLastGameType(LastGameMode.ONLINE);
            FinalPlay(lobbyName, roomName, isJoinCode);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BindSilent(Page.BtnShop, OnClickShop);
        Bind(Page.BtnVideoRules, OnClickVideoRules);
        Listen(ApiController.Instance.EventWithdrawAmount, SetUserCoins);
        Listen(RpcController.Instance.OnEventUpdateUserScore, SetUserCoins);
        Listen(ApiController.Instance.EventGetOnlinePlayers, UpdatedOnlinePlayers);
        // Comes after the listeners are bound, so the answer finds one waiting.
        UpdateOnlineCount();
    }

    private static void OnClickShop()
    {
        if (LobbyController.AreServicesOpen())
            LobbyController.Instance?.OpenShop(isFromLobby: false);
    }

    private void OnClickVideoRules()
    {
        // Does nothing unless there are video rules and an address for this game and mode.
        if (PreferenceManager.GetContactUsData().gameRules is { } videos && VideoAddress(videos) is { } address)
            SceneDialogs.Get<VideoPlayerController>().InitDialog(address);
    }

    /// <summary>
    /// Callbreak matches in any mode. A pair that is not listed, such as Ludo with QUICK, gives
    /// null.
    /// </summary>
    private string? VideoAddress(GameRules videos) => (game, gameMode) switch
    {
        (Game.LUDO, GameMode.CLASSIC) => videos.ClassicUrl,
        (Game.LUDO, GameMode.TWOGOTI) => videos.TwoGotiUrl,
        (Game.LUDO, GameMode.TURBO) => videos.TurboUrl,
        (Game.LUDO, GameMode.CLASSICFIXTIME) => videos.ClassicTimerUrl,
        (Game.LUDO, GameMode.TOURNAMENT) => videos.TournyUrl,
        (Game.LUDO, GameMode.ONEGOTI) => videos.OneGotiUrl,
        (Game.SNAKE_AND_LADDERS, GameMode.CLASSIC) => videos.SnakeClassicUrl,
        (Game.SNAKE_AND_LADDERS, GameMode.TURBO) => videos.SnakeTurboUrl,
        (Game.CALLBREAK, _) => videos.CallBreakUrl,
        (Game.RUMMY, GameMode.POINT) => videos.RummyPointUrl,
        (Game.RUMMY, GameMode.DEAL) => videos.RummyDealUrl,
        _ => null,
    };
}
