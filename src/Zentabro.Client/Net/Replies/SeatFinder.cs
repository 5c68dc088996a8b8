namespace Zentabro.Client.Net;

/// <summary>
/// Asks "currentgame" whether a match of the user still runs, whose answer opens its table (see <see cref="RunningMatch"/>),
/// so that a seat paid for is not left behind: at sign-in, and from the lobby for a table that could not go on. Without
/// internet the question waits until it is back. A match that keeps failing to open is looked for less and less often, so
/// that the lobby stays usable while its server is out of reach.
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
    private Question? _whenOnline;

    public static SeatFinder Instance => Services.Get<SeatFinder>();

    private static ServerManager Server => ServerManager.Instance;

    // A table that is open or on its way has been chosen since, by the user or by an earlier answer.
    private static bool IsInLobby => (SceneManager.PendingSceneName ?? SceneManager.ActiveSceneName) == Constant.SCENE_LOBBY;

    /// <summary>Asks at once, or once there is internet.</summary>
    public void Ask(string userId) => Ask(new Question(userId, IsUserRefused: false));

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
        var question = new Question(userId, isUserRefused);
        if (_fallbacks++ == 0)
        {
            Ask(question);
            return;
        }

        var pause = Math.Min(FirstPauseSeconds * Math.Pow(2, _fallbacks - 2), LongestPauseSeconds);
        _search = Invoke(
            () =>
            {
                if (IsInLobby)
                    Ask(question);
            },
            pause);
    }

    /// <summary>A table is in its room.</summary>
    public void Seated()
    {
        _fallbacks = 0;
        _search?.Stop();
        _whenOnline = null;
    }

    protected override void OnEnable() => Listen(SignalRConnection.InternetStateChange, state =>
    {
        if (state == InternetState.Connect && Slot.Take(ref _whenOnline) is { } question && IsInLobby)
            Ask(question);
    });

    // A request made without internet would be dropped. A new connection is announced by whoever opens it.
    private void Ask(Question question)
    {
        _whenOnline = null;
        if (!ApplicationManager.GetInternetStatus())
        {
            _whenOnline = question;
            return;
        }

        if (question.IsUserRefused && Server.ConnectionState == ConnectionStates.Connected)
            Server.ConnectUser(question.UserId, null);
        ApiController.Instance.GetCurrentGame(question.UserId);
    }

    private sealed record Question(string UserId, bool IsUserRefused);
}
