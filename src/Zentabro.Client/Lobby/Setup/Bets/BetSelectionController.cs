namespace Zentabro.Client.Lobby.Setup;

/// <summary>The bet list of Ludo and of Snakes and Ladders.</summary>
public sealed class BetSelectionController : BetList
{
    protected override bool IsFunMode => PreferenceManager.GetIsFunGame();

    protected override BetRow CreateRow(BetDetailDataModel bet)
    {
        var row = new ItemBet();
        row.SetData(bet, IsFunMode);
        return row;
    }
}
