/*
 * Checks the card rules of Call Break, in which spades are trumps: which cards a hand may play on
 * a trick, who wins it, and how a bid is scored. A round then ties these together: each seat bids
 * once, cards are played in turn, and a full trick is collected before the next card. The last
 * test lets the computer play whole deals through that cycle.
 */
using Zentabro.Rules.Cards;

namespace Zentabro.Rules.Tests.Cards;

public sealed class CallBreakTests
{
    private const string Hand = "H_5,H_12,S_9,S_12,D_3";

    /// <summary>
    /// With H_5 and H_12 in hand, H_9 forces the heart that beats it. H_13 cannot be beaten, so
    /// both hearts are legal, and so they are once S_2 has trumped the trick. Without the led suit
    /// a winning spade is forced; against S_13 none wins, so the whole hand is free.
    /// </summary>
    [Theory]
    [InlineData(Hand, "", Hand, false)]
    [InlineData(Hand, "H_9", "H_12", true)]
    [InlineData(Hand, "H_13", "H_5,H_12", true)]
    [InlineData(Hand, "H_3,H_9", "H_12", true)]
    [InlineData(Hand, "H_9,S_2", "H_5,H_12", true)]
    [InlineData(Hand, "C_4", "S_9,S_12", true)]
    [InlineData(Hand, "C_4,S_10", "S_12", true)]
    [InlineData(Hand, "C_4,S_13,S_2", Hand, false)]
    [InlineData(Hand, "S_10", "S_12", true)]
    [InlineData("H_5,D_3", "C_4", "H_5,D_3", false)]
    public void A_player_follows_suit_or_trumps_and_wins_if_they_can(string hand, string table, string legal, bool isForced)
    {
        var choice = TrickOf(table).LegalCardsOf(Deck.Read(hand));

        Assert.Equal((legal, isForced), (Deck.Write(choice.Cards), choice.IsForced));
    }

    [Theory]
    [InlineData("H_9,H_12,D_14,H_2", 1)]
    [InlineData("H_14,S_2,H_13,C_14", 1)]
    [InlineData("H_14,S_2,S_3,H_2", 2)]
    [InlineData("S_4,H_14,S_3,S_5", 3)]
    [InlineData("C_2,D_14", 0)]
    public void The_highest_trump_or_else_the_highest_card_of_the_led_suit_wins(string table, int winner) =>
        Assert.Equal(winner, TrickOf(table).WinnerPos);

    /// <summary>
    /// A met bid scores itself plus 0.1 for each extra trick, so a bid of 1 with 13 tricks gives 1
    /// + 12 × 0.1 = 2.2. A missed bid of 4 costs 4. Attributes cannot hold decimals, hence the
    /// cast.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3.0)]
    [InlineData(3, 5, 3.2)]
    [InlineData(4, 3, -4.0)]
    [InlineData(1, 13, 2.2)]
    public void A_round_scores_the_bid(int bid, int tricks, double score) =>
        Assert.Equal((decimal)score, new RoundResult(bid, tricks).Score);

    [Fact]
    public void A_round_takes_one_valid_bid_a_seat_and_only_legal_cards()
    {
        var round = new CallBreakRound([0, 2], dealerPos: 0, Deck.All);

        Assert.False(round.TryBid(0, 0) || round.TryBid(0, 9));
        Assert.True(round.TryBid(0, 8));
        Assert.False(round.TryBid(0, 1));
        // Nothing is playable while seat 2 still has to bid.
        Assert.Empty(round.Playable);

        round.TryBid(2, 1);
        Assert.Equal(2, round.TurnPos);
        // The turn is with seat 2, so a card from seat 0's hand is refused.
        Assert.Throws<ArgumentException>(() => round.Play(round.HandOf(0)[0]));
    }

    [Theory]
    [InlineData(new[] { 0, 2 })]
    [InlineData(new[] { 0, 1, 2, 3 })]
    public void Computers_play_whole_rounds_and_make_most_of_their_bids(int[] seats)
    {
        // The fixed seed makes the 200 deals repeatable, so the range below does not fail by
        // chance.
        var random = new Random(7);
        var results = new List<RoundResult>();
        for (var deal = 0; deal < 200; deal++)
        {
            var round = new CallBreakRound(seats, seats[deal % seats.Length], Deck.Shuffled(random));
            foreach (var seat in seats)
                Assert.True(round.TryBid(seat, CallBreakBot.ChooseBid(round.HandOf(seat), seats.Length)));

            while (!round.IsOver)
            {
                round.Play(CallBreakBot.ChooseCard(round));
                if (round.IsTrickComplete)
                    round.CollectTrick();
            }

            // Every trick must have gone to one of the seats.
            Assert.Equal(Deck.HandSize, seats.Sum(seat => round.ResultOf(seat).Tricks));
            results.AddRange(seats.Select(round.ResultOf));
        }

        Assert.InRange(results.Count(result => result.Score > 0) / (double)results.Count, 0.7, 0.97);
    }

    /// <summary>
    /// Gives the cards positions 0, 1, 2 and so on in written order, so the expected winner is an
    /// index into the text.
    /// </summary>
    private static Trick TrickOf(string codes)
    {
        var trick = new Trick();
        foreach (var (pos, card) in Deck.Read(codes).Index())
            trick.Add(pos, card);
        return trick;
    }
}
