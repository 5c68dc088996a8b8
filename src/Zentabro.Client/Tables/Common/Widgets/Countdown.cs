namespace Zentabro.Client.Tables.Common;

/// <summary>The audible countdown of a waiting table.</summary>
public static class Countdown
{
    /// <summary>Ticks and shows each number from <paramref name="first"/> down to <paramref name="last"/> for a second.</summary>
    public static IEnumerable<Wait> Ticks(int first, int last, Action<int> show, Action? onEnd = null)
    {
        for (var left = first; left >= last; left--)
        {
            AudioManager.instance.Play(AUDIO.CLOCK_TICK);
            show(left);
            yield return Wait.Seconds(1);
        }
        onEnd?.Invoke();
    }
}
