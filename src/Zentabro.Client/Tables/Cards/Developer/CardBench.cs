using System.Runtime.InteropServices;
using Avalonia.Layout;
using Zentabro.Rules.Cards;

namespace Zentabro.Client.Tables.Cards;

/// <summary>What the developers' card benches share: buttons, a row of cards and a test deck. No scene holds one.</summary>
public abstract class CardBench : Component
{
    protected const double LayoutSeconds = 0.5;

    private readonly WrapPanel _bar = new()
    {
        Margin = new Thickness(40),
        ItemSpacing = 20,
        LineSpacing = 20,
        VerticalAlignment = VerticalAlignment.Top,
    };

    private readonly List<(Button Button, Action Action)> _actions = [];

    protected CardBench() => Content = new Panel { Children = { CardDeckPanel, _bar } };

    public List<CCard> GameCards { get; } = [];

    /// <summary>Holds the cards, drawn small so that a hand with gaps between its suits fits the screen.</summary>
    protected Panel CardDeckPanel { get; } = new() { Scale = 0.7 };

    public static List<string> GenerateDeck() => [.. Deck.All.Select(card => card.Code.ToLowerInvariant())];

    public static void ShuffleDeck(List<string> deck) => Chance.Source.Shuffle(CollectionsMarshal.AsSpan(deck));

    /// <summary>Takes the first thirteen codes out of the deck and joins them, last first.</summary>
    public static string GetCardsString(List<string> cardDeck)
    {
        var hand = string.Join(',', cardDeck.Take(Deck.HandSize).Reverse());
        cardDeck.RemoveRange(0, Deck.HandSize);
        return hand;
    }

    /// <summary>Removes the whole hand.</summary>
    public void DeleteCard() => GameCards.DestroyAll();

    protected override void OnEnable() => _actions.ForEach(entry => BindSilent(entry.Button, entry.Action));

    protected void AddButton(string name, string textKey, Action action)
    {
        var button = new Button { Name = name, Classes = { "accent", "small" }, Content = Texts.Get(textKey) };
        _bar.Children.Add(button);
        _actions.Add((button, action));
    }

    /// <summary>Replaces the hand by thirteen random cards, in the order that <paramref name="read"/> gives them.</summary>
    protected void DealHand(Func<string, List<GameCardData>> read)
    {
        var deck = GenerateDeck();
        ShuffleDeck(deck);
        DeleteCard();
        GameCards.AddRange(read(GetCardsString(deck)).Select(data => CCard.Create(CardDeckPanel, data)));
        GameCards.ForEach(card => card.SetBackPanel(false));
    }
}
