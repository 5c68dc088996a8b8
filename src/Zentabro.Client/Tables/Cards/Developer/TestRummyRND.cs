using System.Text.RegularExpressions;

namespace Zentabro.Client.Tables.Cards;

/// <summary>A developer's bench that deals a Rummy hand and regroups it by suit.</summary>
public sealed partial class TestRummyRND : CardBench
{
    private const int MaskedDigits = 4;

    public TestRummyRND()
    {
        AddButton("btnDealtCard", "BENCH_DEAL", DealGameCard);
        AddButton("btnSort", "BENCH_SORT", () => ArrangePositions(cardSpacing));
    }

    public double cardSpacing { get; set; } = 200;

    /// <summary>The pool of group containers; a hidden one is free.</summary>
    public List<Panel> CardGroups { get; } = [];

    /// <summary>A trial of hiding a telephone number that serves as a name.</summary>
    public static string Test001(string name)
    {
        if (OnlyDigits().IsMatch(name))
            return FormattableString.Invariant($"Player{Chance.Range(100, 999)}");
        return SixDigits().IsMatch(name) ? DigitFromEnd().Replace(name, "*", MaskedDigits) : name;
    }

    public static void RemoveGroup(Panel group) => group.IsVisible = false;

    public void DealGameCard()
    {
        DealHand(CardUIManager.GetCards);
        ArrangePositions(GameCards, cardSpacing);
    }

    /// <summary>Removes the first card.</summary>
    public void DeleteCards()
    {
        if (GameCards is [var first, ..])
        {
            RemoveCard(first);
            first.Destroy();
        }
        ArrangePositions(GameCards, cardSpacing);
    }

    public void AddCard(CCard card) => GameCards.Add(card);

    public void RemoveCard(CCard card) => GameCards.Remove(card);

    /// <summary>Lays items out in a row, half a step right of the centre.</summary>
    public static void ArrangePositions(IReadOnlyList<Control> itemList, double spacing)
    {
        foreach (var (index, item) in itemList.Index())
            item.MoveTo(CardRow.Spot(index, itemList.Count - 1, spacing), LayoutSeconds);
    }

    /// <summary>Lays the hand out by suit, with one extra step between suits.</summary>
    public void ArrangePositions(double spacing)
    {
        var step = 0;
        foreach (var group in GroupCards())
        {
            foreach (var card in group)
            {
                card.Index = step;
                card.MoveTo(CardRow.Spot(step++, GameCards.Count + 1, spacing), LayoutSeconds).SetEase(Ease.OutCubic);
            }
            step++;
        }
    }

    /// <summary>The suits, in the order of their first cards.</summary>
    public List<List<CCard>> GroupCards() => [.. GameCards.GroupBy(card => card.CardType, (_, cards) => cards.ToList())];

    /// <summary>Puts the cards away, hidden, in a container of their size.</summary>
    public void ArrangeGroup(List<CCard> group)
    {
        var container = CreateGroupTransform();
        container.Width = cardSpacing * (group.Count + 1);
        foreach (var card in group)
        {
            card.SetActive(false);
            card.MoveInto(container);
        }
    }

    public Panel CreateGroupTransform()
    {
        if (CardGroups.Find(group => !group.IsVisible) is not { } container)
        {
            CardGroups.Add(container = new Panel());
            CardDeckPanel.Children.Add(container);
        }

        container.IsVisible = true;
        return container;
    }

    public void ClearGroups() => CardGroups.ForEach(RemoveGroup);

    [GeneratedRegex(@"^\d+$")]
    private static partial Regex OnlyDigits();

    [GeneratedRegex(@"(\d.*?){6,}")]
    private static partial Regex SixDigits();

    [GeneratedRegex(@"\d", RegexOptions.RightToLeft)]
    private static partial Regex DigitFromEnd();
}
