using Zentabro.Protocol;

namespace Zentabro.StandIn.Store;

internal enum StakeState { Open, Refunded, Settled }

/// <summary>What a stake was placed on.</summary>
internal sealed record MatchInfo(Game Game, GameMode Mode, int Players, bool IsPrivate, string Title);

/// <summary>One user's part in one match; once settled, the record from which histories and statistics are made.</summary>
internal sealed record Stake(
    long Id, string UserId, MatchInfo Match, Balances Paid, StakeState State, int Rank, Money Prize,
    DateTimeOffset PlacedAt, DateTimeOffset ClosedAt)
{
    public Money Fee => Paid.Total;

    public bool IsWin => Rank == 1;
}
