/*
 * Builds filled Rummy rows for the shared bet list and turns its refresh off.
 */
namespace Zentabro.Client.Lobby.Setup;

/// <summary>The bet list of Rummy.</summary>
public sealed class RummyBetSelectionController : BetList
{
    protected override bool HasRefresh => false;

    protected override BetRow CreateRow(BetDetailDataModel bet) => new RummyBetItem().SetData(bet);
}
