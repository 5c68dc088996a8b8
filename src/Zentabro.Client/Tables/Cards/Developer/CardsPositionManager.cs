/*
 * Adds cards one by one at a pile below the row and lays the whole row out again after each
 * change. Dealing and playing both work on GameCards and rely on Arrange to close or open the
 * gaps.
 */
using Zentabro.Rules.Cards;

namespace Zentabro.Client.Tables.Cards;

/// <summary>A developer's bench for the fan: deals thirteen backs and plays random ones.</summary>
public sealed class CardsPositionManager : CardBench
{
    /// <summary>
    /// Also the pause between two dealt cards, so each move can end before the next begins.
    /// </summary>
    private const double MoveSeconds = 0.2;
    private const double PlaySeconds = 0.1;

    private static readonly Point Pile = new(0, 480);

    private Job? _deal;

    public CardsPositionManager()
    {
        AddButton("BtnDealCard", "BENCH_DEAL", () =>
        {
            _deal?.Stop();
            _deal = Run(Deal());
        });
        AddButton("BtnPlayCard", "BENCH_PLAY", () => PlayCard(Chance.Range(0, GameCards.Count)));
    }

    public double cardSpacing { get; set; } = 100;

    public void PlayCard(int index)
    {
        // An empty hand or an index out of range plays nothing.
        if (GameCards.ElementAtOrDefault(index) is not { } card)
            return;

        // Leaves the list at once so that the others close up while it flies; the control is
        // destroyed on arrival.
        GameCards.Remove(card);
        card.MoveTo(Pile, PlaySeconds).OnComplete(card.Destroy);
        Arrange();
    }

    private IEnumerable<Wait> Deal()
    {
        for (var i = 0; i < Deck.HandSize; i++)
        {
            var card = new CCard { AnchoredPosition = Pile };
            CardDeckPanel.Children.Add(card);
            GameCards.Add(card);
            Arrange();
            yield return Wait.Seconds(MoveSeconds);
        }
    }

    private void Arrange()
    {
        foreach (var (index, card) in GameCards.Index())
            card.MoveTo(CardRow.Spot(index, GameCards.Count, cardSpacing), MoveSeconds);
    }
}
