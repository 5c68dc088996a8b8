/*
 * Keeps the one press shared by all cards, from TryTake until Release, and refuses any other in
 * between.
 */
using Avalonia.Input;

namespace Zentabro.Client.Tables.Cards;

/// <summary>Lets one card be pressed at a time, by one finger.</summary>
public static class CardPointer
{
    private static (CCard Card, IPointer Pointer)? _press;

    public static bool isPointerActive => _press is not null;

    public static bool TryTake(CCard card, IPointer pointer)
    {
        if (isPointerActive || !pointer.IsPrimary)
            return false;
        _press = (card, pointer);
        return true;
    }

    public static bool IsHeld(CCard card, IPointer pointer) => _press == (card, pointer);

    public static void Release(CCard card)
    {
        // Only the holder ends the press; another card being disabled leaves it alone.
        if (_press?.Card == card)
            _press = null;
    }
}
