namespace Zentabro.Client.Lobby;

/// <summary>Reads the server's online counts by game and mode.</summary>
internal static class OnlineCounts
{
    /// <summary>How many are at two-player tables and at the game's larger ones; null for a mode that is not counted.</summary>
    public static (int Two, int More)? At(this OnlinePlayers online, Game game, GameMode mode) => (game, mode) switch
    {
        (Game.LUDO, GameMode.CLASSIC) => (online.TwoClassic, online.FourClassic),
        (Game.LUDO, GameMode.QUICK) => (online.TwoQuick, online.FourQuick),
        (Game.LUDO, GameMode.ONEGOTI) => (online.OneGoti2Player, online.OneGoti4Player),
        (Game.LUDO, GameMode.TWOGOTI) => (online.TwoGoti2Player, online.TwoGoti4Player),
        (Game.LUDO, GameMode.TURBO) => (online.TwoTurbo, online.FourTurbo),
        (Game.LUDO, GameMode.DICETURBO) => (online.TwoTurboPlus, online.FourTurboPlus),
        (Game.LUDO, GameMode.CLASSICFIXTIME) => (online.TwoClassicTimer, online.FourClassicTimer),
        (Game.SNAKE_AND_LADDERS, GameMode.CLASSIC) => (online.SnakesClassic, 0),
        (Game.SNAKE_AND_LADDERS, GameMode.TURBO) => (online.SnakesTurbo, 0),
        (Game.CALLBREAK, _) => (online.CallBreakTwo, online.CallBreakFour),
        (Game.RUMMY, _) => (online.RummyTwo, online.RummySix),
        _ => null,
    };

    public static int Total(this OnlinePlayers online, Game game, GameMode mode) =>
        online.At(game, mode) is var (two, more) ? two + more : 0;
}
