/*
 * Registers how a room is made for each game: Snakes and Ladders has one room type, while Ludo
 * picks by the bet's mode and falls back to LudoRoom.
 */
using Zentabro.Protocol;
using Zentabro.StandIn.Api;

namespace Zentabro.StandIn.Rooms;

/// <summary>Serves the tables of Ludo and of Snakes and Ladders.</summary>
internal sealed class BoardGamesModule : Module
{
    public override void Map(Routes routes)
    {
        routes.Room(Game.SNAKE_AND_LADDERS, setup => new SnakesRoom(setup));
        routes.Room(Game.LUDO, setup => setup.Bet.Mode switch
        {
            GameMode.TURBO => new TurboLudoRoom(setup),
            GameMode.CLASSICFIXTIME => new TimedLudoRoom(setup),
            _ => new LudoRoom(setup),
        });
    }
}
