using System.Globalization;
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Rooms;

/// <summary>Every public table on offer. Prices come from here, never from a client; ids are unique across games.</summary>
internal sealed class BetCatalogue(Scenario scenario)
{
    private const double CallbreakFirstPrizePercent = 70;

    private static readonly (Game Game, GameMode[] Modes, int[] Players)[] Tables =
    [
        (Game.LUDO,
            [
                GameMode.CLASSIC, GameMode.QUICK, GameMode.ONEGOTI, GameMode.TWOGOTI, GameMode.TURBO, GameMode.DICETURBO,
                GameMode.CLASSICFIXTIME,
            ],
            [2, 4]),
        (Game.SNAKE_AND_LADDERS, [GameMode.CLASSIC, GameMode.TURBO], [2]),
        (Game.CALLBREAK, [GameMode.CLASSIC], [2, 4]),
        (Game.RUMMY, [GameMode.POINT], [2, 6]),
    ];

    public IEnumerable<Bet> All => Tables
        .SelectMany(table =>
            from mode in table.Modes
            from players in table.Players
            from fee in scenario.EntryFees
            select Offer(table.Game, mode, players, Money.FromRupees(fee)))
        .Select((bet, index) => bet with { Id = (index + 1).ToString(CultureInfo.InvariantCulture) });

    public IEnumerable<Bet> For(Game game, GameMode mode, int players) =>
        All.Where(bet => bet.Game == game && bet.Mode == mode && bet.Players == players);

    public Bet? Find(string? id) => All.FirstOrDefault(bet => bet.Id == id);

    /// <summary>A table off the list, such as a private one, on the usual terms. Only Callbreak for four pays two.</summary>
    public Bet Offer(Game game, GameMode mode, int players, Money fee)
    {
        var pool = (fee * players).Percent(100 - scenario.PlatformFeePercent);
        var first = pool.Percent(CallbreakFirstPrizePercent);
        Money[] prizes = (game, players) is (Game.CALLBREAK, 4) ? [first, pool - first] : [pool];
        return new Bet("", game, mode, players, fee, prizes, game == Game.CALLBREAK ? scenario.CallbreakRounds : 0);
    }
}
