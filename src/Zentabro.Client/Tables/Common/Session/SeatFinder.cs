namespace Zentabro.Client.Tables.Common;

/// <summary>
/// Looks, from the lobby, for the match of a table that could not go on, so that a seat paid for is not left behind: the
/// server's answer to "currentgame" opens that table again. A match that keeps failing to open is looked for less and less
/// often, so that the lobby stays usable while its server is out of reach.
/// </summary>
public sealed class SeatFinder : Service
{
    private const double FirstPauseSeconds = 2;
    private const double LongestPauseSeconds = 16;

    /// <summary>A table that falls back this long after the one before starts the pauses afresh.</summary>
    private const double FreshStartSeconds = 60;

    /// <summary>The tables that have fallen back to the lobby, one soon after another, since the user last sat in a room.</summary>
    private int _fallbacks;

    private double _lastFallbackAt;

    private Job? _search;

    public static SeatFinder Instance => Services.Get<SeatFinder>();

    private static ServerManager Server => ServerManager.Instance;

    /// <summary>A table has fallen back to the lobby while it may have held a seat.</summary>
    /// <param name="userId">The signed-in user.</param>
    /// <param name="isUserRefused">
    /// The server refused to announce the user on the present connection, which would leave the room refused to a stranger.
    /// </param>
    public void Look(string userId, bool isUserRefused)
    {
        _search?.Stop();
        if (Clock.Time - _lastFallbackAt > FreshStartSeconds)
            _fallbacks = 0;
        _lastFallbackAt = Clock.Time;
        if (_fallbacks++ == 0)
        {
            Ask(userId, isUserRefused);
            return;
        }

        var pause = Math.Min(FirstPauseSeconds * Math.Pow(2, _fallbacks - 2), LongestPauseSeconds);
        _search = Invoke(
            () =>
            {
                // The user has moved on meanwhile, to another table or out of the app's account.
                if (SceneManager.ActiveSceneName == Constant.SCENE_LOBBY && SceneManager.PendingSceneName is null)
                    Ask(userId, isUserRefused);
            },
            pause);
    }

    /// <summary>A table is in its room.</summary>
    public void Seated()
    {
        _fallbacks = 0;
        _search?.Stop();
    }

    // A new connection is announced by the table that it opens.
    private static void Ask(string userId, bool isUserRefused)
    {
        if (isUserRefused && Server.ConnectionState == ConnectionStates.Connected)
            Server.ConnectUser(userId, null);
        ApiController.Instance.GetCurrentGame(userId);
    }
}
