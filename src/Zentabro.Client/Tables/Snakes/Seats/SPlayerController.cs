using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>A seat of the Snakes and Ladders table, with its three tokens and its score.</summary>
public sealed class SPlayerController(SeatCard card, IReadOnlyList<SPawn> pawns, SnakesScore score) : SPlayerBaseController(card)
{
    private const double TurnPulseScale = 1.4;
    private const double TurnPulseSeconds = 0.7;

    public override IReadOnlyList<SPawn> Pawns => pawns;

    public SnakesScore Score => score;

    /// <summary>Lets the turn highlight swell over and over until the turn is hidden.</summary>
    public void SetLocalTurnAnim()
    {
        Card.LocalTurnPanel.IsVisible = true;
        Card.LocalTurnPulse.ScaleTo(TurnPulseScale, TurnPulseSeconds).SetEase(Ease.OutBack).SetLoops(-1);
    }
}
