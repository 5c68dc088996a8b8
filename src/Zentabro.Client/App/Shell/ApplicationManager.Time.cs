using System.Globalization;

namespace Zentabro.Client.App;

// Server times, and timers that write into a label. The caller runs a timer on its own component.
public sealed partial class ApplicationManager
{
    private const string ClockFormat = "{0:D2}:{1:D2}:{2:D2}";

    public static DateTime UtcToLocalTimeZone(string utcTime) =>
        TimeZoneInfo.ConvertTimeFromUtc(ParseUtc(utcTime), Clock.Provider.LocalTimeZone);

    /// <summary>Whole seconds from now until the time; negative once it has passed.</summary>
    public static long TotalSecondsFromParticularDate(string utcTime) => (long)(ParseUtc(utcTime) - Clock.UtcNow).TotalSeconds;

    /// <summary>Counts down to one second, in hours (days included), minutes and seconds.</summary>
    public IEnumerable<Wait> StopWatch(TextBlock label, long totalSecond, bool isStart, string format = ClockFormat) =>
        Count(label, totalSecond, isStart ? -1 : 0, time => Format(format, (long)time.TotalHours, time));

    /// <summary>Counts down as "caption 5s".</summary>
    public IEnumerable<Wait> Stopwatch(TextBlock label, int totalSecond, string caption) =>
        Count(label, totalSecond, -1, time => $"{caption} {(int)time.TotalSeconds}s");

    /// <summary>Counts up until it is stopped, dropping whole days.</summary>
    public IEnumerable<Wait> Watch(TextBlock label, long totalSecond, bool isStart, string format = ClockFormat) =>
        Count(label, totalSecond, isStart ? 1 : 0, time => Format(format, time.Hours, time));

    private static DateTime ParseUtc(string text) =>
        DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);

    private static string Format(string format, long hours, TimeSpan time) =>
        string.Format(CultureInfo.InvariantCulture, format, hours, time.Minutes, time.Seconds);

    private static IEnumerable<Wait> Count(TextBlock label, long seconds, int step, Func<TimeSpan, string> describe)
    {
        if (step == 0)
        {
            label.Text = describe(TimeSpan.FromSeconds(seconds));
            yield break;
        }

        for (; seconds > 0; seconds += step)
        {
            label.Text = describe(TimeSpan.FromSeconds(seconds));
            yield return Wait.Seconds(1);
        }
    }
}
