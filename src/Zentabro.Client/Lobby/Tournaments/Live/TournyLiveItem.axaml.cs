/*
 * Draws one tournament as a card and keeps its countdown running. SetData can be called again on
 * the same card: it rewrites the texts, restarts the pulses and replaces the countdown. OnClick is
 * read at the moment of the press, so the owner may set it after SetData.
 */
using Avalonia.Markup.Xaml.MarkupExtensions;
using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>A tournament's card, in the live list or as the lobby's featured contest.</summary>
public sealed partial class TournyLiveItem : Component
{
    private const double FullCardOpacity = 0.4;
    private const double PulseScale = 1.1;
    private const double PulseSeconds = 0.6;

    private Job? _countdown;

    public TournyLiveItem() => InitializeComponent();

    public Action? OnClick { get; set; }

    /// <summary>The featured card keeps its own background and never fades.</summary>
    public void SetData(TournyLiveDataModel data, bool isMegaContest)
    {
        MegaContest.IsVisible = isMegaContest || data.IsMega;
        if (!isMegaContest)
        {
            // Mega is tested before the fee, so a mega contest with a fee of 0 is orange and not
            // green.
            var face = data.IsMega ? "TileOrange" : data.EntryFee == 0 ? "TileGreen" : "TileViolet";
            BtnItem[!BackgroundProperty] = new DynamicResourceExtension(face);
            // With 100 of 100 entries taken the card fades to 0.4, with 99 it is 1. The 1 must be
            // written too, as the card may still be faded from earlier data.
            Opacity = data.Entries == data.TotalEntries ? FullCardOpacity : 1;
        }

        (txtPrizePool.Text, txt1stPrize.Text) = (data.PrizePool.ToAmount(), data.Prize.ToAmount());
        txtEntryFee.Text = data.EntryFee.ToFeeText();
        txtEntriesStatus.Text = TournyTexts.EntriesFilled(data.Entries, data.TotalEntries);
        txtYourEntry.Text = $"<b>{data.MyPlayedEntry}</b>/{data.MyEntry}";
        (slider.Maximum, slider.Value) = (data.TotalEntries, data.Entries);
        txtStartDateTime.Text = Texts.Get("Start On") + (isMegaContest ? " " : "\n") + TournyTexts.Date(data.StartTime);
        // A start equal to the current time counts as begun, the same test by which the countdown
        // switches from start to end.
        StartDateTimePanel.IsVisible = data.StartTime > data.CurrentTime;
        SetPulse(StartDateTimePanel, StartDateTimePanel.IsVisible);
        SetPulse(PrizePoolPulse, isMegaContest);
        StartTimer(data);
    }

    protected override void OnEnable() => Bind(BtnItem, () => OnClick?.Invoke());

    private void StartTimer(TournyLiveDataModel data)
    {
        // Two countdowns would write to the same labels, so the old one stops first. The texts are
        // blanked because a time that has passed yields no tick to overwrite them.
        _countdown?.Stop();
        txtTimerCaption.Text = txtTimer.Text = "";
        _countdown = Run(TournyCountdown.ToNext(data.StartTime, data.EndTime, data.CurrentTime,
            (caption, time) => (txtTimerCaption.Text, txtTimer.Text) = (caption, time)));
    }

    // What swells is the text's frame: a control that is scaled has its drawing recorded again on every frame.
    private void SetPulse(Control frame, bool isOn)
    {
        frame.StopPulse();
        if (isOn)
            Lifetime.Own(frame.Pulse(PulseScale, PulseSeconds));
    }
}
