/*
 * Shows the ranks after a tournament game and leads on to another entry or back to the lobby.
 * InitDialog stores the callbacks, opens the dialog and lets ShowOffer decide whether a further
 * game is offered. The buttons for leaving, the countdown and a late return to the foreground all
 * end in BackToLobby. Playing again turns off the countdown, the deadline and the close button.
 */
namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>The standings after a tournament game. It offers the next entry, and goes away with the table's scene.</summary>
public sealed partial class TournyWinDialog : StackedDialog
{
    private const int AutoReturnSeconds = 15;
    private const int DeadlineSeconds = 20;
    private const int SeparatedRows = 2;
    private const string Over = "Tournament over, back to leaderboard!";

    private Action? _onBackToLobby;
    private Action? _onClickPlayAgain;
    private string? _mineUserId;
    /// <summary>
    /// From this moment a return to the foreground leaves for the lobby. It is checked only then,
    /// apart from the countdown on screen.
    /// </summary>
    private DateTime _deadline;
    private Job? _autoReturn;

    public TournyWinDialog() => InitializeComponent();

    /// <summary>Opens once: a table that catches up with its room may hear of the end again.</summary>
    public void InitDialog(TournyGameEndData data, Action onBackToLobby, Action onClickPlayAgain, string? userId)
    {
        if (IsVisible)
            return;
        AudioManager.instance.Play(AUDIO.TOURNY_WIN);
        (_onBackToLobby, _onClickPlayAgain, _mineUserId) = (onBackToLobby, onClickPlayAgain, userId);
        _deadline = Clock.UtcNow.AddSeconds(DeadlineSeconds);
        OpenDialog();
        ShowOffer(data);
        Run(TournyCountdown.Count(data.EndTime - data.CurrentTime, time => txtTimer.Text = $"Ends In {time}"));
        SetData(data.currentRanks ?? [], data.IsLive);
    }

    public void SetData(List<TournyLeaderboardInfo> currentRanks, bool isLive)
    {
        foreach (var (index, entry) in currentRanks.Index())
        {
            // Dividers precede the rows at index 1 and 2, so the first three ranks are parted and
            // later rows follow without a line.
            if (index is > 0 and <= SeparatedRows)
                Ranks.Children.Add(new Border { Classes = { "divider" } });
            var (row, isMine) = (new TournyLeaderboardItem(), entry.UserId == _mineUserId);
            Ranks.Children.Add(row);
            // The user's own row shows 1 whatever its Entry holds.
            row.SetData(entry, isLive, isMine, isMine ? 1 : entry.Entry);
        }
    }

    public override void CloseDialog()
    {
        if (MainPanel.HasClose)
            BackToLobby();
    }

    /// <summary>From here on the table decides when to leave, so that a paid entry is never cut short.</summary>
    public void OnClickPlayAgain()
    {
        _autoReturn?.Stop();
        // The clock stays below MaxValue, so returning to the foreground no longer leaves the
        // dialog.
        _deadline = DateTime.MaxValue;
        BtnPlayAgain.IsEnabled = MainPanel.HasClose = false;
        _onClickPlayAgain?.Invoke();
    }

    public void OnApplicationForground()
    {
        if (Clock.UtcNow < _deadline)
            return;
        ImgTimer.FillAmount = 0;
        BackToLobby();
    }

    protected override void OnEnable()
    {
        BindSilent(MainPanel.BtnClose, BackToLobby);
        Bind(BtnBackToLeaderboard, BackToLobby);
        Bind(BtnPlayAgain, OnClickPlayAgain);
        Listen(ApplicationManager.OnApplicationForground, OnApplicationForground);
    }

    private void ShowOffer(TournyGameEndData data)
    {
        // With 3 of 5 entries played in a live tournament hasEntryLeft is true, and canPlay also
        // needs a current time after the start and not past the end. At 5 of 5 both are false.
        var hasEntryLeft = data.IsLive && data.MyEntry != data.MyPlayedEntry;
        var hasEnded = data.CurrentTime > data.EndTime;
        var canPlay = hasEntryLeft && !hasEnded && data.StartTime < data.CurrentTime;
        (TimerPanel.IsVisible, BtnPlayAgain.IsEnabled, txtTimer.IsVisible) = (hasEntryLeft, canPlay, canPlay || !hasEntryLeft);
        // The last text is left for a live tournament that has not ended and in which the user has
        // no entry left.
        txtEntriesStatus.Text =
            canPlay ? $"<b>{data.MyPlayedEntry}</b>/{data.MyEntry} {(data.MyEntry > 1 ? "entries" : "entry")} filled"
            : hasEntryLeft || hasEnded || !data.IsLive ? Over
            : "All Entries Are Full!";
        // Without an entry left no countdown starts, and the dialog waits for the user or the
        // deadline.
        if (hasEntryLeft)
            _autoReturn = Run(AutoBackToLobby(AutoReturnSeconds));
    }

    /// <summary>
    /// The picture empties by share: 6 of 15 seconds left gives 0.4. The cast to double keeps the
    /// fraction.
    /// </summary>
    private IEnumerable<Wait> AutoBackToLobby(int waitTime) =>
        Countdown.From(waitTime, left => ImgTimer.FillAmount = (double)left / waitTime, () =>
        {
            ImgTimer.FillAmount = 0;
            BackToLobby();
        });

    private void BackToLobby()
    {
        // The callback is cleared before it runs, so a second call, say from a button pressed
        // twice, finds null and does not leave again.
        var leave = _onBackToLobby;
        _onBackToLobby = null;
        _autoReturn?.Stop();
        BtnPlayAgain.IsEnabled = false;
        leave?.Invoke();
    }
}
