namespace Zentabro.Client.Net;

/// <summary>How much of what a hub server sends the line takes in.</summary>
internal static class HubLimits
{
    /// <summary>
    /// The most bytes of one message, or of one reply to a request. The largest records, the unpaged leaderboards and
    /// lists of won games, come to a megabyte or two sealed with thousands of rows; nothing larger is taken in.
    /// </summary>
    public const int MessageBytes = 16 << 20;

    /// <summary>Says that a message too large to take in was dropped.</summary>
    public static void ReportDropped() =>
        Log.Warning(FormattableString.Invariant($"Dropped a hub message of more than {MessageBytes >> 20} MB."));
}
