/*
 * Shows the ranks of a finished match and passes the user's choice to the callback given to
 * InitDialog. The buttons and the countdown all end in Answer, which stops the countdown before it
 * reports. A deadline by the clock stands beside the countdown and is checked when the application
 * returns to the foreground.
 */
namespace Zentabro.Client.Tables.Common;

/// <summary>The result of a board game. Left alone, it returns to the lobby by itself.</summary>
public sealed partial class GameWinDialogController : Dialog
{
    private const int OpenSeconds = 20;

    private Action<bool>? _onBackToLobby;
    private Job? _countdown;
    private DateTime _deadline;

    public GameWinDialogController() => InitializeComponent();

    /// <summary>Shows a result; <paramref name="onBackToLobby"/> is told whether the user wants to play again.</summary>
    public void InitDialog(
        IReadOnlyList<LWinningDataModel> dataList, Action<bool> onBackToLobby, GameMode gameMode, bool isLocalGame)
    {
        _onBackToLobby = onBackToLobby;
        OpenDialog();
        items.Show(dataList, isLocalGame, isEnableScore: gameMode is GameMode.TURBO or GameMode.DICETURBO);

        var userId = PreferenceManager.CurrentUser.UserId;
        // If the user has several entries the last one counts. With no entry mine is null, so the
        // reason is empty and the result is shown as a loss.
        var mine = dataList.LastOrDefault(entry => entry.UserId == userId);
        TxtWonReason.Text = isLocalGame ? "" : mine?.Remark;
        if (isLocalGame)
            WinLosePanel.Init(WinResult.VICTORY);
        else
            ShowOutcome(hasWon: mine?.Rank == 1);

        // The dialog can be initialised again, and a countdown left from the earlier result would
        // answer for the new one.
        _countdown?.Stop();
        _deadline = Clock.UtcNow.AddSeconds(OpenSeconds);
        _countdown = Run(Countdown.From(OpenSeconds, ShowTimeLeft, Expire));
    }

    public void ClearItem() => items.Children.Clear();

    protected override void OnEnable()
    {
        Bind(BtnBackToLobby, () => Answer(playAgain: false));
        Bind(BtnClose, () => Answer(playAgain: false));
        Bind(BtnPlayAgain, () => Answer(playAgain: true));
        Bind(BtnShare, Share);
        Listen(ApplicationManager.OnApplicationForground, LeaveIfOverdue);
    }

    private static void Share()
    {
        var settings = PreferenceManager.GetContactUsData();
        ApplicationManager.Instance.ShareScreenShot(
            "Winner",
            $"It's too easy to win money on {settings.ProductName}.\nUse my referral code to get started.\n"
            + $"My referral code: *{PreferenceManager.CurrentUser.RefferCode}*.\n"
            + $" So, what are your waiting for, download now and start earning.\nDownload Link:{settings.ShareLink}");
    }

    private void ShowOutcome(bool hasWon)
    {
        WinLosePanel.Init(hasWon ? WinResult.WIN : WinResult.LOSE);
        BtnShare.IsVisible = hasWon;
        TxtResultMsg.Text = Texts.Get(hasWon ? "Share your success!" : "Better luck next time!");
        TxtResultMsg.Foreground = hasWon ? Palette.Mint : Palette.Gold;
    }

    /// <summary>
    /// Compares the clock with the deadline, so time spent in the background counts even where the
    /// countdown did not advance. The IsRunning test keeps a result that has been answered from
    /// being answered again.
    /// </summary>
    private void LeaveIfOverdue()
    {
        if (_countdown is { IsRunning: true } && Clock.UtcNow >= _deadline)
            Expire();
    }

    private void Expire()
    {
        // On a late return the display may still hold an earlier second, so it is set to zero
        // first.
        ShowTimeLeft(0);
        Answer(playAgain: false);
    }

    private void ShowTimeLeft(int seconds)
    {
        // The cast keeps the fraction: 5 of 20 seconds gives 0.25, where whole-number division
        // would give 0.
        ImgTimer.FillAmount = (double)seconds / OpenSeconds;
        TxtSecondsLeft.Text = $"{seconds}";
    }

    private void Answer(bool playAgain)
    {
        WinLosePanel.RestWinPartical();
        _countdown?.Stop();
        // Only another game hides the dialog here; on the way to the lobby it stays up while the
        // callback runs.
        if (playAgain)
            HideDialog();
        _onBackToLobby?.Invoke(playAgain);
    }
}
