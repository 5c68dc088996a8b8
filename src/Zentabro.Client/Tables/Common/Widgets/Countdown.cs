namespace Zentabro.Client.Tables.Common;

/// <summary>The audible countdown of a waiting table.</summary>
public static class Countdown
{
    /// <summary>Ticks and shows each number from <paramref name="first"/> down to <paramref name="last"/> for a second.</summary>
    public static IEnumerable<Wait> Ticks(int first, int last, Action<int> show, Action? onEnd = null)
    {
        var audio = AudioManager.instance;
        try
        {
            for (var left = first; left >= last; left--)
            {
                audio.Play(AUDIO.CLOCK_TICK);
                show(left);
                yield return Wait.Seconds(1);
            }
        }
        finally
        {
            // The tick loops, so it has to end with the routine, however that ends.
            audio.Stop(AUDIO.CLOCK_TICK);
        }
        onEnd?.Invoke();
    }
}
