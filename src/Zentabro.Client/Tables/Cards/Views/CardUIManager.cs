using Zentabro.Rules.Cards;

namespace Zentabro.Client.Tables.Cards;

/// <summary>Turns the card codes of the wire into cards that can be shown.</summary>
public static class CardUIManager
{
    /// <summary>A blank code gives no card. Neither does a malformed one, which is also reported.</summary>
    public static GameCardData? GetCard(string? value)
    {
        if (PlayingCard.FromCode(value) is { } card)
            return new GameCardData(card);

        if (!value.IsNullOrEmpty())
            Log.Error($"\"{value}\" is not a card.");
        return null;
    }

    /// <summary>The cards of a comma-separated list, in the order given.</summary>
    public static List<GameCardData> GetCards(string? values) =>
        [.. (values ?? "").Split(',').Select(GetCard).OfType<GameCardData>()];

    /// <summary>The cards of a comma-separated list, in the order of a hand on screen.</summary>
    public static List<GameCardData> GetHand(string? values) => [.. GetCards(values).OrderBy(data => data.Card, Deck.HandOrder)];
}
