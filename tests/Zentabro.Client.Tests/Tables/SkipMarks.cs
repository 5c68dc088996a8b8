using Zentabro.Client.Tables.Common;

namespace Zentabro.Client.Tests.Tables;

internal static class SkipMarks
{
    /// <summary>Each shown mark of a skip panel: "open", "popping" (struck and still bouncing) or "struck".</summary>
    public static string Read(Journey app, TurnSkipPanel panel) => string.Join(" ", app.Showing<Border>(panel)
        .Where(mark => mark.Classes.Contains("life"))
        .Select(mark => !mark.Classes.Contains("lost") ? "open" : mark.Scale > 1 ? "popping" : "struck"));
}
