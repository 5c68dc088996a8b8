using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>What a seat at Snakes and Ladders shows of its player beyond any dice seat.</summary>
public abstract class SPlayerBaseController(SeatCard card) : DiceSeat(card)
{
    private const double TurnSeconds = 0.2;

    /// <summary>Where an emoji sets out from and lands.</summary>
    public Control EmojiPanel => Card.ProfilePanel;

    /// <summary>Puts a hint in the place of the coins.</summary>
    public void SetRebuyChipsTip(string? value) => Card.txtChips.Text = value;

    public void SetProfileRotation(double value) => Card.ProfilePanel.RotateTo(value, TurnSeconds);

    public void SetNameRotation(double value) => Card.txtName.RotateTo(value, TurnSeconds);
}
