namespace Zentabro.Protocol;

/// <summary>A message of the room to show at the table.</summary>
public sealed class MsgModel
{
    /// <summary>The name of a <see cref="Protocol.MsgType"/>.</summary>
    public string? MsgType { get; set; }

    public string? Msg { get; set; }
}

/// <summary>Names one seated player.</summary>
public sealed class PlayerInfoModel
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
}

/// <summary>A seat in use.</summary>
public sealed class PlayerPositionModel
{
    public int Pos { get; set; }
}

/// <summary>The id and number of the running game or round.</summary>
public sealed class HandIdDataModel
{
    public string? HandId { get; set; }
    public int GameHand { get; set; }
}

/// <summary>How many turns a player has let pass so far.</summary>
public sealed class TurnSkipDataModel
{
    public string? UserId { get; set; }
    public int Pos { get; set; }
    public int TurnSkiped { get; set; }
}

/// <summary>A private room that waits for its players.</summary>
public sealed class PrivateGameDataModel
{
    public string? RoomCode { get; set; }

    /// <summary>Seconds left to wait.</summary>
    public int ActionTime { get; set; }

    public string? MaxPlayer { get; set; }
    public string? GameMode { get; set; }
}

/// <summary>Whether a player is ready to start.</summary>
public sealed class ReadyDataModel
{
    public string? UserId { get; set; }
    public bool IsReady { get; set; }
}

/// <summary>The clock of a timed match.</summary>
public sealed class GameTimerModel
{
    public DateTime UtcTime { get; set; }
    public DateTime EndUtcTime { get; set; }
}
