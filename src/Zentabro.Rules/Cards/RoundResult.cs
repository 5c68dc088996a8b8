namespace Zentabro.Rules.Cards;

/// <summary>What a player bid in a round of Callbreak, and how many tricks they took.</summary>
public readonly record struct RoundResult(int Bid, int Tricks)
{
    public const int MinBid = 1;
    public const int MaxBid = 8;

    private const decimal ExtraTrick = 0.1m;

    /// <summary>A made bid scores the bid and a tenth for each extra trick; a missed one costs the bid.</summary>
    public decimal Score => Tricks >= Bid ? Bid + ((Tricks - Bid) * ExtraTrick) : -Bid;
}
