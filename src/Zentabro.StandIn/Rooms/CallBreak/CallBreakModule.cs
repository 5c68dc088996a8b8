/*
 * Registers the factory that makes a CallBreakRoom from the setup of a Callbreak table.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Api;

namespace Zentabro.StandIn.Rooms;

/// <summary>Serves the Callbreak tables.</summary>
internal sealed class CallBreakModule : Module
{
    public override void Map(Routes routes) => routes.Room(Game.CALLBREAK, setup => new CallBreakRoom(setup));
}
