namespace Zentabro.Client.Lobby.Setup;

/// <summary>The bet list of Callbreak.</summary>
public sealed class CallBreakBetSelectionController : BetList
{
    protected override BetRow CreateRow(BetDetailDataModel bet) => new CallBreakBetItem().SetData(bet);
}
