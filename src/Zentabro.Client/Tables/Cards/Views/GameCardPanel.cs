namespace Zentabro.Client.Tables.Cards;

/// <summary>The part of the table on which a dragged card can be dropped.</summary>
public sealed class GameCardPanel : Control
{
    /// <summary>Tells a dragged card, which is centred on the pointer, whether it is over the table.</summary>
    public void Track(CCard card) =>
        card.IsAtGameArea = card.TranslatePoint(new Rect(card.Bounds.Size).Center, this) is { } centre
            && new Rect(Bounds.Size).Contains(centre);
}
