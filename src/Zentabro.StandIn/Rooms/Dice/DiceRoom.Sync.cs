/*
 * Brings one client up to date from the room's current state, without replaying events. Resume
 * answers a client that returns to the foreground and chooses between the match, a full table's
 * delay and the wait for players. ShowMatch first sends who is gone and where the tokens stand,
 * then either the stored result or the open turn with its counters.
 */
using Zentabro.Protocol;

namespace Zentabro.StandIn.Rooms;

// Bringing a client that has missed events up to date.
internal abstract partial class DiceRoom
{
    /// <summary>Sends a player the mode's counters as they stand.</summary>
    protected virtual void ShowCounters(MatchSeat seat)
    {
        ShowMovesLeft(seat);
        ShowPoints(seat);
    }

    /// <summary>Sends a player for whom the match is over how it ended.</summary>
    protected virtual void ShowResult(MatchSeat seat) => Send(seat.Player, LEventCode.SET_WINNER, seat.Result);

    private void Resume(MatchSeat seat)
    {
        // A client in the background drops everything until this answer, so it goes first.
        Send(seat.Player, LEventCode.ON_APPLICATION_FOCUS_RESPONSE);
        // Until this player has rolled or tapped, the client may have missed the start, so the
        // table and the start are sent again.
        if (!seat.HasActed)
        {
            ShowTable(seat);
            if (HasStarted)
                ShowStart(seat);
        }

        if (HasStarted)
            ShowMatch(seat);
        else if (IsFull)
            ShowDelay(seat);
        else
            ShowWait(seat);
    }

    private void ShowMatch(MatchSeat seat)
    {
        // The lists built from Playing leave these seats out, so their going has to be told
        // separately.
        foreach (var gone in Seats.Where(other => other.IsOut && other != seat))
            Send(seat.Player, LEventCode.STANDUP_RESPONSE, StandUpOf(gone));
        Send(seat.Player, LEventCode.SYNC_GAME_DATA, SyncData());

        // Between the start and the first turn, a seat still in the match gets neither branch, as
        // Turn is null; its counters follow when play begins.
        if (IsOver || seat.IsOut)
        {
            ShowResult(seat);
        }
        else if (Turn is { } turn)
        {
            foreach (var skipper in Playing.Where(other => other.Skips > 0))
                Send(seat.Player, LEventCode.TURN_SKIP, SkipsOf(skipper));
            ShowCounters(seat);
            ShowTurn(seat, turn, isJoiner: true);
        }
    }

    private void ShowMovesLeft(MatchSeat seat)
    {
        if (rules.LimitsMoves)
            Send(seat.Player, LEventCode.SET_TOTAL_GAME_MOVE, new MoveLeftDataModel { MoveLeft = seat.MovesLeft });
    }

    private void ShowPoints(MatchSeat to)
    {
        // The query runs only at ToList, so a mode that shows no points never works them out here.
        var points = Playing
            .Select(seat => new PlayerPointsDataModel { UserId = seat.UserId, Pos = seat.Pos, Points = PointsOf(seat) });
        if (rules.ShowsPoints)
            Send(to.Player, LEventCode.SET_PLAYER_POINTS, points.ToList());
    }

    private List<SyncGameDataModel> SyncData() =>
        [.. Playing.Select(seat => new SyncGameDataModel { UserId = seat.UserId, Pos = seat.Pos, PawnData = seat.PawnData })];

    private static PlayerInfoModel StandUpOf(MatchSeat seat) => new() { UserId = seat.UserId, Pos = seat.Pos };

    private static TurnSkipDataModel SkipsOf(MatchSeat seat) =>
        new() { UserId = seat.UserId, Pos = seat.Pos, TurnSkiped = seat.Skips };
}
