using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Lobby.Setup;

/// <summary>
/// What every table's set-up has: a game, a number of players, a bet list, the rules, and the hand-over to the table.
/// </summary>
public abstract class TableSetupDialog : Dialog
{
    protected TableSetupDialog(BetList bets)
    {
        Page.Choices.Children.Add(Bets = bets);
        Content = Page;
    }

    public Game game { get; private set; }

    public GameType gameType { get; private set; }

    public GameMode gameMode { get; protected set; }

    public PlayersCount maxPlayer { get; private set; }

    public PinColor pinColor { get; protected set; }

    /// <summary>The row that was last tapped.</summary>
    public BetDetailDataModel? betDetail { get; protected set; }

    public double betAmount => betDetail?.BetAmt ?? 0;

    public bool IsLocalGame => gameType is GameType.COMPUTER or GameType.LOCAL;

    /// <summary>The name under which the bets are asked for.</summary>
    public string LobbyName => $"{gameType}_{gameMode}_{(int)maxPlayer}";

    protected SetupPage Page { get; } = new();

    protected BetList Bets { get; }

    protected string TableLobbyName => FormattableString.Invariant($"{LobbyName}_{betAmount}_{betDetail?.BetId}");

    protected string TableRoomName => FormattableString.Invariant($"{gameType}_{gameMode}_{betAmount}");

    protected virtual string Title => (game, gameMode) switch
    {
        _ when IsLocalGame => Texts.Get(gameType == GameType.LOCAL ? "Offline" : "Computer"),
        (Game.SNAKE_AND_LADDERS, GameMode.CLASSIC) => "S&L Classic",
        (Game.SNAKE_AND_LADDERS, GameMode.TURBO) => "S&L Turbo",
        (Game.LUDO, GameMode.ONEGOTI) => "Ludo 1 Goti",
        (Game.LUDO, GameMode.TWOGOTI) => "Ludo 2 Goti",
        (Game.LUDO, GameMode.CLASSIC) => Texts.Get("Classic"),
        (Game.LUDO, GameMode.QUICK) => Texts.Get("Quick"),
        (Game.LUDO, GameMode.TURBO) => Texts.Get("Boost"),
        (Game.LUDO, GameMode.DICETURBO) => Texts.Get("BoostPlus"),
        (Game.LUDO, GameMode.CLASSICFIXTIME) => Texts.Get("ClassicTimer"),
        _ => Texts.Get(gameType == GameType.PRIVATE ? "Private" : "Online"),
    };

    public virtual void Init(Game game, GameType gameType, GameMode gameMode, PlayersCount playersCount)
    {
        if ((this.game, this.gameMode) != (game, gameMode) || maxPlayer != playersCount)
            betDetail = null;
        (this.game, this.gameType, this.gameMode, maxPlayer) = (game, gameType, gameMode, playersCount);
        Page.BtnRules.IsVisible = PreferenceManager.GetContactUsData().gameRules is null;
        SetTitle();
        OpenDialog();
        Page.PlayerPicker.Init(playersCount, gameType == GameType.ONLINE, OnMaxPlayerChanged, gameMode, game);
        ShowChoices();
    }

    public override void HideDialog()
    {
        ApplicationDialogManager.Instance.HideDataLoader();
        PreferenceManager.SetLastGameType(LastGameMode.NONE);
        base.HideDialog();
    }

    public void SetTitle() => Page.MainPanel.Title = Title;

    public void OnClickGameRules() => SceneDialogs.Get<GameRuleDialogController>().InitDialog(gameMode, game);

    // A bet belongs to the list it was tapped in: kept, it would name a table of another size.
    public void OnMaxPlayerChanged(PlayersCount playersCount)
    {
        (maxPlayer, betDetail) = (playersCount, null);
        ShowChoices();
    }

    public abstract void OnBetAmountChanged(BetDetailDataModel bet, PlayerGameLossesInfo? lossesInfo);

    public abstract void OnPlayOrCreate();

    public abstract void FinalPlay(string lobbyName, string roomName, bool isJoinCode);

    protected override void OnEnable()
    {
        BindClose(Page.MainPanel);
        Bind(Page.BtnRules, OnClickGameRules);
    }

    /// <summary>Offers what there is to choose for the present game, mode and number of players.</summary>
    protected virtual void ShowChoices() => Bets.Init(game, gameMode, LobbyName, maxPlayer, OnBetAmountChanged);

    /// <summary>Fills in what every kind of table description says of the choices made here.</summary>
    protected TTable Describe<TTable>(string lobbyName, string roomName, bool isJoinCode)
        where TTable : TableInfoBase, new() => new()
    {
        LobbyName = lobbyName,
        RoomName = roomName,
        IsJoinRoom = isJoinCode,
        game = game,
        gameType = gameType,
        gameMode = gameMode,
        MaxPlayer = (int)maxPlayer,
        BetAmount = betAmount,
        WinAmount = betDetail?.WinAmt ?? 0,
        IsSearchingEnable = gameType == GameType.ONLINE,
    };

    /// <summary>Stores the description and the bet for the table's scene, and loads it.</summary>
    protected void LoadTable<TTable>(TTable table) where TTable : TableInfoBase
    {
        ApplicationDialogManager.Instance.ShowLoader("MESSAGE_LOADING_GAME_PLAY");
        PreferenceManager.SetTableInfo(WireJson.Write(table));
        PreferenceManager.SetBetInfo(WireJson.Write(betDetail));
        SceneManager.LoadScene(RunningMatch.SceneFor(table.game, table.gameMode) ?? Constant.SCENE_GAME_CLASSIC);
        var config = FormattableString.Invariant($"{table.gameMode}_{betAmount}");
        ApplicationManager.SetUserActionLog(FCMEvent.play_game, "Config", config);
    }
}
