/*
 * Checks that RunningMatch picks a scene from game and mode, tells private from online tables by
 * the room name, and leaves the app idle when a match cannot be opened.
 */
using static Zentabro.Client.Tests.Net.NetJourney;

namespace Zentabro.Client.Tests.Net;

public sealed class RunningMatchTests
{
    /// <summary>
    /// Mode counts as well as game: LUDO gives GameQuick for QUICK, GameClassic for ONEGOTI and
    /// null for POINT, where null means no scene.
    /// </summary>
    [Theory]
    [InlineData(Game.LUDO, GameMode.QUICK, "GameQuick")]
    [InlineData(Game.LUDO, GameMode.ONEGOTI, "GameClassic")]
    [InlineData(Game.SNAKE_AND_LADDERS, GameMode.TOURNAMENT, "GameClassic")]
    [InlineData(Game.SNAKE_AND_LADDERS, GameMode.QUICK, "GameSnake")]
    [InlineData(Game.CALLBREAK, GameMode.CLASSIC, "GameCallBreak")]
    [InlineData(Game.LUDO, GameMode.POINT, null)]
    [InlineData(Game.RUMMY, GameMode.CLASSIC, null)]
    public void Picks_the_scene(Game game, GameMode mode, string? scene) => Assert.Equal(
        scene, RunningMatch.SceneFor(game, mode));

    /// <summary>
    /// The border lies between ten characters, still private, and eleven, online; a null name
    /// counts as online.
    /// </summary>
    [Theory]
    [InlineData("1234567890", GameType.PRIVATE)]
    [InlineData("12345678901", GameType.ONLINE)]
    [InlineData(null, GameType.ONLINE)]
    public void A_short_room_name_is_a_private_tables_code(string? roomName, GameType type) => Assert.True(
        RunningMatch.Describe(new() { RoomName = roomName, Bet = 10 })
            is { IsJoinRoom: true, IsNewJoiner: false, BetAmount: 10 } table
        && table.gameType == type);

    [AvaloniaTheory]
    [InlineData("""{"LobbyId":"L","RoomId":"","Game":"LUDO"}""")]
    [InlineData("""{"LobbyId":"L","RoomId":"R","Game":"LUDO","gameMode":99}""")]
    [InlineData("""{"LobbyId":"L","RoomId":"R","Game":"LUDO","gameMode":"BLITZ"}""")]
    public void A_match_that_cannot_be_opened_leaves_the_user_free(string match)
    {
        using var app = Journey.Blank();
        Api.ApiResponse(Reply("currentgame", match));
        // Either a loader or a pending scene would hold the user, so both must be absent.
        Assert.False(app.HasLoader() || SceneManager.PendingSceneName is not null);
    }
}
