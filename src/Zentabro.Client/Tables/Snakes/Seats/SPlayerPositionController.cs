/*
 * Names the parts of one seat's card by their place in the layout. It holds no positions of its
 * own: each property hands out the card's live control, so changing that control changes the seat.
 */
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>A place around the table.</summary>
public enum PositionIndex { _0, _1, _2, _3 }

/// <summary>The anchor points of one seat's layout.</summary>
public sealed class SPlayerPositionController(PositionIndex index, SeatCard card)
{
    public PositionIndex Index => index;

    public Control ProfilePosition => card.ProfilePanel;

    public Control DicePanelPosition => card.DicePanel;

    public Control DicePosition => card.diceController;

    public Control SkipTurnPanelPosition => card.turnSkipPanel;

    public Control HandIconPosition => card.handIcon;

    public Control ReadyPanelPosition => card.ReadyPanel;

    /// <summary>
    /// A mirrored card has its dice number aligned left instead of right.
    /// </summary>
    public NumbersAlign diceNumberAlign => card.IsMirrored ? NumbersAlign.LEFT : NumbersAlign.RIGHT;

    public ChatPanel chatPanelPosition => card.Bubbles.chatPanel;
}
