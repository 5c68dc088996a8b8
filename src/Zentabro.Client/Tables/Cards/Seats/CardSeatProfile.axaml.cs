namespace Zentabro.Client.Tables.Cards;

/// <summary>The part of a card seat that shows who sits there: picture, name and turn ring.</summary>
public sealed partial class CardSeatProfile : Component
{
    public CardSeatProfile() => InitializeComponent();
}
