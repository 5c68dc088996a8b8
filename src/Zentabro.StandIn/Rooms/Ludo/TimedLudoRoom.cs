using Zentabro.Protocol;

namespace Zentabro.StandIn.Rooms;

/// <summary>A Ludo match that the highest score wins when its clock runs out.</summary>
internal sealed class TimedLudoRoom(RoomSetup setup) : LudoRoom(setup)
{
    private DateTimeOffset _end = DateTimeOffset.MaxValue;

    protected override bool IsTimeUp => Server.Now >= _end;

    protected override void OnPlayBegins()
    {
        var scenario = Server.Scenario;
        var length = TimeSpan.FromMinutes(Bet.Players == 2 ? scenario.TimerModeMinutes2Player : scenario.TimerModeMinutes4Player);
        _end = Server.Now + length;
        After(length.TotalSeconds, () =>
        {
            // A move that is being shown ends the match itself when it lands.
            if (!IsOver && Turn?.Phase != TurnPhase.Showing)
                End();
        });
    }

    protected override void ShowCounters(MatchSeat seat)
    {
        base.ShowCounters(seat);
        var clock = new GameTimerModel { UtcTime = Server.Now.UtcDateTime, EndUtcTime = _end.UtcDateTime };
        Send(seat.Player, LEventCode.SET_GAME_TIME, clock);
    }
}
