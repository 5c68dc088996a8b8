namespace Zentabro.Client.App;

/// <summary>Routines that show each number of a count for a second, and then report the end.</summary>
public static class Countdown
{
    /// <summary>Counts silently from <paramref name="first"/> down to <paramref name="last"/>.</summary>
    public static IEnumerable<Wait> Seconds(int first, int last, Action<int> show, Action? onEnd = null)
    {
        for (var left = first; left >= last; left--)
        {
            show(left);
            yield return Wait.Seconds(1);
        }
        onEnd?.Invoke();
    }

    /// <summary>Counts silently down to 1.</summary>
    public static IEnumerable<Wait> From(int seconds, Action<int> show, Action onEnd) => Seconds(seconds, 1, show, onEnd);

    /// <summary>Counts with the tick of a clock, as a waiting table does.</summary>
    public static IEnumerable<Wait> Ticks(int first, int last, Action<int> show, Action? onEnd = null)
    {
        return Seconds(first, last, Tick, onEnd);

        void Tick(int left)
        {
            AudioManager.instance.Play(AUDIO.CLOCK_TICK);
            show(left);
        }
    }
}
