using Zentabro.Protocol;
using Zentabro.StandIn.Rooms;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Api;

/// <summary>A kind of tournament that is held again and again. Computers take some of its places.</summary>
internal sealed record TournamentFormat(string Name, double Fee, double Pool, int Capacity, int Computers, int EntriesEach)
{
    public static readonly TournamentFormat Mega = new("mega", 25, 4500, 200, 74, 3) { Hours = 72 };
    public static readonly TournamentFormat Upcoming = new("upcoming", 50, 9000, 200, 0, 5) { StartsInHours = 5 };

    /// <summary>Held once, before anybody could enter, so that every history has a finished board to show.</summary>
    public static readonly TournamentFormat Exhibition = new("exhibition", 10, 400, 45, 45, 3) { StartsInHours = -30 };

    public static readonly TournamentFormat[] Regular =
    [
        Mega, new("daily", 10, 900, 100, 46, 3), new("free", 0, 100, 100, 8, 2) { Hours = 4 }, Upcoming,
        new("full", 5, 200, 45, 45, 1),
    ];

    /// <summary>The ranks that win, and the percentage of the pool that each of them takes.</summary>
    private static readonly (int First, int Last, double Percent)[] Bands =
        [(1, 1, 25), (2, 2, 15), (3, 3, 10), (4, 10, 4), (11, 32, 1)];

    public double StartsInHours { get; init; } = -1;
    public double Hours { get; init; } = 12;

    public Bet Bet => new("", Game.LUDO, GameMode.TOURNAMENT, 1, Money.FromRupees(Fee),
        [.. Bands.SelectMany(band => Enumerable.Repeat(Share(band.Percent), band.Last - band.First + 1))]);

    public List<TournyPrizePoolData> PrizeTable =>
    [
        .. Bands.Select(band => new TournyPrizePoolData
        {
            Rank = band.First == band.Last ? $"{band.First}" : $"{band.First}-{band.Last}",
            Winning = Share(band.Percent).Rupees,
        }),
    ];

    public static TournamentFormat Named(string name) => Array.Find(Regular, format => format.Name == name) ?? Exhibition;

    private Money Share(double percent) => Money.FromRupees(Pool).Percent(percent);
}
