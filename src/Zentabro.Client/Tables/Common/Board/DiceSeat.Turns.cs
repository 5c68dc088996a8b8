namespace Zentabro.Client.Tables.Common;

// Showing a turn: the hand, the die and the ring.
public abstract partial class DiceSeat
{
    private const double ComputerRollDelay = 0.5;

    /// <summary>An online turn. Only the user's own die can be pressed; every seat shows the ring.</summary>
    public void SetTurn(
        int diceNumber, double actionTime, double remainingTime, Action? onTimeOut, Action<DiceRollData> onRollDice,
        bool isAllowToRoll)
    {
        HideTurn();
        if (IsMine)
            ArmDice(diceNumber, onRollDice, isBot: false, isAllowToRoll);
        StartRing(actionTime, remainingTime, () =>
        {
            onTimeOut?.Invoke();
            diceController.SetIsInteractable(false);
            card.handIcon.SetActive(false);
        });
    }

    /// <summary>A local turn, which never times out. A computer seat presses its own die.</summary>
    public void SetTurn(int diceNumber, Action<DiceRollData> onRollDice)
    {
        card.LocalTurnPanel.IsVisible = true;
        ArmDice(diceNumber, onRollDice, IsBot, isAllowToRoll: true);
        if (IsBot)
            card.Invoke(AutoDiceRoll, ComputerRollDelay);
    }

    public void AutoDiceRoll() => diceController.OnClickDiceButton();

    /// <summary>The time to choose a token. Who has just joined missed the roll and is shown its face.</summary>
    public void SetDiceTimer(int diceNumber, bool isNewJoiner, double actionTime, double remainingTime, Action? onTimeOut)
    {
        HideTurn();
        SetTurboDiceTimer(diceNumber, isNewJoiner, actionTime, remainingTime, onTimeOut);
    }

    /// <summary>Like <see cref="SetDiceTimer"/>, but a hand that is pointing stays.</summary>
    public void SetTurboDiceTimer(int diceNumber, bool isNewJoiner, double actionTime, double remainingTime, Action? onTimeOut)
    {
        if (isNewJoiner)
            diceController.SetDiceSprite(diceNumber);
        StartRing(actionTime, remainingTime, onTimeOut);
    }

    /// <summary>Plays a roll that the server reports, in place of any that the die is in the middle of.</summary>
    public void ShowRoll(int diceNumber, Action? onRolled)
    {
        card.handIcon.SetActive(false);
        diceController.Lifetime.StopAllJobs();
        diceController.SetDiceNumber(diceNumber);
        diceController.Run(diceController.Roll(diceNumber, _ => onRolled?.Invoke()));
    }

    public void HideTurn()
    {
        card.handIcon.IsVisible = card.TurboHandIcon.IsVisible = card.LocalTurnPanel.IsVisible = false;
        card.LocalTurnPulse.StopPulse();
        card.ActionTimeLayer.Switch(false);
    }

    private void ArmDice(int diceNumber, Action<DiceRollData> onRollDice, bool isBot, bool isAllowToRoll)
    {
        card.handIcon.SetActive(!isBot);
        diceController.Init(diceNumber, Report, isBot, isAllowToRoll);

        void Report(int face)
        {
            card.handIcon.SetActive(false);
            onRollDice(new DiceRollData { UserId = UserId, Pos = Position, DiceNumber = face });
        }
    }

    private void StartRing(double actionTime, double remainingTime, Action? onTimeOut)
    {
        card.ActionTimeLayer.Switch(true);
        card.ActionTimeLayer.OnStartActionTime(Warn, TimeOut, actionTime, remainingTime);

        void Warn()
        {
            if (IsMine)
                AudioManager.instance.Play(AUDIO.WARNING);
        }

        void TimeOut()
        {
            AudioManager.instance.Stop(AUDIO.WARNING);
            onTimeOut?.Invoke();
        }
    }
}
