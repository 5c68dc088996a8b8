using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Ludo;

// What only some online tables have: dealt numbers, points, a clock, dice power and the automatic roll.
public sealed partial class LGameController
{
    /// <summary>The next points are a catching-up, not a gain, and are shown without effect.</summary>
    private bool _isAppFromBackground;

    public override void SetGameHandId(HandIdDataModel data)
    {
        TxtHandId.Text = Texts.Get("LUDO_GAME_ID", data.HandId);
        AutoRollPanel.IsVisible = tableInfo.IsEnableAutoDiceRoll && Mode != GameMode.TURBO;
    }

    public void SetTurboDiceNumbers(DiceNumbersDataModel data)
    {
        if (GamePlayers.GetPlayer(data.UserId) is { IsMine: true })
            NumberStrips.SetData(data.Numbers);
    }

    public void SetTurboSkipedNumbers(List<int> dataList) => dataList.ForEach(NumberStrips.Skip);

    public override void SetTotalMoveLeft(int value)
    {
        TournyPanel.SetTournyTotalMove(value);
        NumberStrips.NumberPanelNormal.SetTotalMoveLeft(value);
        MoveLeftPanel.SetMoveLeft(value);
    }

    public override void SetPlayerScore(List<PlayerPointsDataModel> dataList)
    {
        foreach (var data in dataList)
        {
            if (GamePlayers.GetPlayer(data.UserId) is not { } player)
                continue;
            if (Mode == GameMode.TOURNAMENT)
                TournyPanel.SetTournyPlayerScore(data.Points, !_isAppFromBackground);
            else
                player.Home.SetScore(data.Points, !_isAppFromBackground);
        }
        _isAppFromBackground = false;
    }

    public void SetTimer(GameTimerModel data)
    {
        gameModeWatermark.IsVisible = false;
        TimerPanel.SetActive(true);
        TimerPanel.Init(data, () =>
        {
            timerEffect.SetEffect();
            AudioManager.instance.Play(AUDIO.WARNING);
        });
    }

    /// <summary>Somebody has picked their face: counts the use if it was the user, and shows the roll.</summary>
    public void SetDicePowerCount(DiceRollDataPower data)
    {
        if (data.UserId == UserId)
            DicePowerPanel.SetDicePowerCount(data.PowerUse);
        OnDiceRollResponse(new DiceRollData { UserId = data.UserId, Pos = data.Pos, DiceNumber = data.DiceNumber });
    }

    private void SetNumber(int number)
    {
        GamePlayers.GetMePlayer()?.diceController.SetIsInteractable(false);
        Channel.OnSelectDiceNumber(number);
    }
}
