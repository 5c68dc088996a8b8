using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Ludo;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>Takes the server's place at a local table: deals the turns and their dice, plays the computer seats, ends the match.</summary>
public sealed class LocalMatch(LGameController table)
{
    private const double SeatingDelay = 0.2;
    private const double FirstTurnDelay = 2;
    private const double PauseAfterMove = 0.1;
    private const double PauseAfterPass = 0.5;

    private readonly LocalTurnOrder _order = new(table.GamePlayers);
    private readonly LocalDice _dice = new(table.Board.Rules, Chance.Source);
    private readonly ComputerPlayer _computer = new(table.Board.Rules);
    private int _player6Count;
    private bool _isRollEarned;

    /// <summary>The turn being played; none before the first.</summary>
    public LTurnModel? CurrentTurn { get; private set; }

    public IEnumerable<Wait> InitLocalGame()
    {
        yield return Wait.Seconds(SeatingDelay);
        table.SetPlayersData(PreferenceManager.GetPlayersGameData() ?? []);
        table.GameStartAnimation();
        yield return Wait.Seconds(FirstTurnDelay);
        GetPlayerTurn();
        if (PreferenceManager.GetIsFunGame())
            AdvertController.Instance.RequestLoadBannerAd();
    }

    public void OnPlayerDiceRolled(LPlayerController player, int diceNumber)
    {
        _isRollEarned = diceNumber == LudoMoves.Six;
        _player6Count = _isRollEarned ? _player6Count + 1 : 0;
        if (_player6Count >= LudoMoves.Player6MaxLimit)
            PassTurn();
        else if (player.IsBot)
            PlayAIMove(player, diceNumber);
        else
            table.FindMoveablePawn(player, diceNumber);
    }

    /// <summary>Ends a turn without a move; even a six then earns nothing.</summary>
    public void PassTurn()
    {
        _isRollEarned = false;
        table.Invoke(GetPlayerTurn, PauseAfterPass);
    }

    public void OnArrival(Arrival arrival)
    {
        _isRollEarned |= arrival.IsHome || arrival.HasCaptured;
        if (arrival.Player.Pawns.Count(pawn => pawn.IsWin) == table.tableInfo.gameMode.LocalTokensToWin)
            Finish(arrival.Player);
        table.Invoke(GetPlayerTurn, arrival.HasCaptured ? TokenMover.biteDelay : PauseAfterMove);
    }

    private void GetPlayerTurn()
    {
        if (table.GamePlayers.GetActivePlayers().Count <= 1)
        {
            table.SetWinner(_order.GetResult(lastRank: table.tableInfo.MaxPlayer));
            return;
        }

        if (!_isRollEarned || CurrentTurn is not { IsWin: false })
            (CurrentTurn, _player6Count) = (_order.ManageTurnList(CurrentTurn), 0);
        if (CurrentTurn is not { UserId: { } userId } || table.GamePlayers.GetPlayer(userId) is not { } player)
            return;

        CurrentTurn.DiceNumber = _dice.GetDiceValue(userId, [.. player.Pawns.Select(pawn => pawn.Position)]);
        table.SetPlayerTurn(CurrentTurn);
    }

    private void PlayAIMove(LPlayerController player, int diceNumber)
    {
        table.Board.FinishJourneys();
        if (player.FindMovable(diceNumber) is not { Count: > 0 } movable)
        {
            PassTurn();
            return;
        }

        var choice = _computer.Choose(movable, table.Board.Pawns.Select(pawn => pawn.Token), diceNumber);
        table.OnPawnClick(player.Pawns[choice.Index], diceNumber);
    }

    private void Finish(LPlayerController player)
    {
        CurrentTurn?.IsWin = true;
        table.Seating.GiveNextRank(player);
        player.HideTurn();
        player.Card.DicePanel.IsVisible = false;
        player.RemoveTokens(keepsHome: true);
    }
}
