using Zentabro.Protocol;
using Zentabro.StandIn.Store;

namespace Zentabro.StandIn.Rooms;

/// <summary>One entry in a tournament: a player alone, scoring what they can in a fixed number of moves.</summary>
/// <remarks>The table pays nothing; prizes are the tournament's business.</remarks>
internal sealed class TournamentRoom(RoomSetup setup, ITournament tournament) : LudoRoom(setup)
{
    private TournyGameEndData? _standing;

    protected override int MaxPowerCount => 0;

    protected override void ShowCounters(MatchSeat seat)
    {
        base.ShowCounters(seat);
        if (tournament.HighScore is { } best)
            Send(seat.Player, LEventCode.SET_TOURNY_HIGH_SCORE_DATA, best);
    }

    protected override void SettleMatch()
    {
        var seat = Seats.Single();
        Settle(seat.Player, Unplaced, Money.Zero);
        _standing = tournament.Record(seat.Player, PointsOf(seat));
    }

    protected override void ShowResult(MatchSeat seat) => Send(seat.Player, LEventCode.TOURNY_GAME_END, _standing);
}
