/*
 * Binds the lobby's game tiles to their set-up dialogs, and keeps their order, visibility and
 * online counts up to date. BoardTiles is the shared table: clicks, counts and reopening the last
 * game all read it, so a tile added there takes part in all three. Board games go through
 * InitGameSetting, which checks for internet and guests, while other online games only leave
 * offline mode before their dialog opens. Outside fun mode, two repeating jobs ask for counts and
 * the mega contest, and the replies fill the tiles.
 */
using Zentabro.Client.Lobby.Setup;
using Zentabro.Client.Lobby.Staking;
using Zentabro.Client.Lobby.Tournaments;

namespace Zentabro.Client.Lobby.Home;

// The game tiles: what each opens, the order that the server gives them, and their online counts.
public sealed partial class LobbyController
{
    private const double FirstCountDelay = 1;
    private const double CountInterval = 15;
    private const double MegaContestInterval = 60;
    /// <summary>
    /// Hidden tiles are moved to this place, so that they take none of the visible tiles'
    /// positions.
    /// </summary>
    private const int HiddenButtonIndex = 9;

    /// <summary>
    /// Used when the stored list cannot be read. Tiles that are not listed keep the place and
    /// visibility they have.
    /// </summary>
    private static readonly List<GameButtons> BuiltInButtons =
    [
        new() { button = "Ludo_Offline", status = false, index = 0 },
        new() { button = "Ludo_Classic", status = true, index = 0 },
        new() { button = "Ludo_OneGoti", status = true, index = 2 },
        new() { button = "Snake_Turbo", status = true, index = 5 },
        new() { button = "Ludo_TwoGoti", status = false, index = 7 },
    ];

    private bool _isButtonsUpdated;
    private bool _hasRequestedCounts;
    private bool _hasRequestedMegaContest;

    /// <summary>The tiles that lead to the online set-up of a board game.</summary>
    private (GameTile Tile, Game Game, GameMode Mode)[] BoardTiles =>
    [
        (BtnClassicMode, Game.LUDO, GameMode.CLASSIC),
        (BtnTurboMode, Game.LUDO, GameMode.TURBO),
        (BtnTurboPlus, Game.LUDO, GameMode.DICETURBO),
        (BtnTimerMode, Game.LUDO, GameMode.CLASSICFIXTIME),
        (Btn1Goti, Game.LUDO, GameMode.ONEGOTI),
        (Btn2Goti, Game.LUDO, GameMode.TWOGOTI),
        (BtnSnakeAndLadders_Classic, Game.SNAKE_AND_LADDERS, GameMode.CLASSIC),
        (BtnSnakeAndLadders_Turbo, Game.SNAKE_AND_LADDERS, GameMode.TURBO),
    ];

    /// <summary>Opens the online set-up, always for two players, unless there is no internet or the user is a guest.</summary>
    public void InitGameSetting(Game game, GameType gameType, GameMode gameMode)
    {
        ButtonClicked.Raise();
        // The internet is checked first, so a guest who is offline sees only the toast and not the
        // offer to sign in.
        if (GoOnline() && !IsGuestUser())
            dialogParent.Get<GameSettingDialogController>().Init(game, gameType, gameMode, PlayersCount.TWO);
    }

    /// <summary>Whether the account is a guest's; if so, the way to signing in is offered.</summary>
    public bool IsGuestUser()
    {
        if (User.userType == UserType.Registered)
            return false;
        // The dialog is only put up, not waited for: the method returns true at once and the
        // caller drops the game, whatever the user answers.
        ApplicationDialogManager.Instance.ShowConfirmationDialog(
            "Alert", "GuestUserGamePlayMsg", "Yes", "No", () => SceneManager.LoadScene(Constant.SCENE_LOGIN), null);
        return true;
    }

    public void SetLobbyGameButtons()
    {
        var entries = WireJson.TryRead<List<GameButtons>>(PreferenceManager.GetGameButtonStatus(), out var stored)
            ? stored
            : BuiltInButtons;
        // Null entries are skipped. Working upwards by index places the lower tiles first, and
        // entries with equal indexes keep their order in the list.
        foreach (var entry in entries.OfType<GameButtons>().OrderBy(entry => entry.index))
        {
            Log.Info($"{entry.button}::::{entry.status}::::{entry.index}");
            // An unknown or missing key is passed over, so a list that names other games does no
            // harm to the rest.
            if (TileOf(entry.button) is not { } tile)
                continue;
            tile.IsVisible = entry.status;
            // A hidden entry's own index is ignored. In the built-in list Ludo_Offline and
            // Ludo_Classic both have 0, but the first is hidden and goes to 9, so Ludo_Classic
            // gets 0.
            OnlineGames.Move(tile, entry.status ? entry.index : HiddenButtonIndex);
        }
        _isButtonsUpdated = true;
    }

    /// <summary>The first request always goes out; later ones only while no dialog is open.</summary>
    public void UpdateOnlineCount()
    {
        if (_hasRequestedCounts && dialogParent.HasActiveChild)
            return;
        // Set when the request is sent, not when it is answered, so a failed first request does
        // not count as still to come.
        _hasRequestedCounts = true;
        ApiController.Instance.GetOnlinePlayers();
    }

    public void UpdatedOnlinePlayers(OnlinePlayers online)
    {
        foreach (var (tile, game, mode) in BoardTiles)
            tile.OnlineCount = online.Total(game, mode);
        // Callbreak and the tournaments are not in BoardTiles, so their counts are set by hand.
        BtnCallbreak.OnlineCount = online.Total(Game.CALLBREAK, GameMode.CLASSIC);
        BtnTorunament.OnlineCount = online.Tourny;
    }

    /// <summary>Like the online counts, it is asked for again only while no dialog is open.</summary>
    public void GetMegaContest()
    {
        // Being offline stops even the first request and leaves the flag unset, so the next try
        // still goes out over an open dialog.
        if ((_hasRequestedMegaContest && dialogParent.HasActiveChild) || !Device.Reachability.IsOnline)
            return;
        _hasRequestedMegaContest = true;
        ApiController.Instance.GetTournyMegaContest(SetMegaContestData, Toasts.Say);
    }

    public void SetMegaContestData(TournyLiveDataModel? data)
    {
        // Without a contest the item is switched off and keeps its old data and click action,
        // which the next contest replaces.
        TournyItem.SetActive(data is not null);
        if (data is null)
            return;
        TournyItem.SetData(data, isMegaContest: true);
        TournyItem.OnClick = () => dialogParent.Get<TournyDetailDialogController>().InitDialog(data.TId, null, isLive: true);
    }

    /// <summary>
    /// The keys are matched exactly, including case. A key added here can be used by the server's
    /// list; without it the entry is ignored.
    /// </summary>
    private GameTile? TileOf(string? key) => key switch
    {
        "Ludo_Offline" => BtnPlayOfflineClassic,
        "Ludo_Classic" => BtnClassicMode,
        "Ludo_OneGoti" => Btn1Goti,
        "Ludo_TwoGoti" => Btn2Goti,
        "Ludo_Turbo" => BtnTurboMode,
        "Ludo_Timer" => BtnTimerMode,
        "Snake_Turbo" => BtnSnakeAndLadders_Turbo,
        _ => null,
    };

    private void BindGameButtons()
    {
        // InitGameSetting raises ButtonClicked itself, hence the silent binding. It also leaves
        // offline mode, so these tiles need no Online wrapper.
        foreach (var (tile, game, mode) in BoardTiles)
            BindSilent(tile, Logged(FCMEvent.online_game, () => InitGameSetting(game, GameType.ONLINE, mode)));
        foreach (var button in (Button[])[Btn2PlayerOnlineGame, Btn4PlayerOnlineGame])
            BindSilent(button, () => InitGameSetting(Game.LUDO, GameType.ONLINE, GameMode.CLASSIC));

        BindOffline(BtnLudoClassic_Offline, Game.LUDO, GameType.LOCAL);
        BindOffline(BtnPlayOfflineClassic, Game.LUDO, GameType.LOCAL);
        BindOffline(BtnSnakeAndLadders_Offline, Game.SNAKE_AND_LADDERS, GameType.ONLINE);

        // These dialogs open even without internet, because the Online wrapper does not test for
        // it; a dialog that needs a connection must deal with that itself.
        BindOnline(BtnPlayPrivateGame, FCMEvent.private_game, OpenPrivateTables);
        BindOnline(BtnCallbreak, FCMEvent.call_break, OpenCallbreak);
        BindOnline(BtnRummy, FCMEvent.rummy_game, OpenRummy);
        BindOnline(BtnTorunament, FCMEvent.tournament_game, OpenTournaments);
        BindOnline(BtnLudoKing, FCMEvent.kingludo, OpenStaking);

        Listen(ApiController.Instance.EventGetOnlinePlayers, UpdatedOnlinePlayers);
        // In fun mode the clicks and the listener are in place, but nothing is asked of the server
        // at intervals.
        if (IsFunMode)
            return;
        // Runs after 1 second, then 16, 31 and so on. A turn skipped because of an open dialog is
        // not made up for when it closes; the counts wait for the next one.
        InvokeRepeating(UpdateOnlineCount, FirstCountDelay, CountInterval);
        InvokeRepeating(GetMegaContest, FirstCountDelay, MegaContestInterval);
    }

    private void BindOffline(Button button, Game game, GameType gameType) => Bind(button, Logged(FCMEvent.offline_game, () =>
        dialogParent.Get<GameSettingFunDialogController>().Init(game, gameType, GameMode.CLASSIC, PlayersCount.TWO)));

    private void BindOnline(Button button, FCMEvent action, Action open) => Bind(button, Logged(action, Online(open)));

    private Action Online(Action open) => () =>
    {
        // Comes before the dialog, so that whatever the dialog requests is no longer made in
        // offline mode. Without internet the mode stays as it is.
        LeaveOfflineMode();
        open();
    };

    private void ReopenLastGame()
    {
        var (game, mode) = (PreferenceManager.GetLastGame(), PreferenceManager.GetLastGameMode());
        if (IsFunMode && game != Game.NONE)
            AdvertController.Instance.ShowInterstitialAd();
        // Fun mode ends here, with at most an advert and no dialog. The game type only tells
        // whether there is a last game to return to.
        if (IsFunMode || PreferenceManager.GetLastGameType() == LastGameMode.NONE)
            return;

        // Each kind of game returns to its own dialog. Ludo in QUICK mode has no tile in
        // BoardTiles, so it is named apart. A pair that fits no case, such as RUMMY with POINT,
        // opens nothing. Only the last branch passes through the internet and guest checks of
        // InitGameSetting.
        if (game == Game.CALLBREAK)
            OpenCallbreak();
        else if ((game, mode) is (Game.LUDO, GameMode.TOURNAMENT))
            ReopenTournament();
        else if ((game, mode) is (Game.LUDO, GameMode.QUICK) || BoardTiles.Any(tile => (tile.Game, tile.Mode) == (game, mode)))
            InitGameSetting(game, GameType.ONLINE, mode);
    }

    private void OpenPrivateTables() => dialogParent.Get<JoinPrivateTableDialogController>().InitDialog();

    private void OpenCallbreak() =>
        dialogParent.Get<CallBreakGameSettingDialogController>()
            .Init(Game.CALLBREAK, GameType.ONLINE, GameMode.CLASSIC, PlayersCount.TWO);

    private void OpenRummy() =>
        dialogParent.Get<RummyGameSettingDialogController>().Init(Game.RUMMY, GameType.ONLINE, GameMode.POINT, PlayersCount.TWO);

    private void OpenTournaments() => dialogParent.Get<TournyDialogController>().InitDialog();

    private void ReopenTournament()
    {
        // Without a stored id there is no tournament to return to, and nothing opens. The live
        // flag is stored as a number, with 1 for live.
        if (PreferenceManager.GetTournamentId() is { Length: > 0 } id)
            dialogParent.Get<TournyDialogController>().InitPreviousDefault(id, PreferenceManager.GetTournamentIsLive() == 1);
    }

    private void OpenStaking()
    {
        // The staking game needs its own server address from the contact data; while that is
        // empty, the user gets a toast and no dialog.
        if (Contact.KingBaseUrl.IsNullOrEmpty())
            Toasts.Show("MESSAGE_COMING_SOON");
        else
            dialogParent.Get<KingLudoGameSettingDialog>().InitDialog();
    }
}
