/*
 * Offers one radio button per allowed bid and hands the chosen one to the callback given to
 * InitDialog. InitDialog starts a stopwatch that updates the dial, the text and the ticking every
 * frame. A separate deadline by the clock covers a return from the background. Enabling the dialog
 * restores the lowest bid and the first hint, and disabling it silences the ticking.
 */
using Zentabro.Client.Tables.Common;
using Zentabro.Rules.Cards;

namespace Zentabro.Client.Tables.Cards;

/// <summary>Asks for the user's bid against the clock. When the time is up it waits for the table to close it.</summary>
public sealed partial class BidDialogController : Dialog
{
    private readonly Dictionary<int, RadioButton> _toggles = [];
    private Action<int>? _onClickBid;
    private DateTime _deadline;
    private Job? _stopwatch;

    public BidDialogController()
    {
        InitializeComponent();
        for (var bid = RoundResult.MinBid; bid <= RoundResult.MaxBid; bid++)
            toggleGroup.Children.Add(_toggles[bid] = new RadioButton { Classes = { "option" }, Content = bid.ToNumberFormat() });
    }

    public int SelectedBid { get; private set; }

    public void InitDialog(int waitTimeInSeconds, Action<int> onClickBid)
    {
        _deadline = Clock.Now.AddSeconds(waitTimeInSeconds);
        _onClickBid = onClickBid;
        OpenDialog();
        // A second call would otherwise leave two stopwatches writing to the same controls.
        _stopwatch?.Stop();
        _stopwatch = Run(Stopwatch(waitTimeInSeconds));
    }

    public void OnConfirm()
    {
        _onClickBid?.Invoke(SelectedBid);
        HideDialog();
    }

    protected override void OnEnable()
    {
        // Done before the toggles are bound, so that ticking the default does not count as a pick
        // and bring up the confirm hint.
        InitDefaultBid();
        foreach (var (bid, toggle) in _toggles)
            BindToggle(toggle, isOn => Pick(bid, isOn));
        Bind(btnConfirm, OnConfirm);
        Listen(ApplicationManager.OnApplicationForground, OnApplicationForground);
        ShowGuide(GuidePick);
    }

    protected override void OnDisable() => Quieten();

    private void InitDefaultBid()
    {
        SelectedBid = RoundResult.MinBid;
        _toggles[SelectedBid].IsChecked = true;
    }

    private void Pick(int bid, bool isOn)
    {
        // Changing the choice also reports the button that went off; only the one switched on
        // counts.
        if (!isOn)
            return;
        SelectedBid = bid;
        ShowGuide(GuideConfirm);
    }

    /// <summary>The hints are for a user who has never played a card.</summary>
    private void ShowGuide(Control hint)
    {
        GuidePick.IsVisible = GuideConfirm.IsVisible = false;
        hint.IsVisible = PreferenceManager.GetCallbreakGuideStatus() == 0;
        // Gives way to the confirm hint only, so it remains once the hints are no longer shown.
        TxtExplanation.IsVisible = !GuideConfirm.IsVisible;
    }

    private void OnApplicationForground()
    {
        // Past the deadline the dialog closes itself, without sending a bid.
        if (Clock.Now >= _deadline)
            HideDialog();
    }

    private IEnumerable<Wait> Stopwatch(int totalSecond)
    {
        btnConfirm.IsEnabled = true;
        ResetScaleEffect();
        var (start, shown, isPulsing) = (Clock.Time, 0, false);
        for (var elapsed = 0.0; elapsed < totalSecond; elapsed = Clock.Time - start)
        {
            ImgTimerLayer.FillAmount = 1 - (elapsed / totalSecond);
            // Rounds to the nearest second: of 10 seconds, 0.6 elapsed counts as 1, which ticks
            // once and shows 9 left.
            var seconds = (int)Math.Round(elapsed);
            if (seconds != shown)
                AudioManager.instance.Play(AUDIO.CLOCK_TICK);
            // Whole-number division: with 15 seconds the pulse starts at 7. The flag keeps it from
            // restarting each frame.
            if (!isPulsing && elapsed >= totalSecond / 2)
            {
                isPulsing = true;
                ScaleEffect();
            }

            shown = seconds;
            txtTimer.Text = Texts.Get("BID_COUNTDOWN", totalSecond - seconds);
            yield return Wait.NextFrame;
        }

        // Reached at once when the time is zero, so confirming is then disabled from the start.
        Quieten();
        btnConfirm.IsEnabled = false;
        ImgTimerLayer.FillAmount = 0;
    }

    private void Quieten()
    {
        AudioManager.instance.Stop(AUDIO.CLOCK_TICK);
        ResetScaleEffect();
    }

    private void ScaleEffect() => ConfirmPulse.Pulse(1.03, 0.7).SetEase(Ease.InOutSine);

    private void ResetScaleEffect() => ConfirmPulse.StopPulse();
}
