namespace Zentabro.Client.Account;

/// <summary>The wait before another one-time password may be asked for.</summary>
public static class ResendWait
{
    /// <summary>Reports the seconds left once a second, down to 1, and a second later the end.</summary>
    public static IEnumerable<Wait> Count(int seconds, Action<int> onTick, Action onEnd)
    {
        for (var left = seconds; left > 0; left--)
        {
            onTick(left);
            yield return Wait.Seconds(1);
        }
        onEnd();
    }
}
