/*
 * Prepares a table that is played on this device. Local games show the name inputs and other games
 * the bet list; the play button and a tapped bet both lead to OnPlayOrCreate. That stores the seat
 * list, turns offline mode on and calls FinalPlay, which describes the table and loads its scene.
 */
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Lobby.Setup;

/// <summary>
/// Sets up a table on this device: pass-and-play Ludo, or Snakes and Ladders against the computer. It stakes nothing.
/// </summary>
public sealed class GameSettingFunDialogController : TableSetupDialog, IDialog
{
    private const int SnakesLevel = 1;

    private readonly LocalPlayerInputController _localPlayers = new();

    public GameSettingFunDialogController() : base(new BetSelectionController())
    {
        Page.Choices.Children.Add(_localPlayers);
        Page.BtnPlay.IsVisible = true;
        // Nothing in this dialog changes the colour later, so each of its tables gets blue.
        pinColor = PinColor.blue;
    }

    public override void Init(Game game, GameType gameType, GameMode gameMode, PlayersCount playersCount)
    {
        base.Init(game, gameType, gameMode, playersCount);
        Page.Banner.Show(GameLook.Of(game, gameMode, isOffline: true));
        // Reads the game type that base.Init has just stored. That call already set the player
        // count through ShowChoices; this one also clears the typed names.
        if (IsLocalGame)
            _localPlayers.Init(gameType, playersCount);
    }

    public void CloseDialog() => HideDialog();

    public override void OnBetAmountChanged(BetDetailDataModel bet, PlayerGameLossesInfo? lossesInfo)
    {
        betDetail = bet;
        OnPlayOrCreate();
    }

    public override void OnPlayOrCreate()
    {
        // The seats must be stored before FinalPlay loads the scene that follows.
        PreferenceManager.SetPlayersGameData(WireJson.Write(_localPlayers.GetPlayersInfo(maxPlayer, game == Game.LUDO)));
        ApplicationManager.SetOfflineMode = true;
        FinalPlay(TableLobbyName, TableRoomName, isJoinCode: false);
    }

    public override void FinalPlay(string lobbyName, string roomName, bool isJoinCode)
    {
        // Describe copies the dialog's own type and mode, and the next lines replace them: a table
        // opened as COMPUTER is still stored as LOCAL and CLASSIC.
        var table = Describe<TableInfoModel>(lobbyName, roomName, isJoinCode);
        (table.gameType, table.gameMode) = (GameType.LOCAL, GameMode.CLASSIC);
        table.IsSearchingEnable = table.IsEnableBackButton = table.IsDefaultClassicMode = false;
        table.pinColor = pinColor;
        table.BetId = betDetail?.BetId;
        if (game == Game.SNAKE_AND_LADDERS)
            table.Level = SnakesLevel;
        LoadTable(table);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BindSilent(Page.BtnPlay, OnPlayOrCreate);
    }

    protected override void ShowChoices()
    {
        // Name inputs and bet list exclude each other, and bets are only asked for when the list
        // shows.
        Bets.SetActive(!IsLocalGame);
        _localPlayers.SetActive(IsLocalGame);
        if (IsLocalGame)
            _localPlayers.SetPlayerCount(maxPlayer);
        else
            base.ShowChoices();
    }
}
