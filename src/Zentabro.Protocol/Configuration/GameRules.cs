/*
 * Holds one rules page address per mode, and a separate record that pairs a mode with its rules
 * text. Neither class refers to the other. Addresses start as empty text, so a mode that nobody
 * fills in reads as "" and not null.
 */
namespace Zentabro.Protocol;

/// <summary>The rules page of each mode.</summary>
public sealed class GameRules
{
    public string ClassicUrl { get; set; } = "";
    public string TurboUrl { get; set; } = "";
    public string ClassicFixMoveUrl { get; set; } = "";
    public string ClassicTimerUrl { get; set; } = "";
    public string TournyUrl { get; set; } = "";
    public string ClassicPlusUrl { get; set; } = "";
    public string RummyPointUrl { get; set; } = "";
    public string RummyDealUrl { get; set; } = "";
    public string OneGotiUrl { get; set; } = "";
    public string TwoGotiUrl { get; set; } = "";
    public string SnakeClassicUrl { get; set; } = "";
    public string SnakeTurboUrl { get; set; } = "";
    public string CallBreakUrl { get; set; } = "";
    public string KingLudoUrl { get; set; } = "";
}

/// <summary>The rules text of one mode.</summary>
public sealed class GameRulesModel
{
    /// <summary>
    /// Starts as null, unlike the addresses above, so check it before use.
    /// </summary>
    public string? GameMode { get; set; }
    public string? GameRules { get; set; }
}
