/*
 * Takes a match from its description to its result. SetTableStructure stores the description that
 * Mode is read from and marks the table as validated, which SetPlayerTurboTurn requires before it
 * shows a turn. Seating then places the players, the ready methods follow who is ready, and
 * GameStartAnimation clears those marks. SetWinner ends the match by shrinking the board, and
 * SyncGameData drops data while that tween runs.
 */
using System.Globalization;
using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

// The frame of a match: its description, who comes and goes, its start and its result.
public sealed partial class LGameController
{
    private const double ShrunkBoardScale = 0.85;
    private const double ShrinkSeconds = 0.2;

    private Tween? _boardScaling;

    public override void SetTableStructure(TableInfoModel data)
    {
        (tableInfo, IsTableValidate) = (data, true);
        // Mode reads tableInfo, so the assignment above has to come first or this would test the
        // previous description.
        var isTournament = Mode == GameMode.TOURNAMENT;
        BtnRules.IsVisible = true;
        BtnGameMode.IsVisible = !isTournament;
        BtnTrophyIcon.IsVisible = IsOnlineGame;
        Emblem.IsVisible = SpareTokens.IsVisible = IsLocalGame;
        imgPrizePoolTrophy.Source = Sprites.Get(isTournament ? "trophy" : "coin_stack");
        TxtPrizePool.Text = data.WinAmount.ToAmount();
        TxtWinAmt.Text = data.WinAmount.ToString(CultureInfo.InvariantCulture);
        TxtGameMode.Text = Texts.Get("Game Mode:", NameOf(Mode));

        // The clock, the moves left and a tournament's scores each take the emblem's place.
        gameModeWatermark.Init(Mode);
        gameModeWatermark.IsVisible = !Mode.ShowsScores;
        Status.IsVisible = !isTournament;
        TournyPanel.SetActive(isTournament);
        // A count of 0 hides the panel, which is how turbo goes without it. Init also starts again
        // from no uses spent; OnSeated then puts in the user's real count, so 3 allowed and 2 used
        // leaves 1.
        DicePowerPanel.Init(Mode == GameMode.TURBO ? 0 : data.MaxPowerCount);
        BtnEvenOdd.IsVisible = IsOnlineGame && data.IsEvenOddEnable;
        Seating.UpdateBoardUI(data);
    }

    public override void SetPlayersData(List<LPlayerData> playerDataList) => Seating.SetPlayersData(playerDataList);

    public override void SyncGameData(List<SyncGameDataModel> dataList)
    {
        // The field is null until a result has been shown, and the pattern lets data through then
        // as well as after the tween has ended. Only data that arrives during the shrink is
        // dropped, not queued.
        if (_boardScaling is not { IsRunning: true })
            base.SyncGameData(dataList);
    }

    public void SetReadyButtonIsEnable(List<ReadyDataModel> dataList)
    {
        HideWaiting();
        // If the user is listed more than once the last entry counts. If they are not listed the
        // button stays as it is, though the waiting notice is already gone.
        if (dataList.FindLast(data => data.UserId == UserId) is { } mine)
            BtnReady.SetActive(!mine.IsReady);
    }

    public void SetReadyStatus(ReadyDataModel data)
    {
        // A status for somebody without a seat here is ignored.
        if (GamePlayers.GetPlayer(data.UserId) is not { } seat)
            return;
        seat.IsReady = data.IsReady;
        if (seat.IsMine)
            BtnReady.SetIsReady(data.IsReady);
    }

    public override void GameStartAnimation()
    {
        ShowStart(GameStartPanel);
        timerEffect.SetActive(false);
        BtnReady.SetActive(false);
        Seating.GamePlayers.ForEach(seat => seat.IsReady = false);
        if (!Seating.IsTokenSet)
            Seating.SetPawnDefaultPosition();
    }

    public override void SetWinner(List<LWinningDataModel> winningDataList)
    {
        ResetActiveTurn();
        ApplicationDialogManager.Instance.HideExitGameDialog();
        // The guard covers its whole group of modes: a local TWOGOTI match falls through to null,
        // while QUICK and CLASSIC get their scene locally too. TOURNAMENT is in no group and gives
        // null.
        ShowResult(winningDataList, Mode switch
        {
            GameMode.QUICK => Constant.SCENE_GAME_QUICK,
            GameMode.CLASSIC => Constant.SCENE_GAME_CLASSIC,
            GameMode.TWOGOTI or GameMode.TURBO or GameMode.CLASSICFIXTIME or GameMode.DICETURBO or GameMode.ONEGOTI
                when IsOnlineGame => Constant.SCENE_GAME_CLASSIC,
            _ => null,
        });
        OnWinnerSetupBoard();
    }

    /// <summary>What the rest of the table does about a player who has taken a seat.</summary>
    internal void OnSeated(LPlayerController seat, LPlayerData data)
    {
        // Other players only need their picture in the search panel, if there is one; the controls
        // below belong to the user's own seat.
        if (!seat.IsMine)
        {
            SearchingPanel?.SeatPlayer(data.UserId, data.PicUrl, data.Name);
            return;
        }

        DicePowerPanel.SetDicePowerCount(data.PowerUse);
        BtnChat.IsVisible = IsOnlineGame && Mode != GameMode.TOURNAMENT && seat.State == PlayerState.ACTIVE;
        TableChat.ValidateChatOption(BtnChat);
    }

    protected override void StandUp(LPlayerController seat) => Seating.StandUp(seat);

    protected override void HideOwnControls()
    {
        base.HideOwnControls();
        BtnChat.IsVisible = BtnEmoji.IsVisible = Helpers.IsVisible = false;
    }

    /// <summary>
    /// The text keys do not follow the enum: TURBO is looked up as Boost and DICETURBO as
    /// BoostPlus. An unlisted mode gives an empty name.
    /// </summary>
    private static string NameOf(GameMode mode) => mode switch
    {
        GameMode.CLASSIC => Texts.Get("Classic"),
        GameMode.QUICK => Texts.Get("Quick"),
        GameMode.TWOGOTI => Texts.Get("TwoGoti"),
        GameMode.TURBO => Texts.Get("Boost"),
        GameMode.CLASSICFIXTIME => Texts.Get("ClassicTimer"),
        GameMode.TOURNAMENT => Texts.Get("Tournament"),
        GameMode.DICETURBO => Texts.Get("BoostPlus"),
        GameMode.ONEGOTI => Texts.Get("OneGoti"),
        _ => "",
    };

    private void OnWinnerSetupBoard()
    {
        HideOwnControls();
        TimerPanel.IsVisible = MoveLeftPanel.IsVisible = BtnTrophyIcon.IsVisible = NumberStrips.IsVisible = false;
        Seating.GamePlayers.ForEach(seat => seat.SetActive(false));
        _boardScaling = GameBoardPanel.ScaleTo(ShrunkBoardScale, ShrinkSeconds);
        // Without the automatic close the banner stays out and the menu button stays hidden. In a
        // tournament RestartBanner returns at once, so neither happens.
        RestartBanner(showTime: 1, isAutoClose: false);
    }
}
