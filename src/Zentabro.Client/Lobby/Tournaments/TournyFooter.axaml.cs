/*
 * Shows whether a tournament can be entered and counts its time down. ShowLive and ShowFinished
 * both call Show first, which activates the footer, stops the old countdown and resets the texts;
 * only ShowLive starts a new countdown.
 */
namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>A tournament's state line and countdown, over the button that joins it or leads back to the list.</summary>
public sealed partial class TournyFooter : Component
{
    private const string Closed = "Tournament Closed!";

    private Job? _countdown;

    public TournyFooter() => InitializeComponent();

    public void ShowLive(TournyDetailDataModel data)
    {
        // Either limit bars entry: the tournament's, at 100 of 100, or the user's, at 3 of 3. An
        // ended tournament reads as closed even when it is full.
        var isFull = data.TotalEntries == data.Entries || data.MyEntry == data.MyPlayedEntry;
        var hasEnded = data.CurrentTime > data.EndTime;
        var canJoin = !isFull && !hasEnded && data.StartTime < data.CurrentTime;
        Show(canJoin, canJoin
            ? TournyTexts.EntriesFilled(data.Entries, data.TotalEntries)
            : Texts.Get(isFull && !hasEnded ? "All Entries Are Full!" : Closed));
        BtnPlay.Content = $"{Texts.Get("Join")} ({data.EntryFee.ToFeeText()})";
        StartTimer(data);
    }

    public void ShowFinished(string captionKey, DateTime completed)
    {
        Show(canJoin: false, Texts.Get(Closed));
        // Must follow Show, which writes the placeholder here and removes the "good" class.
        txtTimer.Text = $"{Texts.Get(captionKey)} {TournyTexts.Date(completed)}";
        txtTimer.Classes.Set("good", true);
    }

    private void Show(bool canJoin, string state)
    {
        SetActive(true);
        _countdown?.Stop();
        txtTimer.Classes.Set("good", false);
        (BtnPlay.IsVisible, BtnPlay.IsEnabled, BtnBackToLivePanel.IsVisible) = (canJoin, canJoin, !canJoin);
        (txtEntriesPlayed.Text, txtTimer.Text) = (state, TournyTexts.Placeholder);
    }

    /// <summary>
    /// At the end time zero disables the join button without another reply. While the count runs to
    /// the start, the button is already hidden.
    /// </summary>
    private void StartTimer(TournyDetailDataModel data) => _countdown = Run(TournyCountdown.ToNext(
        data.StartTime, data.EndTime, data.CurrentTime,
        (caption, time) => txtTimer.Text = $"{caption} {time}", () => BtnPlay.IsEnabled = false));
}
