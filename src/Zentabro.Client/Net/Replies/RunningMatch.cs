/*
 * Turns the description of a running match into stored table info and loads the scene that fits
 * its game and mode; Resume drives both steps.
 */
namespace Zentabro.Client.Net;

/// <summary>Takes the user back to a match that is still running.</summary>
public static class RunningMatch
{
    /// <summary>
    /// A room name of up to 10 characters makes the match PRIVATE; one of 11, or a null name, makes
    /// it ONLINE.
    /// </summary>
    private const int LongestRoomCode = 10;

    /// <summary>The table description with which a table scene enters that room.</summary>
    public static TableInfoModel Describe(CurrentGameDataModel match) => new()
    {
        gameType = match.RoomName is { Length: <= LongestRoomCode } ? GameType.PRIVATE : GameType.ONLINE,
        gameMode = match.gameMode,
        game = match.Game,
        MaxPlayer = match.MaxPlayer,
        BetAmount = match.Bet,
        RoomName = match.RoomName,
        LobbyName = match.LobbyName,
        LobbyId = match.LobbyId,
        RoomId = match.RoomId,
        IsSearchingEnable = match.IsSearchingEnable,
        PluginUrl = match.PluginUrl,
        TId = match.TId,
        TotalGameRound = match.TotalGameRound,
        IsJoinRoom = true,
        IsNewJoiner = false,
    };

    /// <summary>The scene that resumes such a match, if any does.</summary>
    public static string? SceneFor(Game game, GameMode mode) => (game, mode) switch
    {
        (Game.LUDO, GameMode.QUICK) => Constant.SCENE_GAME_QUICK,
        (Game.LUDO, >= GameMode.CLASSIC and <= GameMode.ONEGOTI) or (_, GameMode.TOURNAMENT) => Constant.SCENE_GAME_CLASSIC,
        (Game.CALLBREAK, _) => Constant.SCENE_GAME_CALLBREAK,
        (Game.SNAKE_AND_LADDERS, _) => Constant.SCENE_GAME_SNAKE,
        _ => null,
    };

    internal static void Resume(CurrentGameDataModel? match)
    {
        // Does nothing for a null match, a null or empty room or lobby id, or a game and mode
        // without a scene.
        if (match is not { RoomId.Length: > 0, LobbyId.Length: > 0 } || SceneFor(match.Game, match.gameMode) is not { } scene)
            return;

        ApplicationDialogManager.Instance.ShowLoader("MESSAGE_LOADING_PREVIOUS_GAME_PLAY");
        // Stored before the scene is loaded, so that the description is already in place when the
        // scene starts.
        PreferenceManager.SetTableInfo(WireJson.Write(Describe(match)));
        SceneManager.LoadScene(scene);
    }
}
