namespace Zentabro.Client.Tables.Common;

/// <summary>Takes the server's place at a local table: seats the players, deals the turns and ends the match.</summary>
public abstract class LocalDiceMatch<TSeat>(DiceTableController<TSeat> table) where TSeat : DiceSeat
{
    private const double SeatingDelay = 0.2;
    private const double PauseAfterPass = 0.5;

    private readonly LocalTurnOrder _order = new(table.GamePlayers);

    /// <summary>The turn being played; none before the first.</summary>
    public LTurnModel? CurrentTurn { get; private set; }

    protected DiceTableController<TSeat> Table => table;

    /// <summary>Seconds from the start of the countdown to the first turn.</summary>
    protected abstract double FirstTurnDelay { get; }

    public IEnumerable<Wait> InitLocalGame()
    {
        yield return Wait.Seconds(SeatingDelay);
        table.SetPlayersData(PreferenceManager.GetPlayersGameData() ?? []);
        table.GameStartAnimation();
        yield return Wait.Seconds(FirstTurnDelay);
        GetPlayerTurn(isExtra: false);
        if (PreferenceManager.GetIsFunGame())
            AdvertController.Instance.RequestLoadBannerAd();
    }

    public abstract void OnPlayerDiceRolled(TSeat player, int diceNumber);

    /// <summary>Ends a turn without a move, which never earns another roll.</summary>
    public void PassTurn() => EndTurn(isRollEarned: false, PauseAfterPass);

    protected abstract int GetDiceValue(string userId, IReadOnlyList<int> positions);

    protected void EndTurn(bool isRollEarned, double pause) => table.Invoke(() => GetPlayerTurn(isRollEarned), pause);

    /// <summary>Gives the player whose turn it is the next rank.</summary>
    protected void Finish(TSeat player)
    {
        CurrentTurn?.IsWin = true;
        table.SetWinRank(new PlayerRankModel { UserId = player.UserId, Rank = table.GameWinRank + 1 });
        player.HideTurn();
    }

    private void GetPlayerTurn(bool isExtra)
    {
        if (table.GamePlayers.GetActivePlayers().Count <= 1)
        {
            table.SetWinner(_order.GetResult(lastRank: table.tableInfo.MaxPlayer));
            return;
        }

        isExtra &= CurrentTurn is { IsWin: false };
        if (!isExtra)
            CurrentTurn = _order.ManageTurnList(CurrentTurn);
        if (CurrentTurn is not { UserId: { } userId } || table.GamePlayers.GetPlayer(userId) is not { } player)
            return;

        (CurrentTurn.IsExtra, CurrentTurn.DiceNumber) = (isExtra, GetDiceValue(userId, player.Positions));
        table.SetPlayerTurn(CurrentTurn);
    }
}
