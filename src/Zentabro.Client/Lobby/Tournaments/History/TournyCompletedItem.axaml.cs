/*
 * Shows a finished tournament's amounts, entries and end date, and passes a press on to OnClick.
 */
namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>A finished tournament's row.</summary>
public sealed partial class TournyCompletedItem : Component
{
    public TournyCompletedItem() => InitializeComponent();

    public Action? OnClick { get; set; }

    public void SetData(TournyHistoryDataModel data)
    {
        (txtPrizePool.Text, TxtWinnnings.Text) = (data.PrizePool.ToAmount(), data.WinAmt.ToAmount());
        // Count and price stay apart: three entries read as "3 x" and the price of one, not as a
        // total.
        txtYourEntries.Text = $"{data.EntriesPlayed} x {data.EntryAmt.ToAmount()}";
        txtEndDate.Text = TournyTexts.Date(data.CompletedTime);
    }

    protected override void OnEnable() => Bind(BtnItem, () => OnClick?.Invoke());
}
