namespace Zentabro.Client.Tables.Cards;

/// <summary>The geometry of cards that lie side by side.</summary>
internal static class CardRow
{
    /// <summary>The anchored position of one card in a centred row.</summary>
    public static Point Spot(int index, int count, double spacing) => new(spacing * (index - ((count - 1) / 2.0)), 0);

    /// <summary>Destroys the cards and forgets them.</summary>
    public static void DestroyAll(this List<CCard> cards)
    {
        cards.ForEach(card => card.Destroy());
        cards.Clear();
    }
}
