using System.Globalization;

namespace Zentabro.Client.Lobby.Tournaments;

/// <summary>The countdown of every tournament screen. It compares only the server's times, never this machine's clock.</summary>
public static class TournyCountdown
{
    /// <summary>Counts to the start while that lies ahead, otherwise to the end, and shows a caption and the time.</summary>
    public static IEnumerable<Wait> ToNext(
        DateTime start, DateTime end, DateTime now, Action<string, string> show, Action? onZero = null)
    {
        var (caption, target) = start > now ? ("Start In", start) : ("Ends In", end);
        return Count(target - now, time => show(Texts.Get(caption), time), onZero);
    }

    /// <summary>Shows the time left once a second, down to zero. A time that has passed shows nothing.</summary>
    public static IEnumerable<Wait> Count(TimeSpan left, Action<string> show, Action? onZero = null)
    {
        for (var seconds = (long)left.TotalSeconds; seconds >= 0; seconds--)
        {
            show(Format(TimeSpan.FromSeconds(seconds)));
            if (seconds == 0)
                onZero?.Invoke();
            else
                yield return Wait.Seconds(1);
        }
    }

    public static string Format(TimeSpan left) =>
        left.ToString(left.Days == 0 ? @"hh\:mm\:ss" : @"d\d\ hh\h\ mm\m\ ss\s", CultureInfo.InvariantCulture);
}
