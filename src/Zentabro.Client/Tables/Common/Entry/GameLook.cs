/*
 * Maps a game, mode and offline flag to a picture name, a brush key and a text key. Of only
 * chooses the keys; the properties look them up on each read, so a GameLook holds no loaded image,
 * brush or text.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>
/// How a game and mode presents itself wherever its tables are offered: its picture, colours and one-line pitch.
/// </summary>
public sealed class GameLook(string picture, string backdrop, string tagline)
{
    public IImage Picture => Sprites.Get($"Lobby/{picture}");

    /// <summary>
    /// Null when there is no application, or when the key leads to nothing or to something other
    /// than a brush.
    /// </summary>
    public IBrush? Backdrop => Application.Current?.FindResource(backdrop) as IBrush;

    public string Tagline => Texts.Get(tagline);

    /// <summary>
    /// The first matching arm wins, so order matters. Offline is settled before any mode, and the
    /// snakes arms precede the general mode arms: Snakes with QUICK gets "snakes", not "classic".
    /// POINT and DEAL come earlier still and give "rummy" whatever the online game, Callbreak
    /// excepted.
    /// </summary>
    public static GameLook Of(Game game, GameMode mode, bool isOffline = false) => (game, mode) switch
    {
        (Game.SNAKE_AND_LADDERS, _) when isOffline => new("snakes_offline", "TileGreen", "TAGLINE_SNAKES_OFFLINE"),
        _ when isOffline => new("offline", "TileViolet", "TAGLINE_OFFLINE"),
        (Game.CALLBREAK, _) => new("callbreak", "TilePink", "TAGLINE_CALLBREAK"),
        (Game.RUMMY, _) or (_, GameMode.POINT or GameMode.DEAL) => new("rummy", "TileOrange", "TAGLINE_RUMMY"),
        (Game.SNAKE_AND_LADDERS, GameMode.TURBO) => new("snakes_turbo", "TileViolet", "TAGLINE_SNAKES_TURBO"),
        (Game.SNAKE_AND_LADDERS, _) => new("snakes", "TileGreen", "TAGLINE_SNAKES"),
        (_, GameMode.QUICK) => new("classic", "TileBlue", "TAGLINE_QUICK"),
        (_, GameMode.TURBO) => new("turbo", "TileOrange", "TAGLINE_TURBO"),
        (_, GameMode.DICETURBO) => new("turbo_plus", "TileOrange", "TAGLINE_TURBO_PLUS"),
        (_, GameMode.CLASSICFIXTIME) => new("timer", "TileBlue", "TAGLINE_TIMER"),
        (_, GameMode.ONEGOTI) => new("one_goti", "TileGreen", "TAGLINE_ONE_GOTI"),
        (_, GameMode.TWOGOTI) => new("two_goti", "TilePink", "TAGLINE_TWO_GOTI"),
        (_, GameMode.TOURNAMENT) => new("tournament", "TileIndigo", "TAGLINE_TOURNAMENT"),
        (_, GameMode.KINGLUDO) => new("king", "TileBlue", "TAGLINE_KING"),
        _ => new("classic", "TileViolet", "TAGLINE_CLASSIC"),
    };
}
