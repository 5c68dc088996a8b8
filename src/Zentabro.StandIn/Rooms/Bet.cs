using System.Globalization;
using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Rooms;

/// <summary>A table that can be played: its game, its seats, what each seat pays and what each rank wins.</summary>
internal sealed record Bet(
    string Id, Game Game, GameMode Mode, int Players, Money Fee, IReadOnlyList<Money> Prizes, int Rounds = 0)
{
    public Money PrizePool => new(Prizes.Sum(prize => prize.Paise));

    /// <summary>Each rank's percentage of the pool, such as "70,30".</summary>
    public string PrizeShares => string.Join(',', Prizes.Select(prize =>
        (100m * prize.Paise / Math.Max(PrizePool.Paise, 1)).ToString("0.####", CultureInfo.InvariantCulture)));

    public Money PlatformFee => Money.Max(Money.Zero, Fee * Players - PrizePool);

    /// <summary>How the match is named in the user's history.</summary>
    public string Title => (Game, Mode) switch
    {
        (_, GameMode.TOURNAMENT) => "Ludo tournament",
        (Game.CALLBREAK, _) => "Callbreak",
        (Game.SNAKE_AND_LADDERS, _) => $"Snakes and Ladders {ModeName}",
        _ => $"Ludo {ModeName}",
    };

    private string ModeName => Mode switch
    {
        GameMode.QUICK => "Quick",
        GameMode.ONEGOTI => "1 Goti",
        GameMode.TWOGOTI => "2 Goti",
        GameMode.TURBO => "Turbo",
        GameMode.DICETURBO => "Turbo Plus",
        GameMode.CLASSICFIXTIME => "Timer",
        _ => "Classic",
    };

    /// <summary>The prize of a rank, counted from 1; nothing for a rank that wins none.</summary>
    public Money PrizeFor(int rank) => Prizes.ElementAtOrDefault(rank - 1);

    /// <summary>What each of several tied players wins: an equal part of the prizes of the ranks they cover.</summary>
    public Money SharedPrize(int rank, int count) =>
        new(Enumerable.Range(rank, count).Sum(place => PrizeFor(place).Paise) / count);
}
