/*
 * Turns pointer input into presses, drags and drops of a card, and reports the last two through
 * callbacks. A press must win the shared CardPointer, and later events count only while the card
 * holds it. Both a release and a lost capture end in LetGo, which calls _onEndDrag only after a
 * real drag. IsEnable is tested again at each step, so a card disabled in mid-drag stops following
 * and reports no drop.
 */
using Avalonia.Input;

namespace Zentabro.Client.Tables.Cards;

// Pressing and dragging. What a drop means is for the card's owner to decide.
public sealed partial class CCard
{
    private const double PressedScale = 1.12;
    private const double PressSeconds = 0.2;
    private const double DragThreshold = 16;

    private static readonly Cursor Grab = new(StandardCursorType.Hand);

    private Action<CCard>? _onDrag;
    private Action<CCard>? _onEndDrag;
    private Point _pressedAt;
    private bool _isDragged;

    /// <summary>Whether the card may be pressed and dragged.</summary>
    public bool IsEnable
    {
        get;
        private set
        {
            field = value;
            Cursor = value ? Grab : null;
        }
    }

    /// <summary>Whether the card is being dragged over the table, which highlights it.</summary>
    public bool IsAtGameArea { get; set => SetHighlight(field = value); }

    public void SetPointerCallbacks(Action<CCard> onDrag, Action<CCard> onEndDrag) => (_onDrag, _onEndDrag) = (onDrag, onEndDrag);

    protected override void OnPointerPressed(PointerPressedEventArgs e)
    {
        if (!IsEnable || !e.Properties.IsLeftButtonPressed || !CardPointer.TryTake(this, e.Pointer))
            return;

        e.Pointer.Capture(this);
        _pressedAt = PositionOf(e);
        Resize(PressedScale, PressSeconds, Ease.OutQuad);
    }

    protected override void OnPointerMoved(PointerEventArgs e)
    {
        if (!IsEnable || !CardPointer.IsHeld(this, e.Pointer))
            return;

        var position = PositionOf(e);
        // Once past the threshold it stays a drag, even if the pointer returns to where it was
        // pressed; 10 units away is still a press, 17 is not.
        _isDragged |= Point.Distance(position, _pressedAt) > DragThreshold;
        if (!_isDragged)
            return;

        // A move still running would pull the card away from the pointer.
        _move?.Stop();
        ZIndex = int.MaxValue;
        this.AnchoredPosition = position;
        _onDrag?.Invoke(this);
    }

    protected override void OnPointerReleased(PointerReleasedEventArgs e)
    {
        if (CardPointer.IsHeld(this, e.Pointer))
            LetGo();
    }

    // A drag that is cut short plays no card.
    protected override void OnPointerCaptureLost(PointerCaptureLostEventArgs e)
    {
        // After an ordinary release LetGo has already freed the hold, so a capture loss that
        // follows does not end the drag twice.
        if (!CardPointer.IsHeld(this, e.Pointer))
            return;
        IsAtGameArea = false;
        LetGo();
    }

    protected override void OnDisable() => CardPointer.Release(this);

    private void LetGo()
    {
        var wasDragged = _isDragged;
        _isDragged = false;
        // Freed before the IsEnable test, or a card disabled while held would keep the others from
        // being pressed.
        CardPointer.Release(this);
        if (!IsEnable)
            return;

        Resize(HandScale, PressSeconds, Ease.OutQuad);
        if (wasDragged)
            Log.Guard(() => _onEndDrag?.Invoke(this));
    }

    private Point PositionOf(PointerEventArgs e)
    {
        // Measured from the centre of the card's layout bounds, with y pointing up: 40 right and
        // 30 below gives (40, -30).
        var offset = e.GetPosition(Parent as Visual) - Bounds.Center;
        return new Point(offset.X, -offset.Y);
    }
}
