/*
 * Lobby records about rooms and matches: a seat the user holds, past games, the choices for a
 * table and the player counts per mode. They are independent of each other and only carry values;
 * the enums they use are shared with the table descriptions.
 */
namespace Zentabro.Protocol;

/// <summary>A room in which the user has a seat.</summary>
public sealed class CurrentGameDataModel
{
    public string? RoomName { get; set; }
    public string? LobbyName { get; set; }
    /// <summary>
    /// Together with RoomId this names the room; TableInfoBase has the same pair for joining
    /// directly instead of searching.
    /// </summary>
    public string? LobbyId { get; set; }
    public string? RoomId { get; set; }
    public bool IsSearchingEnable { get; set; }
    public int MaxPlayer { get; set; }
    public double Bet { get; set; }
    /// <summary>
    /// CLASSIC has the value 0, so an unset mode cannot be told from a classic one, whereas an
    /// unset Game reads NONE.
    /// </summary>
    public GameMode gameMode { get; set; }
    public Game Game { get; set; }
    public string? PluginUrl { get; set; }
    public string? TId { get; set; }
    public int TotalGameRound { get; set; }
}

/// <summary>One row of the game history.</summary>
public sealed class GameDetails
{
    public string? Game { get; set; }
    public string? UserId { get; set; }
    public string? Bet { get; set; }
    public string? WinRank { get; set; }
    public string? WinAmt { get; set; }
    public string? Date { get; set; }
    public string? WinDate { get; set; }
}

/// <summary>The choices that make up a table.</summary>
public sealed class GameInfoResModel
{
    public GameType GameType { get; set; }
    public GameMode GameMode { get; set; }
    /// <summary>
    /// The enum has no member for 0, so an unset value matches no seat count; FOUR is 4.
    /// </summary>
    public PlayersCount PlayersCount { get; set; }
    public string? BetId { get; set; }
    /// <summary>
    /// Text here, but an enum in TableInfoModel, so copying it across needs a conversion.
    /// </summary>
    public string? PinColor { get; set; }
}

/// <summary>The players online in each mode.</summary>
public sealed class OnlinePlayers
{
    public int TwoClassic { get; set; }
    public int FourClassic { get; set; }
    public int TwoQuick { get; set; }
    public int FourQuick { get; set; }
    public int TwoTurbo { get; set; }
    public int FourTurbo { get; set; }
    public int TwoClassicTimer { get; set; }
    public int FourClassicTimer { get; set; }
    public int Tourny { get; set; }
    public int TwoTurboPlus { get; set; }
    public int FourTurboPlus { get; set; }
    public int RummyTwo { get; set; }
    public int RummySix { get; set; }
    public int OneGoti2Player { get; set; }
    public int OneGoti4Player { get; set; }
    public int TwoGoti2Player { get; set; }
    public int TwoGoti4Player { get; set; }
    public int SnakesClassic { get; set; }
    public int SnakesTurbo { get; set; }
    public int CallBreakTwo { get; set; }
    public int CallBreakFour { get; set; }
}
