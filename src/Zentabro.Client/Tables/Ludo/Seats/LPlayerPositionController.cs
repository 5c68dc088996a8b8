/*
 * Rearranges seats by matching the parts of a seat's card to anchor elements of the scene.
 * SetPlayerTransformPosition pairs seats with layouts and calls Apply on each pair. Apply sets
 * rotation and alignment at once, puts the parts on their anchors to learn the final positions,
 * then returns them to where they were and animates them there.
 */
using Avalonia.Layout;
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Ludo;

/// <summary>Another layout for a seat: the elements of the scene that each of its parts moves onto.</summary>
public sealed record LPlayerPositionController(
    Control ProfilePosition, Control DicePanelPosition, Control DicePosition, Control ReadyPanelPosition,
    Control SkipTurnPanelPosition, Control NamePanelPosition, Control NameTextPosition, Control HandIconPosition,
    Control TurboHandIconPosition)
{
    public NumbersAlign diceNumberAlign { get; init; }

    public ChatPanel chatPanelPosition { get; init; }

    /// <summary>Moves each seat onto the layout at the same index.</summary>
    public static IEnumerable<Wait> SetPlayerTransformPosition(
        IEnumerable<LPlayerController> players, IEnumerable<LPlayerPositionController> playerPositions, double animateSpeed = 0.1)
    {
        // Zip stops at the shorter list, so seats without a layout stay put. As an iterator, the
        // method moves nothing until it is enumerated.
        foreach (var (player, layout) in players.Zip(playerPositions))
            layout.Apply(player, animateSpeed);
        yield return Wait.NextFrame;
    }

    public Control GetHandIconPosition(bool isTurbo) => isTurbo ? TurboHandIconPosition : HandIconPosition;

    private void Apply(LPlayerController player, double seconds)
    {
        var card = player.Card;
        var isLeft = diceNumberAlign == NumbersAlign.LEFT;
        card.turnSkipPanel.HorizontalAlignment = isLeft ? HorizontalAlignment.Left : HorizontalAlignment.Right;
        card.DicePanel.Rotation = DicePanelPosition.Rotation;
        // The panel's rotation is taken off because the die turns with it: a panel at 90 and a die
        // anchor at 90 leave the die at 0.
        card.diceController.Rotation = DicePosition.Rotation - DicePanelPosition.Rotation;
        player.Home.chatPanel.chatPanel = chatPanelPosition;

        // A part's place depends on where its parent ends up, so all are put there first, outermost first, and then sent.
        (Control Part, Control Anchor)[] moves =
        [
            (card, ProfilePosition), (card.DicePanel, DicePanelPosition), (card.diceController, DicePosition),
            (card.ReadyPanel, ReadyPanelPosition), (card.NamePanel, NamePanelPosition), (card.txtName, NameTextPosition),
            (card.turnSkipPanel, SkipTurnPanelPosition),
        ];
        var origins = Array.ConvertAll(moves, move => move.Part.AnchoredPosition);
        foreach (var (part, anchor) in moves)
            part.AnchoredPosition = part.PositionOver(anchor);
        card.handIcon.SetPosition(isLeft, GetHandIconPosition(isTurbo: false));
        card.TurboHandIcon.SetPosition(isLeft, GetHandIconPosition(isTurbo: true));

        foreach (var ((part, _), origin) in moves.Zip(origins))
        {
            // The destination is read from AnchoredPosition, so the part may go back to its origin
            // only after this call.
            part.MoveTo(part.AnchoredPosition, seconds);
            part.AnchoredPosition = origin;
        }
    }
}
