using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tables.Snakes;

/// <summary>The Snakes and Ladders table's end of the room protocol. It goes on applying events in the background.</summary>
public sealed class SEventController() : DiceEventController(hasGate: false)
{
    public void GameStart() => Send(LEventCode.GAME_START);

    public override void GameLeaveRequest() => Send(LEventCode.GAME_LEAVE_REQUEST);
}
