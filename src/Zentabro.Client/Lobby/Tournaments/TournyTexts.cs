/*
 * Builds short display texts from moments and entry counts.
 */
using System.Globalization;

namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>The wordings that the tournament screens share.</summary>
public static class TournyTexts
{
    public const string Placeholder = "...";

    /// <summary>
    /// The invariant culture keeps English month names on any device; 18:30 reads 06:30 PM.
    /// </summary>
    public static string Date(DateTime moment) => moment.ToString("dd MMM, hh:mm tt", CultureInfo.InvariantCulture);

    /// <summary>
    /// Zero takes the singular wording, as one does.
    /// </summary>
    public static string EntriesFilled(int entries, int total) =>
        Texts.Get(entries > 1 ? "Total entries filled" : "Total entry filled", $"<b>{entries}</b>", $"{total}");
}
