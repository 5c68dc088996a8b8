/*
 * Checks the text codes of cards, such as S_14 for a suit letter and a value, and the order in
 * which a hand is sorted. Reading skips what is no card instead of failing.
 */
using Zentabro.Rules.Cards;

namespace Zentabro.Rules.Tests.Cards;

public sealed class DeckTests
{
    [Theory]
    [InlineData("s_14", CardType.Spade, 14, "S_14")]
    [InlineData("H_11", CardType.Heart, 11, "H_11")]
    [InlineData("c_2", CardType.Club, 2, "C_2")]
    [InlineData("D_10", CardType.Diamond, 10, "D_10")]
    public void Codes_are_read_in_either_case_and_written_in_capitals(string code, CardType suit, int value, string written)
    {
        Assert.Equal(new PlayingCard(suit, value), PlayingCard.FromCode(code));
        Assert.Equal(written, new PlayingCard(suit, value).Code);
    }

    /// <summary>
    /// S_1 and S_15 lie just outside the values 2 to 14.
    /// </summary>
    [Fact]
    public void Codes_that_name_no_card_are_skipped() =>
        Assert.Equal("H_5,S_2", Deck.Write(Deck.Read("X_9,H_5,S9,S_1,S_15,S_-3,S_x,,S_,S_2")));

    [Fact]
    public void A_hand_runs_from_diamonds_to_spades_and_rises_within_a_suit() =>
        Assert.Equal("D_14,C_3,H_10,S_2,S_14", Deck.Write(Deck.Read("S_14,D_14,H_10,C_3,S_2").Order(Deck.HandOrder)));
}
