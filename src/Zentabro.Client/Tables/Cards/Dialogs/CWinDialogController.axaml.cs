/*
 * Fills in the match result, announces a win or a loss and runs the countdown for another match.
 * InitDialog stores the callback and the closing time first, then opens the dialog and starts the
 * countdown. The user's answer goes back through that one callback. When the countdown ends, only
 * the offer is withdrawn, and the user can still go back to the lobby.
 */
using Avalonia.Controls.Documents;
using Zentabro.Client.Tables.Common;
using Zentabro.Protocol.Callbreak;

namespace Zentabro.Client.Tables.Cards;

/// <summary>The result of a card match, with the offer of another at the same table while its window is open.</summary>
public sealed partial class CWinDialogController : Dialog
{
    private Action<bool>? _onBackToLobby;
    private DateTime _windowCloses;
    private Job? _window;

    public CWinDialogController() => InitializeComponent();

    /// <summary>Shows a result; <paramref name="onBackToLobby"/> gets true to play again and false to leave.</summary>
    public void InitDialog(
        string? gameId, double betAmount, double winAmount, int mePlayerPos, int maxRound, ScoreDataModel scoreData,
        Action<bool> onBackToLobby, int gameMaxPlayer, string? userId)
    {
        _onBackToLobby = onBackToLobby;
        // Kept as a clock time, so a return from the background can tell whether the window has
        // passed.
        _windowCloses = Clock.Now.AddSeconds(scoreData.WaitTime);
        RemarkPanel.IsVisible = !scoreData.Remark.IsNullOrEmpty();
        TxtRemark.Text = scoreData.Remark?.ToUpperInvariant();
        TxtGameID.Text = gameId;
        TxtWinAmount.Text = winAmount.ToRupeeText();
        OpenDialog();

        // A user missing from the scores counts as having no coins. The coins are found by user
        // id, the win below by position.
        SetPlayAgainStatus(betAmount, scoreData.ScoreDataList.Find(player => player.UserId == userId)?.Coin ?? 0);
        Scores.SetData(scoreData.ScoreDataList, mePlayerPos, maxRound, gameMaxPlayer);
        Announce(scoreData.ScoreDataList.Exists(player => player.Pos == mePlayerPos && player.IsWinner));
        // An earlier countdown would otherwise end the new offer at its own time.
        _window?.Stop();
        _window = Run(AutoBackToLobby(scoreData.WaitTime));
    }

    protected override void OnEnable()
    {
        Bind(BtnBackToLobby, Leave);
        Bind(BtnPlayAgain, () =>
        {
            _onBackToLobby?.Invoke(true);
            HideDialog();
        });
        Listen(ApplicationManager.OnApplicationForground, () =>
        {
            // Returning after the window has closed counts as leaving, unlike a countdown that
            // ends in view.
            if (Clock.Now >= _windowCloses)
                Leave();
        });
    }

    private void SetPlayAgainStatus(double betAmount, double coins)
    {
        // Coins equal to the bet are enough.
        var canPay = coins >= betAmount;
        BtnPlayAgain.Content = Texts.Get("CARDS_PLAY_AGAIN", betAmount.ToRupeeText());
        WinAmountPanal.IsVisible = RejoinLine.IsVisible = canPay;
        TxtLowWalletBalance.IsVisible = !canPay;
        TxtLowWalletBalance.Text = Texts.Get("RESULT_LOW_BALANCE", coins.ToRupeeText());
        OfferPlayAgain(canPay);
    }

    private void OfferPlayAgain(bool isOffered)
    {
        BtnPlayAgain.IsEnabled = isOffered;
        // Stopped in both cases, so that a repeated offer does not add a second pulse and a
        // withdrawn one stands still.
        PlayAgainPulse.StopPulse();
        if (isOffered)
            Lifetime.Own(PlayAgainPulse.Pulse(1.03, 0.7).SetEase(Ease.InOutSine));
    }

    private void Announce(bool hasWon)
    {
        WinLosePanel.IsVisible = hasWon;
        TxtHeadline.Text = Texts.Get(hasWon ? "RESULT_CARDS_WON" : "RESULT_CARDS_LOST");
        AudioManager.instance.Play(hasWon ? AUDIO.CALLBREAK_WINNER : AUDIO.GAME_LOOSE);
        if (hasWon)
            Celebration.Rain();
    }

    private void Leave()
    {
        WinLosePanel.IsVisible = false;
        // Ends the countdown first, so CloseRejoin cannot run after the user has left.
        _window?.Stop();
        _onBackToLobby?.Invoke(false);
    }

    private IEnumerable<Wait> AutoBackToLobby(int waitTime)
    {
        // The method has no yield of its own, so the colour is set as soon as it is called, before
        // the countdown runs.
        TextElement.SetForeground(RejoinLine, Palette.Mint);
        return Countdown.Seconds(waitTime, 0, left => txtTimer.Text = Texts.Get("RESULT_REJOIN_OPEN", left), CloseRejoin);
    }

    private void CloseRejoin()
    {
        txtTimer.Text = Texts.Get("RESULT_REJOIN_CLOSED");
        TextElement.SetForeground(RejoinLine, Palette.Coral);
        // Disables the button and stops its pulse, even if the user could pay.
        OfferPlayAgain(false);
        WinLosePanel.IsVisible = false;
    }
}
