using System.Globalization;

namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>The wordings that the tournament screens share.</summary>
public static class TournyTexts
{
    public const string Placeholder = "...";

    public static string Date(DateTime moment) => moment.ToString("dd MMM, hh:mm tt", CultureInfo.InvariantCulture);

    public static string Fee(double entryFee) => entryFee > 0 ? entryFee.ToAmount() : Texts.Get("Free");

    public static string EntriesFilled(int entries, int total) =>
        Texts.Get(entries > 1 ? "Total entries filled" : "Total entry filled", $"<b>{entries}</b>", $"{total}");

    /// <summary>Shows the message of a refused request.</summary>
    public static void Toast(string message) => ApplicationManager.Instance.ShowToast(message, isMsgKey: false);
}
