/*
 * Starts a public match as soon as the table is full, but first gives a private one a countdown in
 * which players report whether they are ready. The match begins through StopAsking, when all seats
 * are ready or time runs out, and _isAskingReady marks that period.
 */
using Zentabro.Protocol;

namespace Zentabro.StandIn.Rooms;

// Friends at a private table say when they are ready; after a while the match begins anyway.
internal partial class LudoRoom
{
    private const double ReadySeconds = 15;

    private bool _isAskingReady;

    protected override void OnFull()
    {
        if (!Setup.IsPrivate)
        {
            Begin();
            return;
        }

        if (!_isAskingReady)
            Next(ReadySeconds, StopAsking);
        // Set before the loop, since ShowDelay sends nothing while it is false.
        _isAskingReady = true;
        foreach (var seat in Seats)
            ShowDelay(seat);
    }

    protected override void ShowDelay(MatchSeat seat)
    {
        if (!_isAskingReady)
            return;

        Send(seat.Player, LEventCode.SET_READY_BUTTON_IS_ENABLE, Seats.Select(ReadinessOf).ToList());
        foreach (var ready in Seats.Where(other => other.IsReady))
            Send(seat.Player, LEventCode.PLAYER_READY_STATUS_RESPONSE, ReadinessOf(ready));
    }

    protected override void OnLeft(Player player)
    {
        // Ends the asking, so the next OnFull starts a whole new countdown, which replaces any
        // pending step.
        _isAskingReady = false;
        base.OnLeft(player);
    }

    private void SetReady(MatchSeat seat, bool isReady)
    {
        if (!_isAskingReady)
            return;

        seat.IsReady = isReady;
        SendTable(LEventCode.PLAYER_READY_STATUS_RESPONSE, ReadinessOf(seat));
        if (Seats.All(other => other.IsReady))
            StopAsking();
    }

    private void StopAsking()
    {
        _isAskingReady = false;
        Begin();
    }

    private static ReadyDataModel ReadinessOf(MatchSeat seat) => new() { UserId = seat.UserId, IsReady = seat.IsReady };
}
